/*
 * Plays the closing picture of a won level on one timeline of about 2.4 seconds. The constructor
 * builds the layers and gives the ribbon, impact and cannons delays based on LandingTime; OnStart
 * then animates emblem, name and badge against the same constant. The two must agree, or the bang
 * would miss the landing.
 */
namespace Quorvel.Level.Celebration;

/// <summary>The game's name slammed onto a medal, among fireworks. It plays once and removes itself.</summary>
public sealed class LevelCompletedLogo : Component
{
    private const float LandingTime = 0.42f;
    private const float LeavingTime = 1.8f;
    private const float LeavingSeconds = 0.28f;

    /// <summary>
    /// The position in this list also picks the colour, so it can hold no more rockets than
    /// Confetti.Colors has entries, which is six.
    /// </summary>
    private static readonly (Vector2 Target, float Delay)[] Rockets =
    [
        (new(0.2f, 0.74f), 0),
        (new(0.82f, 0.7f), 0.14f),
        (new(0.8f, 0.24f), 0.34f),
        (new(0.18f, 0.27f), 0.5f),
        (new(0.52f, 0.78f), 0.66f),
        (new(0.5f, 0.16f), 0.8f),
    ];

    private readonly Node _rays = Ui.Sunburst(1500).Faded(0);
    private readonly Node _emblem = Ui.Image(Art.CelebrationEmblem, width: 940).Scaled(0).Turned(-30);
    private readonly Node _name = Ui.Image(Art.Logo, width: 860).Faded(0);
    /// <summary>
    /// Holds emblem, name, ribbon and twinkles, so that they punch, swell and shrink as one.
    /// </summary>
    private readonly Node _badge;

    public LevelCompletedLogo()
    {
        var ribbon = Ui.Ribbon("Level complete!").At(0, -440).Appearing(LandingTime + 0.1f);
        _badge = Ui.Box(940, 840, _emblem, _name, ribbon, Ui.Twinkles(900, 700)).At(0, 30);
        // Its light and fireworks belong to the whole screen, and a wide window shows them in its sides too.
        Node.Stretched()
            .Containing(
                Ui.WindowLayer(_rays)
                    .Containing(
                        Rockets.Select((rocket, i) => new Firework(rocket.Target, Confetti.Colors[i], rocket.Delay))
                    )
                    .Containing(Confetti.Impact(reach: 620, LandingTime), Confetti.Cannons(LandingTime), _badge)
            );
    }

    protected override void OnStart()
    {
        // Starts oversized, still invisible, and shrinks to 1 between 0.2 and 0.42 seconds, which
        // makes it seem to fall onto the medal.
        _name.Scale = new Vector2(2.4f);
        // Inserted steps sit at fixed times. The badge swells from 0.67 to 1.8 seconds, just until
        // it starts to leave; the final fade follows the last step, at 2.08, and the node goes at
        // 2.38.
        new Sequence(Node)
            .Append(_emblem.ScaleTo(1, 0.4f).Eased(Ease.OutBack))
            .Join(_emblem.RotateTo(0, 0.4f).Eased(Ease.OutBack))
            .Join(_rays.FadeTo(1, 0.4f))
            .Insert(LandingTime - 0.22f, _name.FadeTo(1, 0.12f))
            .Insert(LandingTime - 0.22f, _name.ScaleTo(1, 0.22f).Eased(Ease.InQuad))
            .Insert(LandingTime, _badge.Punch(-0.08f))
            .Insert(LandingTime + 0.25f, _badge.ScaleTo(1.05f, LeavingTime - LandingTime - 0.25f).Eased(Ease.InOutSine))
            .Insert(LeavingTime, _badge.ScaleTo(0, LeavingSeconds).Eased(Ease.InBack))
            .Insert(LeavingTime, _rays.FadeTo(0, LeavingSeconds))
            .Append(Node.FadeTo(0, 0.3f))
            .OnComplete(() => Node.Destroy());
    }
}
