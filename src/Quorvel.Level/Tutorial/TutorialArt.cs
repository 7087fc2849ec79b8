namespace Quorvel.Level.Tutorial;

/// <summary>The pictures with which a lesson points.</summary>
internal static class TutorialArt
{
    public static readonly Picture Arrow = new("level/arrow");
    public static readonly Picture PointingHand = new("level/pointing-hand");

    private static readonly Vector2 Fingertip = new(0.385f, 0.95f);

    /// <summary>A hand whose fingertip lies on its position.</summary>
    public static Image Hand() => Ui.Image(PointingHand, height: 170).Pivoted(Fingertip).Named("Hand");
}
