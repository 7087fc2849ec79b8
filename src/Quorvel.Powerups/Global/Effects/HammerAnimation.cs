/*
 * Plays a hammer blow as one timed clip and ties the board's change to it. The constructor sets an
 * aiming ring, the hammer and its silhouette around the target, then hands the clip to Animate,
 * which destroys the node when the clip ends. Two callbacks pace the caller: activateLogically
 * runs at the strike, and ended follows 0.22 s later, while the hammer is still bouncing away, so
 * play resumes before the picture is gone.
 */
using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Global.Effects;

/// <summary>The hammer winds up, comes down on a point and bounces off.</summary>
internal sealed class HammerAnimation : GlobalPowerUpAnimation
{
    private const float Size = 2.8f;
    private const float WoundUp = 0.3f;
    private const float Strike = 0.38f;
    private const float BoardGoesOn = 0.6f;
    private const float Gone = 0.95f;

    private static readonly Vector2 Grip = new(0.5f, 0.14f);

    /// <summary>Where the grip is when the hammer lies level with its face on the origin.</summary>
    private static readonly Vector2 Hand = new Vector2(0.586f, 0.35f) * Size;

    private static readonly ShakeAnimationParams Shake = new(Duration: 0.35f, Strength: 0.24f, Vibrato: 32);

    private static readonly ParticleSettings[] Blow =
    [
        Debris.Cloud(Color.White, 7, 0.75f),
        .. ToolArt.Blaze(Palette.Sunlight, 2.8f),
        Sparks.Stars(9, speed: 9, Sparks.Gold, Sparks.Cream),
    ];

    public HammerAnimation(Vector2 target, Action activateLogically, Action ended)
    {
        // Hand comes to about (1.64, 0.98), so the hammer is pinned beside and above the target
        // and swings around that point, not around the target.
        var hammer = ToolArt.Sprite(ToolArt.Hammer, Size).Pivoted(Grip).At(Hand);
        // The silhouette shares the hammer's pivot and place but lags behind it: at the strike it
        // has turned to 48 degrees where the hammer is at 92, and it reaches 90 as it fades out.
        var smear = ToolArt.Sprite(ToolArt.Hammer.Silhouette(), Size).Pivoted(Grip).At(Hand);
        var aim = new SpriteRenderer(EffectArt.Ring) { Color = Palette.Sunlight, Size = new Vector2(1.3f) };
        // It is held from the middle of the board, so that it never swings off the screen.
        Node.At(target).Containing(aim, smear, hammer).Scale = new Vector2(target.X > 0 ? -1 : 1, 1);

        Animate(
            new Clip("Hammer", Gone)
                .Scale(aim, (0, 2), (Strike, 0.8f, Ease.OutQuad))
                .Alpha(aim, (0, 0), (WoundUp, 1), (Strike, 0))
                .Scale(hammer, (0, 0), (0.18f, 1.1f, Ease.OutBack), (Strike, 1), (0.72f, 1), (Gone, 0, Ease.InBack))
                .Rotation(
                    hammer,
                    (0, 45),
                    (WoundUp, -28, Ease.OutCubic),
                    (Strike, 92, Ease.InQuad),
                    (0.45f, 90),
                    (0.62f, 48, Ease.OutCubic),
                    (Gone, 62)
                )
                .Track(glow => hammer.Glow = glow, (0.1f, 0), (Strike, 0.9f), (BoardGoesOn, 0))
                .Rotation(smear, (WoundUp, -28), (Strike, 48, Ease.InQuad), (0.46f, 90, Ease.OutQuad))
                .Alpha(smear, (WoundUp, 0), (0.35f, 0.45f), (0.46f, 0))
                .Event(Strike, () => Impact(target, Shake, Blow))
                .Event(Strike, activateLogically)
                .Event(BoardGoesOn, ended)
        );
    }
}
