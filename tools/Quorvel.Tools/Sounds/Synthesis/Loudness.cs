namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>How loud a signal seems, in decibels below full scale.</summary>
internal static class Loudness
{
    // The ear sums a sound over about a tenth of a second and makes little of deep bass.
    private const double MomentSeconds = 0.1;
    private const double BassHertz = 100;

    /// <summary>Blocks quieter than this are silence to a meter of programme loudness.</summary>
    private const double AbsoluteGate = -70;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public static double Average(Signal signal) => Level(Energies(signal)[^1] / signal.Length);

    /// <summary>The average of every side together, as loud as one side would be that carried it all.</summary>
    public static double Average(IReadOnlyList<Signal> sides) =>
        Level(sides.Sum(side => Energies(side)[^1]) / sides.Sum(side => side.Length));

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

    /// <summary>
    /// Programme loudness in LUFS: the sides weighted as the ear hears them, summed, and averaged over the blocks of 0.4 s
    /// that are not near silence. A sound shorter than a block is one block.
    /// </summary>
    public static double Integrated(IReadOnlyList<Signal> sides)
    {
        const double RelativeGate = -10;
        var heard = MomentPowers(sides).Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (heard.Count == 0)
            return AbsoluteGate;
        var gate = Lufs(heard.Average()) + RelativeGate;
        return Lufs(heard.Where(power => Lufs(power) > gate).DefaultIfEmpty(heard.Average()).Average());
    }

    /// <summary>The loudest of those blocks, as a meter's momentary reading shows it at its highest, in LUFS.</summary>
    public static double LoudestMomentary(IReadOnlyList<Signal> sides) => Lufs(MomentPowers(sides).Max());

    private static double Lufs(double power) => -0.691 + (10 * Math.Log10(Math.Max(power, 1e-20)));

    /// <summary>The weighted power of each block of 0.4 s, a tenth of a second apart.</summary>
    private static List<double> MomentPowers(IReadOnlyList<Signal> sides)
    {
        const double BlockSeconds = 0.4;
        var weighted = sides.Select(KWeighted).ToArray();
        var length = weighted[0].Length;
        var block = Math.Min(length, Signal.SamplesIn(BlockSeconds));
        var hop = Math.Max(1, block / 4);
        var powers = new List<double>();
        for (var start = 0; start + block <= length; start += hop)
            powers.Add(
                weighted.Sum(side => side.AsSpan(start, block).ToArray().Sum(sample => sample * sample)) / block
            );
        return powers;
    }

    /// <summary>A shelf that lifts the highs by 4 dB, then a cut below 38 Hz: how the head and ear colour a sound.</summary>
    private static double[] KWeighted(Signal side)
    {
        // The two filters of the weighting, worked out for 48 kHz.
        (double[] B, double[] A)[] stages =
        [
            ([1.53512485958697, -2.69169618940638, 1.19839281085285], [1, -1.69065929318241, 0.73248077421585]),
            ([1, -2, 1], [1, -1.99004745483398, 0.99007225036621]),
        ];
        var samples = side.Samples.ToArray().Select(sample => (double)sample).ToArray();
        foreach (var (b, a) in stages)
        {
            double x1 = 0,
                x2 = 0,
                y1 = 0,
                y2 = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                var x = samples[i];
                var y = (b[0] * x) + (b[1] * x1) + (b[2] * x2) - (a[1] * y1) - (a[2] * y2);
                (x2, x1, y2, y1) = (x1, x, y1, y);
                samples[i] = y;
            }
        }

        return samples;
    }
}
