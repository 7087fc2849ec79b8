/*
 * Builds the particle effects of the celebration from a few shared settings. Cannons and Rain both
 * start from Paper and override only how it moves, so a change to Paper shows in both. Impact
 * scales with its reach: at 620 the flash is 1364 wide, the ring 1240, and 34 stars fly out. Flash
 * starts at a quarter of the width it is given and grows fourfold, so it ends at exactly that
 * width; the fireworks use it too.
 */
namespace Quorvel.Level.Celebration;

/// <summary>The paper and the light of a win, in canvas units.</summary>
internal static class Confetti
{
    /// <summary>
    /// The order matters, because callers index into it: the logo gives its rockets the colours by
    /// position, and the firework show cycles through them. Removing an entry would leave the
    /// logo's sixth rocket without a colour, and its constructor would throw.
    /// </summary>
    public static readonly Ramp[] Colors =
    [
        Ramps.Gold,
        Ramps.Pink,
        Ramps.Blue,
        Ramps.Green,
        Ramps.Orange,
        Ramps.Purple,
    ];

    /// <summary>
    /// Must stay below Colors, since static fields are initialized in the order they are written
    /// and this one reads that array. It sets no rate, burst or speed; each user adds its own.
    /// </summary>
    private static readonly ParticleSettings Paper = new()
    {
        Pictures = [EffectArt.ConfettiSquare, EffectArt.ConfettiTriangle, EffectArt.ConfettiCurl],
        Colors = [.. Colors.Select(ramp => ramp.Base), Palette.Cream],
        Size = (22, 38),
        Rotation = (0, 360),
        Spin = (-240, 240),
        Flutter = (0.6f, 1.8f),
        FadeOut = 0.2f,
    };

    /// <summary>Fires once from each side of the screen.</summary>
    public static Node Cannons(float delay) =>
        Ui.Layer(
            Cannon(delay, aim: 68).Pinned(new Vector2(0, 0.25f)),
            Cannon(delay, aim: 112).Pinned(new Vector2(1, 0.25f))
        );

    /// <summary>Drifts down over the whole screen, for as long as it is shown.</summary>
    public static ParticleSystem Rain() =>
        new ParticleSystem(
            Paper with
            {
                Rate = 14,
                Lifetime = (5, 7),
                Area = new Vector2(Ui.ReferenceSize.X * 1.2f, 0),
                Direction = (255, 285),
                Speed = (200, 360),
                Gravity = 20,
            }
        ).Pinned(Anchor.Top, y: 40);

    /// <summary>The flash, the ring and the stars of something that lands with a bang.</summary>
    public static ParticleSystem Impact(float reach, float delay = 0) =>
        new(
            Flash(EffectArt.SoftGlow, Palette.Sunlight, reach * 2.2f) with
            {
                Delay = delay,
            },
            Flash(EffectArt.Shockwave, Palette.Cream, reach * 2) with
            {
                Delay = delay,
            },
            new ParticleSettings
            {
                Pictures = [EffectArt.Star, EffectArt.Twinkle],
                Colors = [Palette.Sunlight, Palette.Cream],
                Delay = delay,
                Burst = (int)(reach / 18),
                Lifetime = (0.5f, 0.9f),
                Radius = reach * 0.3f,
                Speed = (reach * 1.5f, reach * 3.5f),
                Drag = 3.5f,
                Gravity = 300,
                Size = (36, 72),
                EndScale = 0.3f,
                ScaleEase = Ease.InQuad,
                Spin = (-200, 200),
            }
        );

    /// <summary>Light that swells to a width while it fades.</summary>
    public static ParticleSettings Flash(Picture picture, Color color, float width) =>
        new()
        {
            Pictures = [picture],
            Colors = [color],
            IsAdditive = true,
            Burst = 1,
            Lifetime = 0.45f,
            Size = width / 4,
            EndScale = 4,
            ScaleEase = Ease.OutCubic,
            FadeOut = 0.8f,
        };

    /// <summary>
    /// The aim is in degrees, with 90 straight up, and the paper spreads from 20 below it to 16
    /// above. The left cannon, at 68, covers 48 to 84 and so leans right; the right one, at 112,
    /// covers 92 to 128 and leans left.
    /// </summary>
    private static ParticleSystem Cannon(float delay, float aim) =>
        new(
            Paper with
            {
                Delay = delay,
                Burst = 60,
                Lifetime = (1.5f, 2.4f),
                Direction = (aim - 20, aim + 16),
                Speed = (1200, 4200),
                Drag = 3,
                Gravity = 420,
            }
        );
}
