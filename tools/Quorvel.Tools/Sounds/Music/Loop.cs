using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds.Music;

/// <summary>Joins a performance's end to its start.</summary>
internal static class Loop
{
    private const double LongestLeadIn = 0.02;

    /// <summary>Lays whatever rings on past the loop's length over its beginning.</summary>
    public static Signal Close(Signal performance, double seconds)
    {
        var loop = new float[Signal.SamplesIn(seconds)];
        var played = performance.Samples;
        for (var i = 0; i < played.Length; i++)
        {
            loop[i % loop.Length] += played[i];
        }

        // Begin where the wave rests just before the first beat, so that starting from silence makes no click either.
        var leadIn = Signal.SamplesIn(LongestLeadIn);
        var start = Enumerable
            .Range(loop.Length - leadIn, leadIn)
            .MinBy(i => Math.Abs(loop[i]) + Math.Abs(loop[i - 1]));
        return new Signal([.. loop[start..], .. loop[..start]]);
    }
}
