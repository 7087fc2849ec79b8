namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>Raw tones and noises, which last as long as asked and still need an envelope.</summary>
internal static class Sources
{
    /// <summary>A sine that slides from one frequency to another.</summary>
    public static Signal Glide(double from, double to, double seconds, double wobble = 0)
    {
        const double WobbleHertz = 16;
        var phase = 0.0;
        return Signal.From(seconds, time =>
        {
            var bend = 1 + (wobble * Math.Sin(Math.Tau * WobbleHertz * time));
            phase += Math.Tau * Between(from, to, time / seconds) * bend / Signal.Rate;
            return Math.Sin(phase);
        });
    }

    /// <summary>A band of noise whose centre slides; the higher the focus, the more it whistles.</summary>
    public static Signal Noise(double from, double to, double seconds, double focus = 1.5)
    {
        var dice = new Dice((int)(from + (7 * to) + (1000 * seconds)));
        double band = 0,
            low = 0;

        // A state-variable filter, which stays stable while its centre moves.
        var noise = Signal.From(seconds, time =>
        {
            var centre = Math.Tan(Math.PI * Between(from, to, time / seconds) / Signal.Rate);
            var high =
                (dice.Between(-1, 1) - ((centre + (1 / focus)) * band) - low) / (1 + (centre * (centre + (1 / focus))));
            var passed = band + (centre * high);
            band = passed + (centre * high);
            low += 2 * centre * passed;
            return passed / Math.Sqrt(centre);
        });
        var softened = noise.LowPassed(Math.Min(2.5 * Math.Max(from, to), 9000));
        return softened * (1.5 / softened.Peak);
    }

    /// <summary>Where struck metal's sizzle has faded for the ear: above it, only the coder's bits would be spent.</summary>
    private const double TopHertz = 18_000;

    /// <summary>
    /// Noise with all of its top, above a frequency: the sizzle of struck metal, which a band of noise cannot reach since
    /// it is softened below 9 kHz.
    /// </summary>
    public static Signal Hiss(double above, double seconds)
    {
        var dice = new Dice((int)(above + (1000 * seconds)));
        return Signal.From(seconds, _ => dice.Between(-1, 1)).HighPassed(above).HighPassed(above).LowPassed(TopHertz);
    }

    /// <summary>A struck body: each mode rings at its ratio to the pitch, the higher ones weaker and shorter.</summary>
    public static Signal Modes(double hertz, double seconds, params double[] ratios) =>
        Signal.Mix(
            ratios
                .Where(ratio => hertz * ratio < Signal.Rate * 0.42)
                .Select(
                    (ratio, i) =>
                        (
                            0.0,
                            Glide(hertz * ratio, hertz * ratio, seconds / (1 + (0.6 * i))).Struck() * Math.Pow(0.55, i)
                        )
                )
        );

    /// <summary>Many small sounds, each of its own size near 1, that grow quieter as they go.</summary>
    public static Signal Scatter(int count, double seconds, Func<double, Signal> grain)
    {
        var dice = new Dice(count + (int)(1000 * seconds));
        return Signal.Mix(
            Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var progress = i == 0 ? 0 : (i + dice.Between(-0.4, 0.4)) / count;
                    var gain = dice.Between(0.65, 1) * (1 - (0.8 * progress));
                    return (progress * seconds, grain(dice.Between(0.72, 1.35)) * gain);
                })
        );
    }

    private static double Between(double from, double to, double progress) => from * Math.Pow(to / from, progress);
}
