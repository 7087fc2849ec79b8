/*
 * Each run kills the slide before it, puts the node at the end it leaves from, and returns the new
 * tween as a task to await.
 */
namespace Quorvel.Shell.Widgets;

/// <summary>Slides a piece of interface between two positions.</summary>
public sealed class RectMoveAnimation(Node rect, Vector2 start, Vector2 end, float duration = 0.3f)
{
    private Tween? _slide;

    public float Delay { get; init; }
    public Ease Ease { get; init; } = Ease.OutCubic;

    public Task AnimateAsync(bool isBackwards = false)
    {
        _slide?.Kill();
        rect.Position = isBackwards ? end : start;
        _slide = rect.SlideTo(isBackwards ? start : end, duration).Delayed(Delay).Eased(Ease);
        return _slide.ToSceneSafeTask();
    }
}
