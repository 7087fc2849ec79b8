/*
 * Collects the effect pictures in three groups that differ in how they may be coloured. White ones
 * take on whatever tint they are given, the shaded white ones keep their light and dark under it,
 * and the last group brings its own colours, which a tint would distort. A new picture therefore
 * belongs in the group that matches how it is drawn. The fields are set once at class
 * initialization and are shared by all who use them.
 */
namespace Quorvel.Board.Objects.Art;

/// <summary>The pictures from which effects are made, on the board and above it.</summary>
public static class EffectArt
{
    // White, to be tinted or drawn additively.
    public static readonly Picture SoftGlow = new("effects/soft-glow");
    public static readonly Picture Dot = new("effects/dot");
    public static readonly Picture Spark = new("effects/spark");
    public static readonly Picture Twinkle = new("effects/twinkle");
    public static readonly Picture Star = new("effects/star");
    public static readonly Picture Ring = new("effects/ring");
    public static readonly Picture Shockwave = new("effects/shockwave");
    public static readonly Picture FlashBurst = new("effects/flash-burst");
    public static readonly Picture SunRays = new("effects/sun-rays");
    public static readonly Picture TrailStrip = new("effects/trail-strip");
    public static readonly Picture BeamStrip = new("effects/beam-strip");
    public static readonly Picture ShineSweep = new("effects/shine-sweep");
    public static readonly Picture ConfettiSquare = new("effects/confetti-square");
    public static readonly Picture ConfettiTriangle = new("effects/confetti-triangle");
    public static readonly Picture ConfettiCurl = new("effects/confetti-curl");

    // White and shaded, to be tinted.
    public static readonly Picture SmokePuff1 = new("effects/smoke-puff-1");
    /// <summary>
    /// Variants count from 1 here, unlike the level pictures in ObstacleArt, which count from 0.
    /// </summary>
    public static readonly Picture SmokePuff2 = new("effects/smoke-puff-2");
    public static readonly Picture Droplet = new("effects/droplet");
    public static readonly Picture Bubble = new("effects/bubble");

    // In their own colours.
    public static readonly Picture Flame = new("effects/flame");
    /// <summary>
    /// The explosion is split into three pictures, so each layer can be scaled or faded apart from
    /// the others.
    /// </summary>
    public static readonly Picture ExplosionBack = new("effects/explosion-back");
    public static readonly Picture ExplosionMiddle = new("effects/explosion-middle");
    public static readonly Picture ExplosionCore = new("effects/explosion-core");
    public static readonly Picture SesameSeed = new("effects/sesame-seed");
    public static readonly Picture LettuceShred = new("effects/lettuce-shred");
    public static readonly Picture CheeseCrumb = new("effects/cheese-crumb");
    public static readonly Picture ChocolateChunk = new("effects/chocolate-chunk");
    public static readonly Picture Sprinkle = new("effects/sprinkle");
}
