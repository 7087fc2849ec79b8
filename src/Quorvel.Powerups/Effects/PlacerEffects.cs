/*
 * Holds the shows for boosters and comets that reach the board, put together from Sparks and
 * Debris. Most are single bursts, but Glow emits by Rate: three blooms a second, each 0.6 seconds
 * long, overlap enough to look like one steady light.
 */
using static Quorvel.Powerups.Effects.Sparks;

namespace Quorvel.Powerups.Effects;

/// <summary>What is seen when a power-up is put on the board from outside.</summary>
internal static class PlacerEffects
{
    /// <summary>
    /// Both layers fade in, so the light wells up and does not flash. They share a final size of 5
    /// and a length of 0.55 seconds, and so end as one.
    /// </summary>
    public static readonly ParticleSettings[] BoosterArrival =
    [
        Bloom(EffectArt.SoftGlow, Gold, 3, 5, 0.55f) with
        {
            FadeIn = 0.2f,
        },
        Bloom(EffectArt.SunRays, Cream, 2, 5, 0.55f) with
        {
            FadeIn = 0.2f,
            FadeOut = 0.4f,
            Spin = 120,
        },
    ];

    /// <summary>
    /// The shockwave's 3.2 carries it out past the dust, which starts within 0.55 of the middle.
    /// </summary>
    public static readonly ParticleSettings[] BoosterLanding =
    [
        Debris.Cloud(Smoke, 9, 0.7f) with
        {
            Radius = 0.55f,
        },
        Shockwave(Cream, 3.2f, 0.4f),
        Needles(12, 1.4f, Gold, Cream),
        Stars(8, 7, Gold, Cream),
    ];

    public static readonly ParticleSettings[] CometLanding =
    [
        Bloom(EffectArt.FlashBurst, Cream, 0.9f, 1.9f, 0.2f),
        Debris.Ring(Gold, 0.8f),
        Stars(5, 5, Gold, Cream),
    ];

    /// <summary>Shines on until it is stopped.</summary>
    public static readonly ParticleSettings[] Glow =
    [
        Bloom(EffectArt.SoftGlow, Gold.WithAlpha(0.6f), 1.6f, 2.1f, 0.6f) with
        {
            Rate = 3,
            FadeIn = 0.4f,
            FadeOut = 0.6f,
        },
        Stardust with
        {
            Rate = 6,
            Area = new(0.7f),
            Gravity = -3,
        },
    ];
}
