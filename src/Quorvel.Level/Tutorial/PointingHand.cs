namespace Quorvel.Level.Tutorial;

/// <summary>The gloved hand that shows what to do.</summary>
internal static class PointingHand
{
    private const float Tilt = 42;
    private static readonly Vector2 Fingertip = new(0.385f, 0.95f);

    /// <summary>A hand whose fingertip lies on its position.</summary>
    public static Image Create() =>
        Ui.Image(Art.PointingHand, height: 156).Pivoted(Fingertip).Turned(Tilt).Named("Hand");
}
