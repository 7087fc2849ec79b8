/*
 * Holds the explosion, launch and landing shows as arrays of particle settings, put together from
 * the parts in Sparks and Debris. The arrays are built once and shared by whoever plays them, so
 * vary one through a "with" copy and leave its entries alone. An entry without a Delay starts
 * along with the rest of its array. Fireball supplies the burning layers, which differ in width,
 * lifetime and spin so that they slide over one another.
 */
using static Quorvel.Powerups.Effects.Sparks;

namespace Quorvel.Powerups.Effects;

/// <summary>Fire and smoke: the shows of the burger bombs, the rockets and the cheese copters.</summary>
internal static class BlastEffects
{
    /// <summary>As wide as a single bomb's reach.</summary>
    public static readonly ParticleSettings[] Bomb =
    [
        Bloom(EffectArt.SoftGlow, Fire, 6, 8, 0.45f),
        Debris.Cloud(Smoke, 12, 1.25f) with
        {
            Delay = 0.08f,
            Radius = (0.8f, 1.3f),
            Lifetime = (0.45f, 0.7f),
            FadeIn = 0.1f,
        },
        Fireball(EffectArt.ExplosionBack, 5, 0.42f) with
        {
            Spin = -30,
        },
        Fireball(EffectArt.ExplosionMiddle, 4.6f, 0.38f) with
        {
            Spin = 45,
        },
        Fireball(EffectArt.ExplosionCore, 4.2f, 0.32f),
        Bloom(EffectArt.FlashBurst, Color.White, 3.5f, 6, 0.14f),
        Shockwave(Cream, 6.4f, 0.4f),
        Needles(20, 3, Gold, Cream, Fire),
        Shrapnel(10, 0.45f, 11, EffectArt.LettuceShred, EffectArt.CheeseCrumb),
        Shrapnel(16, 0.2f, 12, EffectArt.SesameSeed),
    ];

    /// <summary>
    /// The cheap counterpart of Bomb, of the sort that Limelight.Choose hands out while another
    /// blast has the stage. It drops the glow, smoke, flash and shockwave, which cover the most
    /// screen, and flings 4 bits in place of 26 and 6 needles in place of 20.
    /// </summary>
    public static readonly ParticleSettings[] BombInACrowd =
    [
        Fireball(EffectArt.ExplosionBack, 3.6f, 0.36f) with
        {
            Spin = -30,
        },
        Fireball(EffectArt.ExplosionMiddle, 3.6f, 0.34f) with
        {
            Spin = 45,
        },
        Fireball(EffectArt.ExplosionCore, 3, 0.3f),
        Needles(6, 2.5f, Gold, Cream),
        Shrapnel(4, 0.45f, 11, EffectArt.LettuceShred, EffectArt.CheeseCrumb),
    ];

    /// <summary>Lesser blasts that go off round the rim of a great one.</summary>
    public static readonly ParticleSettings[] Aftershocks =
    [
        Fireball(EffectArt.ExplosionMiddle, 2.4f, 0.28f) with
        {
            Burst = 0,
            Delay = 0.1f,
            Rate = 45,
            Duration = 0.28f,
            Radius = (2.6f, 4),
        },
        Shockwave(Gold, 6.4f, 0.5f) with
        {
            Delay = 0.14f,
        },
        Shrapnel(14, 0.6f, 15, EffectArt.Flame) with
        {
            Direction = (0, 360),
            FacesTravel = true,
            Rotation = 90,
            Spin = 0,
            EndScale = 0.2f,
        },
    ];

    /// <summary>
    /// The shockwave grows from 0.6 to 2.8 and so runs well clear of the fireball, which stops at
    /// 1.7.
    /// </summary>
    public static readonly ParticleSettings[] MissileLaunch =
    [
        Debris.Cloud(Smoke, 7, 0.75f),
        Fireball(EffectArt.ExplosionMiddle, 1.7f, 0.2f),
        Bloom(EffectArt.FlashBurst, Cream, 1.4f, 2.6f, 0.16f),
        Shockwave(Gold, 2.8f, 0.3f),
    ];

    /// <summary>
    /// Only the fireball is left, and it stays 0.02 seconds longer than in the full launch.
    /// </summary>
    public static readonly ParticleSettings[] MissileLaunchInACrowd =
    [
        Fireball(EffectArt.ExplosionMiddle, 1.7f, 0.22f),
    ];

    /// <summary>Streams from a rocket that flies to the right.</summary>
    public static readonly ParticleSettings[] Exhaust =
    [
        Debris.Cloud(Smoke, 0, 0.5f) with
        {
            Rate = 50,
            Speed = (0.2f, 1.1f),
            EndScale = 1.7f,
            FadeIn = 0.15f,
        },
        Debris.Twinkles(Gold, 0) with
        {
            Rate = 22,
            Direction = (110, 250),
        },
    ];

    /// <summary>
    /// The ring reaches 6.4 while the fireballs end at 3.6 and 3.4, so it is seen to leave them
    /// behind. The core goes out before the back layer, at 0.26 against 0.3 seconds.
    /// </summary>
    public static readonly ParticleSettings[] Salvo =
    [
        Bloom(EffectArt.SoftGlow, Fire, 5, 7, 0.4f),
        Fireball(EffectArt.ExplosionBack, 3.6f, 0.3f),
        Fireball(EffectArt.ExplosionCore, 3.4f, 0.26f),
        Shockwave(Cream, 6.4f, 0.45f),
        Needles(18, 3, Gold, Cream),
    ];

    /// <summary>The downdraught that clears a copter's neighbours.</summary>
    public static readonly ParticleSettings[] TakeOff =
    [
        Debris.Cloud(Smoke, 8, 0.6f) with
        {
            Speed = (3.5f, 5),
        },
        Shockwave(Cream, 3.2f, 0.35f),
        Needles(8, 1.3f, Cream),
    ];

    /// <summary>
    /// Stars are built on Shrapnel, so they fall under the same gravity as the crumbs, but live 0.7
    /// seconds at most against 0.95.
    /// </summary>
    public static readonly ParticleSettings[] CopterLanding =
    [
        Debris.Cloud(Smoke, 6, 0.6f),
        Bloom(EffectArt.FlashBurst, Cream, 1.3f, 2.6f, 0.2f),
        Shockwave(Gold, 2.8f, 0.32f),
        Shrapnel(9, 0.36f, 7, EffectArt.CheeseCrumb),
        Stars(6, 7, Gold, Cream),
    ];

    /// <summary>
    /// Swells from a third of its width to the whole: a width of 4.2 starts at 1.4, and EndScale
    /// comes to 3. White leaves the picture its own colours, and turning additive blending off
    /// keeps stacked layers from adding up to a white blot.
    /// </summary>
    private static ParticleSettings Fireball(Picture layer, float width, float seconds) =>
        Bloom(layer, Color.White, width / 3, width, seconds) with
        {
            IsAdditive = false,
            FadeOut = 0.35f,
        };
}
