namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>One sine of a note: its multiple of the pitch, its strength, and the seconds in which it falls to a third.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay = double.PositiveInfinity);

/// <summary>A tuned voice built from overtones. All instruments play a note about equally loud.</summary>
internal sealed record Instrument(IReadOnlyList<Overtone> Overtones)
{
    private const double HighestHertz = Signal.Rate * 0.42;
    private const double VibratoHertz = 5.2;
    private const double VibratoOnset = 0.4;

    public double Attack { get; init; } = 0.003;

    /// <summary>The seconds for which a note sounds on after it is let go.</summary>
    public double Release { get; init; } = 0.15;

    /// <summary>How far a held note wavers, as a share of its pitch.</summary>
    public double Vibrato { get; init; }

    public Signal Play(Pitch pitch, double held)
    {
        var hertz = pitch.Hertz;
        var overtones = Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz).ToArray();

        // High bars and strings die sooner than low ones.
        var damping = Math.Pow(hertz / 440, 0.35);
        var strength = Math.Sqrt(overtones.Sum(tone => tone.Gain * tone.Gain * Math.Exp(-0.12 / tone.Decay)));
        var phase = 0.0;
        return Signal.From(held + Release, ValueAt).Faded(Attack, Release);

        double ValueAt(double time)
        {
            var waver = Vibrato * Shaping.Ease(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
            phase += Math.Tau * hertz * (1 + waver) / Signal.Rate;
            var sum = 0.0;
            foreach (var (ratio, gain, decay) in overtones)
            {
                sum += gain * Math.Exp(-time * damping / decay) * Math.Sin(phase * ratio);
            }

            return sum / strength;
        }
    }

    /// <summary>A single note that fades away over the given seconds.</summary>
    public Signal Note(string name, double ring) =>
        (this with { Release = ring * 0.8 }).Play(Pitch.Parse(name), ring * 0.2);

    /// <summary>Notes one after another, a step apart; a step of 0 makes a chord.</summary>
    public Signal Run(string names, double step, double ring) =>
        Signal.Mix(names.Split(' ').Select((name, i) => (i * step, Note(name, ring))));
}
