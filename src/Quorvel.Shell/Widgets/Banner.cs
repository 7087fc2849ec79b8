namespace Quorvel.Shell.Widgets;

/// <summary>A strip that slides down to the middle of its parent, stays, and leaves below. A click ends it at once.</summary>
public sealed class Banner : Component, IClickHandler
{
    private const float SlideSeconds = 0.4f;

    private Sequence? _sequence;

    public Banner(IHasNode content, Ramp? ramp = null)
    {
        Node.With(new Image(UiArt.BannerStrip.Recolored(ramp ?? Ramps.Red))).Containing(content);
        Place(1);
    }

    public bool MoveIn { get; init; } = true;
    public bool MoveOut { get; init; } = true;

    /// <summary>0 for a banner that does not stay.</summary>
    public float StayDuration { get; init; } = 1;

    /// <summary>Completes when the banner has removed itself.</summary>
    public async Task PlayAnimation()
    {
        _sequence = new Sequence(Node);
        if (MoveIn)
            _sequence.Append(SlideTo(0.5f, Ease.OutBack));
        _sequence.AppendInterval(StayDuration);
        if (MoveOut)
            _sequence.Append(SlideTo(0, Ease.InBack));
        await _sequence.ToSceneSafeTask();
        Node.Destroy();
    }

    public void OnPointerClick(Vector2 position) => _sequence?.Complete();

    private Tween SlideTo(float height, Ease ease) =>
        Tween.To(Node, () => Node.AnchorMin.Y, Place, height, SlideSeconds).Eased(ease);

    /// <summary>At 1 the strip is just above its parent, at 0 just below.</summary>
    private void Place(float height) =>
        (Node.AnchorMin, Node.AnchorMax, Node.Pivot) = (new(0, height), new(1, height), new(0.5f, 1 - height));
}
