namespace Quorvel.Shell.Widgets;

/// <summary>A scene's canvas for things that rise from a point and fade. Its points count from its lower left corner.</summary>
public sealed class FloatingUIPlayer : Singleton<FloatingUIPlayer>
{
    private const float SideMargin = 24;

    private readonly Node _container;

    public FloatingUIPlayer() => _container = Node.AddChild(Ui.Canvas(SortingLayers.PrizeScreens, order: 100));

    public bool IsShowingText { get; private set; }

    /// <summary>Fades an element in, lifts it and fades it out.</summary>
    public static Task Float(Node element, float extraSeconds = 0) =>
        new Sequence(element.Faded(0))
            .Append(element.FadeTo(1, 0.15f))
            .Join(element.SlideBy(new Vector2(0, 160), 1.4f + extraSeconds).Eased(Ease.OutCubic))
            .Insert(1.1f + extraSeconds, element.FadeTo(0, 0.3f))
            .ToSceneSafeTask();

    /// <summary>One text at a time: a request that comes while one is showing is dropped.</summary>
    public void ShowFloatingTextOnScreenPosition(Vector2 screenPosition, string text, int fontSize = 56)
    {
        if (!IsShowingText)
            ShowText(Place(Ui.Text(text, TextStyle.Number.Sized(fontSize), maxWidth: 960), screenPosition)).Forget();
    }

    public void ShowFloatingTextOnWorldPosition(Vector2 worldPosition, string text, int fontSize = 56) =>
        ShowFloatingTextOnScreenPosition(WorldToScreenPoint(worldPosition), text, fontSize);

    public Vector2 WorldToScreenPoint(Vector2 worldPosition) => _container.ToLocal(worldPosition) - _container.Rect.Min;

    /// <summary>Puts an element on the canvas at a point, moved sideways as far as it takes to show it whole.</summary>
    public T Place<T>(T element, Vector2 screenPosition)
        where T : IHasNode
    {
        var inset = Math.Min(element.Node.Width / 2 + SideMargin, _container.Width / 2);
        var x = Math.Clamp(screenPosition.X, inset, _container.Width - inset);
        return _container.AddChild(element.Pinned(Anchor.BottomLeft, x, screenPosition.Y));
    }

    private async Task ShowText(Node floatingText)
    {
        IsShowingText = true;
        try
        {
            await Float(floatingText);
            floatingText.Destroy();
        }
        finally
        {
            IsShowingText = false;
        }
    }
}
