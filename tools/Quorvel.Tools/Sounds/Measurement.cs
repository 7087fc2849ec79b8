using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds;

/// <summary>The figures of a finished sound, in decibels below full scale, and the faults that they reveal.</summary>
/// <param name="Edge">The larger of the first and last samples: the jump from or to silence.</param>
/// <param name="Seam">A loop's kink at its seam, as a multiple of the sharpest kink just before it.</param>
internal sealed record Measurement(
    double Seconds,
    double Peak,
    double Loudest,
    double Average,
    double Edge,
    double? Seam
)
{
    private const double SilentBelow = -40;
    public const double ClippedAbove = -1;
    private const double ClickAbove = -54;
    private const double SeamAbove = 1.5;
    private const double SeamContextSeconds = 0.02;

    public IEnumerable<string> Faults
    {
        get
        {
            (bool Passed, string Fault)[] checks =
            [
                (Loudest >= SilentBelow, "silent"),
                (Peak <= ClippedAbove, "clipped"),
                (Edge <= ClickAbove, "click at an end"),
                (Seam is null or <= SeamAbove, "click at the seam"),
            ];
            return checks.Where(check => !check.Passed).Select(check => check.Fault);
        }
    }

    public static Measurement Of(Signal sound, bool loops) =>
        new(
            sound.Seconds,
            Loudness.Decibels(sound.Peak),
            Loudness.LoudestMoment(sound),
            Loudness.Average(sound),
            Loudness.Decibels(Math.Max(Math.Abs(sound.Samples[0]), Math.Abs(sound.Samples[^1]))),
            loops ? SeamOf(sound) : null
        );

    private static double SeamOf(Signal loop)
    {
        var context = Signal.SamplesIn(SeamContextSeconds);
        float[] joined = [.. loop.Samples[^context..], .. loop.Samples[..2]];
        var kinks = Enumerable
            .Range(0, context)
            .Select(i => Math.Abs(joined[i] - (2 * joined[i + 1]) + joined[i + 2]))
            .ToArray();
        return kinks[^2..].Max() / Math.Max(kinks[..^2].Max(), 1.0 / short.MaxValue);
    }
}
