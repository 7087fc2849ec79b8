namespace Quorvel.Meta.Store;

/// <summary>The scrolling shelves. There is one for the whole run, which is moved from container to container.</summary>
public sealed class Shop : Component
{
    /// <summary>The width of a bundle, and of a row of two coin offers.</summary>
    internal const float ShelfWidth = 1000;

    private const float AtTheTop = 0.99f;

    private readonly ScrollView _scrollView;
    private readonly Node _emptyMessage;

    public Shop()
    {
        _scrollView = Ui.Scroll(Content).Stretched();
        // In the room between the awning and the foot, where the shelves would stand.
        _emptyMessage = Ui.Panel(
                Ui.Column(
                        spacing: 28,
                        Ui.Showcase(ChefArt.Sad),
                        Ui.Text("Shop Closed", TextStyle.Heading),
                        Ui.Text("The goods could not be loaded.\nPlay on, and look in again later!", TextStyle.Body)
                    )
                    .Sized(width: Ui.ContentWidth)
            )
            .Docked(Anchor.Center, y: -50);
        Node.Stretched().Containing(_scrollView, _emptyMessage);
        ShowWhetherStocked();
    }

    /// <summary>
    /// Whether the shelves were stocked: none were when the goods could not be loaded (the store did not open, or knew
    /// none of them). Entries that have sold out still count: bare shelves are then the player's own doing.
    /// </summary>
    internal bool IsStocked => Content.GetInChildren<ShopProduct>().Any();

    /// <summary>Raised when the shelves are stocked.</summary>
    internal event Action? StockChanged;

    /// <summary>It begins low enough to clear the awning, under which it scrolls.</summary>
    internal Node Content { get; } = Ui.Column(spacing: 32).Padded(new Insets(0, 180, 0, 80));

    public void ResetPosition()
    {
        if (_scrollView.NormalizedPosition < AtTheTop)
            _scrollView.NormalizedPosition = 1;
    }

    public void ToggleInertia(bool isOn) => _scrollView.HasInertia = isOn;

    /// <summary>Shelves that were never stocked say why, rather than stand bare without a word.</summary>
    internal void ShowWhetherStocked()
    {
        if (_emptyMessage.Active != IsStocked)
            return;
        _emptyMessage.Active = !IsStocked;
        StockChanged?.Invoke();
    }
}
