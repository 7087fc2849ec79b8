namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>How loud a signal seems, in decibels below full scale.</summary>
internal static class Loudness
{
    // The ear sums a sound over about a tenth of a second and makes little of deep bass.
    private const double MomentSeconds = 0.1;
    private const double BassHertz = 100;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public static double Average(Signal signal) => Level(Energies(signal)[^1] / signal.Length);

    public static double LoudestMoment(Signal signal)
    {
        var window = Signal.SamplesIn(MomentSeconds);
        var energies = Energies(signal);
        var most = energies.Select((sum, i) => sum - (i < window ? 0 : energies[i - window])).Max();
        return Level(most / window);
    }

    private static double Level(double power) => Decibels(Math.Sqrt(power));

    /// <summary>The energy heard so far, at each sample.</summary>
    private static double[] Energies(Signal signal)
    {
        var heard = signal.HighPassed(BassHertz).Samples;
        var energies = new double[heard.Length];
        var sum = 0.0;
        for (var i = 0; i < heard.Length; i++)
        {
            energies[i] = sum += heard[i] * heard[i];
        }

        return energies;
    }
}
