using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Global.Effects;

/// <summary>The pictures of the four tools at work, and the light that they share.</summary>
internal static class ToolArt
{
    public static readonly Picture Hammer = new("powerups/hammer");
    public static readonly Picture Brush = new("powerups/brush");
    public static readonly Picture PaintSplat = new("powerups/paint-splat");
    public static readonly Picture BucketBack = new("powerups/bucket-back");
    public static readonly Picture BucketFront = new("powerups/bucket-front");
    public static readonly Picture SpinArrows = new("powerups/spin-arrows");
    public static readonly Picture SpinWhisk = new("powerups/spin-whisk");

    /// <summary>The shades of a matchable type. Toast is the one that has no colour of its own.</summary>
    public static Ramp PaintOf(GridObjectType type) => PieceColor.Of(type)?.Ramp ?? Ramps.Wood;

    /// <summary>A square picture, so many cells wide.</summary>
    public static SpriteRenderer Sprite(Picture picture, float size) => new(picture) { Size = new Vector2(size) };

    /// <summary>A spiked flash, a front that races outward and a shower of glints.</summary>
    public static ParticleSettings[] Blaze(Color color, float size) =>
        [
            Debris.Flash(color, size),
            Sparks.Shockwave(color, size * 1.6f, seconds: 0.4f),
            Sparks.Bloom(EffectArt.FlashBurst, Color.White, size * 0.5f, size, seconds: 0.18f),
            Sparks.Needles((int)(size * 4), size * 0.7f, color, Color.White),
            Debris.Twinkles(color, (int)(size * 4)) with
            {
                Speed = (size, size * 3),
                Size = (0.35f, 0.65f),
            },
        ];
}
