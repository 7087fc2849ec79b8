/*
 * Builds the particle systems that dress chests, prizes and flights; each call returns a new one
 * for the caller to add to a node. They come in two sorts. Trail and Motes set a Rate and keep
 * emitting, so their owner must end them, by Stop or by destroying the node that holds them.
 * Arrival, Fanfare and Steam set a Burst and go through Once, so a caller can add them and forget
 * them. Arrival and Fanfare share the Wave and Stars recipes at different strengths.
 */
namespace Quorvel.Lobby.Rewards;

/// <summary>The particles around prizes, in canvas units.</summary>
internal static class RewardEffects
{
    /// <summary>
    /// Shared by Trail, Motes and Stars, so a change here recolours flights, open chests and
    /// landings together.
    /// </summary>
    private static readonly Color[] Gold = [Palette.Sunlight, Ramps.Gold.Light, Color.White];

    /// <summary>
    /// Used only for the confetti in Fanfare.
    /// </summary>
    private static readonly Color[] Party =
    [
        Ramps.Red.Base,
        Ramps.Gold.Base,
        Ramps.Green.Base,
        Ramps.Blue.Base,
        Ramps.Pink.Base,
        Ramps.Purple.Light,
    ];

    /// <summary>Glints left behind by something that flies.</summary>
    public static ParticleSystem Trail() =>
        new(
            new ParticleSettings
            {
                Pictures = [EffectArt.Twinkle],
                Colors = Gold,
                Rate = 45,
                Lifetime = (0.25f, 0.45f),
                Area = new Vector2(70),
                Size = (26, 58),
                EndScale = 0.2f,
            }
        );

    /// <summary>A small ring of stars where something has landed.</summary>
    public static ParticleSystem Arrival() => Once(Wave(90, 3, 0.35f), Stars(10, speed: 620, size: 40));

    /// <summary>A prize coming to light: a flash, stars, and confetti that rains for a while.</summary>
    public static ParticleSystem Fanfare() =>
        Once(
            new ParticleSettings
            {
                Pictures = [EffectArt.FlashBurst],
                Colors = [Ramps.Gold.Light],
                IsAdditive = true,
                Burst = 1,
                Lifetime = 0.32f,
                Size = 420,
                EndScale = 2.6f,
                FadeOut = 0.8f,
            },
            Wave(260, 4.5f, 0.5f),
            Stars(22, speed: 2100, size: 70),
            new ParticleSettings
            {
                Pictures = [EffectArt.ConfettiSquare, EffectArt.ConfettiTriangle, EffectArt.ConfettiCurl],
                Colors = Party,
                Burst = 90,
                Lifetime = (1.6f, 2.6f),
                Direction = (50, 130),
                Speed = (1100, 3700),
                Drag = 2.8f,
                Gravity = 640,
                Size = (20, 36),
                Rotation = (0, 360),
                Spin = (-240, 240),
                Flutter = (0.6f, 1.8f),
                FadeOut = 0.25f,
            }
        );

    /// <summary>The puff that escapes from under a lid of a width.</summary>
    public static ParticleSystem Steam(float width) =>
        Once(
            new ParticleSettings
            {
                Pictures = [EffectArt.SmokePuff1, EffectArt.SmokePuff2],
                Burst = 9,
                Lifetime = (0.35f, 0.65f),
                Area = new Vector2(width * 0.6f, 0),
                Direction = (5, 175),
                Speed = (width * 1.4f, width * 2.6f),
                Drag = 4,
                Gravity = -width,
                Size = (width * 0.13f, width * 0.22f),
                EndScale = 1.6f,
                Spin = (-90, 90),
                FadeOut = 0.8f,
            }
        );

    /// <summary>Motes of light that keep rising from an open chest.</summary>
    public static ParticleSystem Motes() =>
        new(
            new ParticleSettings
            {
                Pictures = [EffectArt.Twinkle, EffectArt.SoftGlow],
                Colors = Gold,
                IsAdditive = true,
                Rate = 16,
                Lifetime = (0.9f, 1.6f),
                Area = new Vector2(300, 30),
                Direction = (65, 115),
                Speed = (140, 340),
                Size = (22, 60),
                EndScale = 0.4f,
                FadeIn = 0.2f,
            }
        );

    /// <summary>
    /// Puts several kinds of particle into one system, so that a flash, a wave, stars and confetti
    /// start together on one node. DestroysNode makes that node remove itself, which matters
    /// because callers such as OpeningChest.Burst keep no reference to it.
    /// </summary>
    private static ParticleSystem Once(params ParticleSettings[] kinds) =>
        new ParticleSystem(kinds) { DestroysNode = true }.Floating();

    /// <summary>
    /// A single ring that grows from its size to that size times the growth while it fades.
    /// Arrival's goes from 90 to 270 in 0.35 seconds, Fanfare's from 260 to 1170 in 0.5.
    /// </summary>
    private static ParticleSettings Wave(float size, float growth, float seconds) =>
        new()
        {
            Pictures = [EffectArt.Shockwave],
            Colors = [Ramps.Gold.Light],
            IsAdditive = true,
            Burst = 1,
            Lifetime = seconds,
            Size = size,
            EndScale = growth,
            FadeOut = 0.8f,
        };

    /// <summary>
    /// The speed and size given are upper limits; each star draws its own between half and the
    /// whole. Arrival's 620 and 40 therefore mean speeds of 310 to 620 and sizes of 20 to 40, which
    /// keeps the stars from spreading as one even ring.
    /// </summary>
    private static ParticleSettings Stars(int count, float speed, float size) =>
        new()
        {
            Pictures = [EffectArt.Star, EffectArt.Twinkle],
            Colors = Gold,
            Burst = count,
            Lifetime = (0.4f, 0.8f),
            Speed = (speed / 2, speed),
            Drag = 4,
            Size = (size / 2, size),
            EndScale = 0.3f,
            Spin = (-200, 200),
        };
}
