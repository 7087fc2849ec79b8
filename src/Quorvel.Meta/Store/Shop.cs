namespace Quorvel.Meta.Store;

/// <summary>The scrolling shelves. There is one for the whole run, which is moved from container to container.</summary>
public sealed class Shop : Component
{
    /// <summary>The width of a bundle, and of a row of two coin offers.</summary>
    internal const float ShelfWidth = 1000;

    private const float AtTheTop = 0.99f;

    private readonly ScrollView _scrollView;
    private readonly Label _emptyHeading = Ui.Text("", TextStyle.Heading);
    private readonly Label _emptyText = Ui.Text("", TextStyle.Body);
    private readonly Node _emptyMessage;

    public Shop()
    {
        _scrollView = Ui.Scroll(Content).Stretched();
        // In the room between the awning and the foot, where the shelves would stand.
        _emptyMessage = Ui.Panel(
                Ui.Column(spacing: 28, Ui.Showcase(ChefArt.Sad), _emptyHeading, _emptyText)
                    .Sized(width: Ui.ContentWidth)
            )
            .Docked(Anchor.Center, y: -50);
        Node.Stretched().Containing(_scrollView, _emptyMessage);
        ShowWhetherStocked(isSoldOut: false);
    }

    /// <summary>Whether any entry is on the shelves. An entry hides itself once it has sold out.</summary>
    internal bool IsStocked => Content.GetInChildren<ShopProduct>().Any(entry => entry.Node.Active);

    /// <summary>Raised when the shelves are stocked, or when the last entry on them has sold out.</summary>
    internal event Action? StockChanged;

    /// <summary>It begins low enough to clear the awning, under which it scrolls.</summary>
    internal Node Content { get; } = Ui.Column(spacing: 32).Padded(new Insets(0, 180, 0, 80));

    public void ResetPosition()
    {
        if (_scrollView.NormalizedPosition < AtTheTop)
            _scrollView.NormalizedPosition = 1;
    }

    public void ToggleInertia(bool isOn) => _scrollView.HasInertia = isOn;

    /// <summary>
    /// Bare shelves are said to be bare, with the reason: goods that could not be loaded (the store did not open, or
    /// knew none of them), or goods that have all been bought.
    /// </summary>
    internal void ShowWhetherStocked(bool isSoldOut)
    {
        (_emptyHeading.Text, _emptyText.Text) = isSoldOut
            ? ("Sold Out", "Everything in the shop has been bought.\nLook in again later!")
            : ("Shop Closed", "The goods could not be loaded.\nPlay on, and look in again later!");
        if (_emptyMessage.Active != IsStocked)
            return;
        _emptyMessage.Active = !IsStocked;
        StockChanged?.Invoke();
    }
}
