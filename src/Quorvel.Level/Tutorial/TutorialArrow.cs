namespace Quorvel.Level.Tutorial;

/// <summary>A bobbing arrow for a canvas. Its position is its tip, and it is hidden until it points at something.</summary>
public sealed class TutorialArrow : Component
{
    private const float Sway = 22;

    public TutorialArrow() =>
        Node.Inactive()
            .Containing(
                Ui.Image(Art.Arrow).Turned(180).Pivoted(Anchor.Bottom).At(0, -Sway).Bobbing(Sway, 0.9f).Appearing()
            );

    /// <summary>Stands on one side of a world point, <paramref name="offset"/> world units away, and points at it.</summary>
    public void PointAt(Vector2 target, float offset, Vector2 direction)
    {
        Node.Active = true;
        Node.WorldPosition = target + direction * offset;
        Node.Rotation = Angles.Of(direction) + 90;
    }
}
