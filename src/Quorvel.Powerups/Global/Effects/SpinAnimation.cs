/*
 * Shows a spin in two independent parts. An instance plays the whisk over the board: it calls
 * activateLogically once, at 0.45 s, and destroys itself at 1.25 s without telling the caller that
 * it has ended. The static PlayReel decorates a single reel for as long as the caller says that
 * reel turns, and needs no instance.
 */
namespace Quorvel.Powerups.Global.Effects;

/// <summary>The whisk winds up in the middle of the board, starts the reels with a stir, and gets out of their way.</summary>
internal sealed class SpinAnimation : GlobalPowerUpAnimation
{
    private const float Size = 4.2f;
    private const float ReelsStart = 0.45f;

    // The whisk covers the middle of the board, so it stays only long enough to be seen to set the reels going.
    private const float Leaves = 0.95f;
    private const float Gone = 1.25f;
    /// <summary>
    /// Negative, so the stir runs against the direction in which angles grow; by the time the reels
    /// start it has covered 342 degrees.
    /// </summary>
    private const float StirDegreesPerSecond = -760;

    private static readonly Color Light = Ramps.Blue.Light;
    private static readonly ShakeAnimationParams StartShake = new(Duration: 0.4f, Strength: 0.16f, Vibrato: 26);
    private static readonly ShakeAnimationParams StopShake = new(Duration: 0.1f, Strength: 0.06f, Vibrato: 40);

    public SpinAnimation(Action activateLogically)
    {
        var glow = new SpriteRenderer(EffectArt.SoftGlow)
        {
            Color = Ramps.Blue.Outline,
            Size = new Vector2(Size * 1.9f),
        };
        var arrows = ToolArt.Sprite(ToolArt.SpinArrows, Size);
        var whisk = ToolArt.Sprite(ToolArt.SpinWhisk, Size);
        // The glow, arrows and whisk hang on one node so that a single scale track moves them
        // together, while the twinkles stay outside it and keep their size.
        var tool = new Node("Tool").Containing(glow, arrows, whisk);
        Node.Containing(
            new ParticleSystem(
                Debris.Twinkles(Light, 0) with
                {
                    Delay = ReelsStart,
                    Rate = 40,
                    Duration = Leaves - ReelsStart - 0.2f,
                    Radius = Size * 0.4f,
                    Speed = (3, 8),
                    Size = (0.4f, 0.7f),
                }
            ),
            tool
        );

        Animate(
            new Clip("Spin", Gone)
                .Scale(
                    tool,
                    (0, 0),
                    (0.3f, 1, Ease.OutBack),
                    (ReelsStart, 0.85f),
                    (0.6f, 1.1f, Ease.OutBack),
                    (Leaves, 1),
                    (Gone, 0, Ease.InBack)
                )
                .Rotation(arrows, (0, 0), (ReelsStart, 50), (Gone, -1500))
                .Pose(time =>
                {
                    // The stir widens from nothing, so the whisk leaves the centre smoothly: at
                    // 0.225 s the factor is 0.5 and the angle -171 degrees, and from 0.45 s on the
                    // circle keeps its full width. The whisk leans by the sideways part of the
                    // same vector, which keeps tilt and position in step.
                    var stir = Angles.Heading(time * StirDegreesPerSecond) * Math.Min(1, time / ReelsStart);
                    (whisk.Node.Position, whisk.Node.Rotation) = (stir * 0.3f, stir.X * -16);
                })
                .Event(ReelsStart, () => Impact(Node.WorldPosition, StartShake, ToolArt.Blaze(Light, 6)))
                .Event(ReelsStart, activateLogically)
        );
    }

    /// <summary>Streaks down a reel while it is at speed, and a glint and a jolt when it stops.</summary>
    public static void PlayReel(SubLine reel, float seconds)
    {
        // The distance from the first cell's centre to the last one's, so a reel of five cells
        // gets a height of 4.
        var area = new Vector2(0.8f, reel.Count - 1);
        // Streaks are emitted from 15% to 80% of the turn, so they thin out before the stop: for a
        // turn of 2 s, from 0.3 s to 1.6 s.
        ParticleSettings streaks = new()
        {
            Pictures = [EffectArt.Spark],
            Colors = [Light.WithAlpha(0.7f), Color.White.WithAlpha(0.5f)],
            IsAdditive = true,
            Delay = seconds * 0.15f,
            Duration = seconds * 0.65f,
            Rate = 5 * reel.Count,
            Lifetime = 0.16f,
            Area = area,
            Direction = 270,
            Speed = 3,
            Size = (0.7f, 1.2f),
            FacesTravel = true,
            FadeIn = 0.3f,
        };
        // Averaging the two end cells gives the centre whichever way the reel is ordered. The reel
        // must hold at least one cell.
        var middle = (reel[0].WorldPosition + reel[^1].WorldPosition) / 2;
        var owner = ParticleSystem.PlayAt(
            middle,
            SortingLayers.WorldSpaceTop,
            streaks,
            Debris.Twinkles(Palette.Sunlight, reel.Count) with
            {
                Delay = seconds,
                Area = area,
            }
        );
        // The jolt waits as long as the twinkles' delay, so both land at the moment of the stop.
        new Sequence(owner).InsertCallback(seconds, () => GlobalComponents.CameraShakeAnimation.Play(StopShake));
    }
}
