/*
 * Samples the spline at ten steps per segment and sums the chord lengths, so that At can turn a
 * share of the length into a step and AtStep into a point.
 */
namespace Quorvel.Engine.Animation;

/// <summary>A smooth curve through points, walked by length.</summary>
public sealed class CatmullRomPath
{
    private const int StepsPerSegment = 10;

    private readonly Vector2[] _points;
    private readonly float[] _lengths;

    public CatmullRomPath(Vector2[] points)
    {
        _points = points;
        _lengths = new float[(points.Length - 1) * StepsPerSegment + 1];
        for (var i = 1; i < _lengths.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector2.Distance(AtStep(i - 1), AtStep(i));
    }

    /// <summary>The point after a fraction of the whole length.</summary>
    public Vector2 At(float fraction)
    {
        var length = fraction * _lengths[^1];
        if (length <= 0 || fraction >= 1)
            return fraction >= 1 ? _points[^1] : _points[0];
        var step = 1;
        // Stops at the first sample not short of the length, so the one before is strictly shorter
        // and the division below cannot be by zero, even with duplicate points.
        while (_lengths[step] < length)
            step++;
        return AtStep(step - (_lengths[step] - length) / (_lengths[step] - _lengths[step - 1]));
    }

    private Vector2 AtStep(float step)
    {
        var segment = Math.Min((int)(step / StepsPerSegment), _points.Length - 2);
        var t = step / StepsPerSegment - segment;
        var (from, to) = (_points[segment], _points[segment + 1]);
        // An end segment lacks a neighbour, so one is mirrored: from 0 to 10 gives -10 before.
        var before = segment > 0 ? _points[segment - 1] : 2 * from - to;
        var after = segment + 2 < _points.Length ? _points[segment + 2] : 2 * to - from;
        return from
            + t
                / 2
                * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
