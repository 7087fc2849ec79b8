using NWaves.Filters.BiQuad;

namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>Envelopes and filters that turn a raw signal into a sound.</summary>
internal static class Shaping
{
    private const double FlatResponse = 0.707;

    /// <summary>Rises from 0 to 1 without a corner at either end, and stays there.</summary>
    public static double Ease(double progress) => 0.5 - (0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1)));

    public static Signal Faded(this Signal signal, double rise, double fall) =>
        signal.Shaped(time => Ease(time / rise) * Ease((signal.Seconds - time) / fall));

    /// <summary>Starts at once and dies away over the signal's length, like something hit.</summary>
    public static Signal Struck(this Signal signal) =>
        signal.Shaped(time => Math.Exp(-4 * time / signal.Seconds)).Faded(0.002, signal.Seconds / 4);

    /// <summary>Grows until the given share of the signal's length, then dies away.</summary>
    public static Signal Swelled(this Signal signal, double crest) =>
        signal.Faded(signal.Seconds * crest, signal.Seconds * (1 - crest));

    /// <summary>Pulses, at a rate that moves from one number of beats a second to another.</summary>
    public static Signal Fluttered(this Signal signal, double from, double to, double depth = 0.8) =>
        signal.Shaped(time =>
        {
            var beats = time * (from + ((to - from) * time / (2 * signal.Seconds)));
            return 1 - (depth * (0.5 + (0.5 * Math.Cos(Math.Tau * beats))));
        });

    /// <summary>Rounds off the peaks, which adds the overtones that let a small speaker hint at a deep sound.</summary>
    public static Signal Driven(this Signal signal, double drive)
    {
        var gain = drive / signal.Peak;
        return signal.Map(sample => (float)Math.Tanh(sample * gain));
    }

    public static Signal LowPassed(this Signal signal, double hertz) =>
        signal.Map(new LowPassFilter(hertz / Signal.Rate, FlatResponse).Process);

    public static Signal HighPassed(this Signal signal, double hertz) =>
        signal.Map(new HighPassFilter(hertz / Signal.Rate, FlatResponse).Process);

    /// <summary>Cuts off the tail that is too quiet to hear, and brings both ends to rest.</summary>
    public static Signal Trimmed(this Signal signal)
    {
        var audible = (float)(signal.Peak * Loudness.Gain(-50));
        var last = signal.Samples.LastIndexOfAnyExceptInRange(-audible, audible);
        return new Signal(signal.Samples[..last].ToArray()).Faded(0.001, 0.02);
    }
}
