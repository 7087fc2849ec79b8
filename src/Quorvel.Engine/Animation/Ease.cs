/*
 * Maps linear progress to eased progress. Only the inward curves, the linear one, the elastic and
 * the bounce have formulas; the outward and two-sided forms are built from the inward ones by Out
 * and InOut. Back and elastic curves leave the range 0 to 1 on the way, so callers must bear
 * values outside it.
 */
namespace Quorvel.Engine.Animation;

/// <summary>The curve along which a tween runs.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased value of a progress, exactly 0 and 1 at the two ends.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * float.SinPi((10 * t - 0.75f) * 2 / 3),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
        };

    /// <summary>
    /// Turns the inward curve half round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease inward, float t) => 1 - inward.At(1 - t);

    /// <summary>
    /// Runs the inward curve at half size, then its mirror image: InOutQuad at 0.75 is 1 - 0.25 / 2
    /// = 0.875.
    /// </summary>
    private static float InOut(Ease inward, float t) => t < 0.5f ? inward.At(2 * t) / 2 : 1 - inward.At(2 - 2 * t) / 2;

    /// <summary>
    /// Four parabolas that meet at height 1. At t = 2 the second gives 0.25 + 0.75 and the third
    /// 0.0625 + 0.9375, so changing one pair of numbers breaks the joins.
    /// </summary>
    private static float Bounce(float t)
    {
        var (middle, height) = t switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (t - middle) * (t - middle) + height;
    }
}
