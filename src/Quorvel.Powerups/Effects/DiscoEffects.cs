/*
 * Holds the disco ball's shows, put together from the parts in Sparks and Debris. The fixed ones
 * are built once and shared, while the two that depend on a piece's colour are built anew on each
 * call. In RainbowRings each ring starts 0.045 seconds after the one before, so the sixth sets out
 * at 0.225.
 */
using static Quorvel.Powerups.Effects.Sparks;

namespace Quorvel.Powerups.Effects;

/// <summary>Light and sprinkles: the shows of the chocolate balls.</summary>
internal static class DiscoEffects
{
    /// <summary>
    /// Must stay above Burst: static fields are set in the order they are written, and Burst would
    /// otherwise be given null for its pictures.
    /// </summary>
    private static readonly Picture[] Sprinkles =
    [
        .. PieceColor.All.Select(color => EffectArt.Sprinkle.Recolored(color.Ramp)),
    ];

    /// <summary>A chocolate ball bursting.</summary>
    public static readonly ParticleSettings[] Burst =
    [
        Bloom(EffectArt.SoftGlow, Candy.WithAlpha(0.7f), 4, 6, 0.3f),
        Bloom(EffectArt.FlashBurst, Cream, 2, 4, 0.16f),
        Shockwave(Candy, 5.5f, 0.45f),
        Needles(16, 2.4f, Rainbow),
        Shrapnel(9, 0.45f, 8, EffectArt.ChocolateChunk),
        Shrapnel(26, 0.3f, 11, Sprinkles),
    ];

    /// <summary>A ring in each colour, one after another; to be scaled up until they cross the board.</summary>
    public static readonly ParticleSettings[] RainbowRings =
    [
        Bloom(EffectArt.SunRays, Gold.WithAlpha(0.6f), 2, 5, 0.7f) with
        {
            Spin = 70,
        },
        .. Rainbow.Select(
            (color, i) =>
                Bloom(EffectArt.Ring, color, 0.4f, 5.5f, 0.75f) with
                {
                    IsAdditive = false,
                    Delay = 0.045f * i,
                    ScaleEase = Ease.OutSine,
                    FadeOut = 0.5f,
                }
        ),
    ];

    /// <summary>
    /// The fivefold spread of speeds fills the space between the centre and the rim, where equal
    /// speeds would make a ring.
    /// </summary>
    public static readonly ParticleSettings[] Confetti =
    [
        Debris.Flakes(110, 0.42f, EffectArt.ConfettiSquare, EffectArt.ConfettiTriangle, EffectArt.ConfettiCurl) with
        {
            Colors = Rainbow,
            Lifetime = (0.9f, 1.5f),
            Direction = (0, 360),
            Speed = (6, 30),
        },
    ];

    public static ParticleSettings[] LaserImpact(Color color) => [Debris.Ring(color, 0.7f), Debris.Twinkles(color, 3)];

    /// <summary>
    /// The colour tints the flash alone; the sprinkles keep their mixed colours.
    /// </summary>
    public static ParticleSettings[] PieceExplosion(Color color) =>
        [Bloom(EffectArt.FlashBurst, color, 0.9f, 1.9f, 0.24f), Shrapnel(4, 0.26f, 6, Sprinkles)];
}
