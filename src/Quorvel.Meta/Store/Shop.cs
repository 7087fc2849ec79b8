namespace Quorvel.Meta.Store;

/// <summary>The scrolling shelves. There is one for the whole run, which is moved from container to container.</summary>
public sealed class Shop : Component
{
    /// <summary>The width of a bundle, and of a row of two coin offers.</summary>
    internal const float ShelfWidth = 1000;

    private const float AtTheTop = 0.99f;

    private readonly ScrollView _scrollView;

    public Shop()
    {
        _scrollView = Ui.Scroll(Content).Stretched();
        Node.Stretched().Containing(_scrollView);
    }

    /// <summary>It begins low enough to clear the awning, under which it scrolls.</summary>
    internal Node Content { get; } = Ui.Column(spacing: 32).Padded(new Insets(0, 180, 0, 80));

    public void ResetPosition()
    {
        if (_scrollView.NormalizedPosition < AtTheTop)
            _scrollView.NormalizedPosition = 1;
    }

    public void ToggleInertia(bool isOn) => _scrollView.HasInertia = isOn;
}
