namespace Quorvel.Level.Tutorial;

/// <summary>A nodding arrow whose tip lies on its position. Unturned, it points down.</summary>
internal sealed class TutorialArrow : Component
{
    private const float Nod = 14;

    public TutorialArrow() =>
        Node.Inactive()
            .Appearing(delay: 0.2f)
            .Containing(Ui.Image(TutorialArt.Arrow, height: 160).Pivoted(Anchor.Bottom).At(0, Nod).Bobbing(Nod, seconds: 0.9f));

    /// <param name="offset">In world units along the direction: negative to stop short of the target.</param>
    public void PointAt(Vector2 target, float offset, Vector2 direction)
    {
        Node.WorldPosition = target + direction * offset;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));
        Node.Active = true;
    }
}
