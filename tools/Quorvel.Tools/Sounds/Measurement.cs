using NWaves.Filters.BiQuad;
using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds;

/// <summary>The figures of a finished sound, in decibels below full scale, and the faults that they reveal.</summary>
/// <param name="Loudness">Its loudness as a meter of programme loudness reads it, in LUFS.</param>
/// <param name="Edge">The larger of the first and last samples: the jump from or to silence.</param>
/// <param name="Air">The share of its energy above <see cref="AirHertz"/>, in decibels.</param>
/// <param name="Width">For two sides, the energy of their difference beside that of their sum, in decibels.</param>
/// <param name="Seam">A loop's kink at its seam, as a multiple of the sharpest kink just before it.</param>
internal sealed record Measurement(
    double Seconds,
    int SampleRate,
    int Channels,
    double Peak,
    double Loudness,
    double Loudest,
    double Average,
    double Edge,
    double Air,
    double? Width,
    double? Seam
)
{
    /// <summary>Where the upper band starts: what a file at half the rate could not hold.</summary>
    public const double AirHertz = 12_000;

    private const double SilentBelow = -40;
    public const double ClippedAbove = -1;
    private const double ClickAbove = -54;
    private const double SeamAbove = 1.5;
    private const double SeamContextSeconds = 0.02;

    /// <summary>Music narrower than this is as good as one speaker.</summary>
    private const double NarrowBelow = -20;

    /// <summary>Music whose upper band lies further below its whole sounds as if heard through a wall.</summary>
    private const double DullBelow = -35;

    /// <summary>
    /// The sections of a high-pass of the eighth order, which falls 48 dB an octave: through a gentler one the body of a
    /// sound, tens of decibels louder than its top, would pass for air.
    /// </summary>
    private static readonly double[] SteepSections = [0.5098, 0.6013, 0.9000, 2.5629];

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
                (SampleRate == Signal.Rate, $"not at {Signal.Rate} Hz"),
                (Width is null or >= NarrowBelow, "no width"),
                (Channels == 1 || Air >= DullBelow, "no air"),
            ];
            return checks.Where(check => !check.Passed).Select(check => check.Fault);
        }
    }

    public static Measurement Of(IReadOnlyList<Signal> sides, int sampleRate, bool loops)
    {
        var mid = sides.Count == 1 ? sides[0] : (sides[0] + sides[1]) * 0.5;
        return new(
            mid.Seconds,
            sampleRate,
            sides.Count,
            sides.Max(side => Synthesis.Loudness.Decibels(side.Peak)),
            Synthesis.Loudness.Integrated(sides),
            Synthesis.Loudness.LoudestMoment(mid),
            Synthesis.Loudness.Average(sides),
            Synthesis.Loudness.Decibels(
                sides.Max(side => Math.Max(Math.Abs(side.Samples[0]), Math.Abs(side.Samples[^1])))
            ),
            Share(sides.Select(UpperBand), sides),
            sides.Count == 2 ? Share([(sides[0] + (sides[1] * -1)) * 0.5], [mid]) : null,
            loops ? sides.Max(SeamOf) : null
        );
    }

    private static Signal UpperBand(Signal side) =>
        SteepSections.Aggregate(side, (passed, q) => passed.Map(new HighPassFilter(AirHertz / Signal.Rate, q).Process));

    private static double Share(IEnumerable<Signal> part, IEnumerable<Signal> whole) =>
        10 * Math.Log10(Math.Max(Energy(part), 1e-12) / Math.Max(Energy(whole), 1e-12));

    private static double Energy(IEnumerable<Signal> sides) =>
        sides.Sum(side => side.Samples.ToArray().Sum(sample => (double)sample * sample));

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
