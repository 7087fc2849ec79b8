using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds.Music;

/// <summary>Joins a performance's end to its start.</summary>
internal static class Loop
{
    private const double LongestLeadIn = 0.045;

    /// <summary>Lays whatever rings on past the loop's length over its beginning, on every side alike.</summary>
    public static IReadOnlyList<Signal> Close(IReadOnlyList<Signal> performance, double seconds)
    {
        float[][] loops = [.. performance.Select(side => Fold(side, seconds))];

        // Begin where the wave rests just before the first beat, so that starting from silence makes no click either.
        var leadIn = Signal.SamplesIn(LongestLeadIn);
        var length = loops[0].Length;
        var start = Enumerable
            .Range(length - leadIn, leadIn)
            .MinBy(i => loops.Sum(loop => Math.Abs(loop[i]) + Math.Abs(loop[i - 1])));
        return [.. loops.Select(loop => new Signal([.. loop[start..], .. loop[..start]]))];
    }

    /// <summary>A piece that does not loop, cut after its last audible sound on any side.</summary>
    public static IReadOnlyList<Signal> Trimmed(IReadOnlyList<Signal> performance)
    {
        var length = performance.Max(side => side.Trimmed().Length);
        return
        [
            .. performance.Select(side =>
                new Signal(side.Samples[..Math.Min(length, side.Length)].ToArray()).Faded(0.001, 0.02)
            ),
        ];
    }

    private static float[] Fold(Signal performance, double seconds)
    {
        var loop = new float[Signal.SamplesIn(seconds)];
        var played = performance.Samples;
        for (var i = 0; i < played.Length; i++)
        {
            loop[i % loop.Length] += played[i];
        }

        return loop;
    }
}
