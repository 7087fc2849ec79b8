namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>A stretch of mono sound that never changes: <c>+</c> mixes and <c>*</c> scales.</summary>
internal sealed class Signal(float[] samples)
{
    /// <summary>Samples a second: the rate at which the game plays, so that bells and glass keep their upper band.</summary>
    public const int Rate = 48_000;

    public ReadOnlySpan<float> Samples => samples;

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static Signal operator +(Signal first, Signal second) => Mix([(0, first), (0, second)]);

    public static Signal operator *(Signal signal, double gain) => signal.Shaped(_ => gain);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time in order, so the function may carry state.</summary>
    public static Signal From(double seconds, Func<double, double> valueAt)
    {
        var values = new float[SamplesIn(seconds)];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = (float)valueAt((double)i / Rate);
        }

        return new Signal(values);
    }

    public static Signal Mix(IEnumerable<(double Start, Signal Sound)> entries)
    {
        var placed = entries.Select(entry => (Offset: SamplesIn(entry.Start), entry.Sound)).ToList();
        var sum = new float[placed.Max(entry => entry.Offset + entry.Sound.Length)];
        foreach (var (offset, sound) in placed)
        {
            var values = sound.Samples;
            for (var i = 0; i < values.Length; i++)
            {
                sum[offset + i] += values[i];
            }
        }

        return new Signal(sum);
    }

    /// <summary>The same sound, starting later.</summary>
    public Signal At(double seconds) => Mix([(seconds, this)]);

    /// <summary>The sound under a gain that is a function of time.</summary>
    public Signal Shaped(Func<double, double> gainAt) =>
        new([.. samples.Select((sample, i) => (float)(sample * gainAt((double)i / Rate)))]);

    public Signal Map(Func<float, float> change) => new([.. samples.Select(change)]);
}
