using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds.Music;

/// <summary>One player's line in a section: a score, and what each of its symbols sounds like.</summary>
internal abstract record Voice(double Gain, string Score)
{
    /// <summary>Where the player sits on the stage.</summary>
    public abstract double Seat { get; }

    /// <summary>Whether the part is heard again a moment later on the far side, as chords are.</summary>
    public virtual bool Echoes => false;

    public abstract Signal Play(string symbol, Chord chord, double seconds);

    protected FormatException Unknown(string symbol) => new($"'{symbol}' means nothing in: {Score}");
}

/// <summary>A tune, written in note names and played some octaves above or below them.</summary>
internal sealed record Melody(Instrument Instrument, double Gain, string Score, int Octaves = 0) : Voice(Gain, Score)
{
    public override double Seat => Stage.SeatOf(Instrument);

    public override Signal Play(string symbol, Chord chord, double seconds) =>
        Instrument.Play(Pitch.Parse(symbol) + (Octaves * Pitch.Octave), seconds * 0.9);
}

/// <summary>A bass line in degrees of the chord: 1, 3, 5 and 8.</summary>
internal sealed record Bass(double Gain, string Score) : Voice(Gain, Score)
{
    private static readonly Pitch Lowest = Pitch.Parse("F2");

    public override double Seat => Stage.SeatOf(Instruments.UprightBass);

    public override Signal Play(string symbol, Chord chord, double seconds)
    {
        var root = Lowest.UpTo(chord.Root);
        var pitch = symbol switch
        {
            "1" => root,
            "3" => root + chord.Intervals[1],
            "5" => Lowest.UpTo(chord.Root + chord.Intervals[2]),
            "8" => root + Pitch.Octave,
            _ => throw Unknown(symbol),
        };
        return Instruments.UprightBass.Play(pitch, seconds * 0.9);
    }
}

/// <summary>The chords: <c>v</c> strums down, <c>^</c> lightly up, and a to d pick one note, from the lowest.</summary>
internal sealed record Backing(Instrument Instrument, double Gain, string Score) : Voice(Gain, Score)
{
    private const double StrumSeconds = 0.011;

    private static readonly Pitch Lowest = Pitch.Parse("G3");

    public override double Seat => Stage.SeatOf(Instrument);

    public override bool Echoes => true;

    public override Signal Play(string symbol, Chord chord, double seconds)
    {
        var notes = chord.Voiced(Lowest);
        return symbol switch
        {
            "v" => Strum(notes, seconds) * 0.5,
            "^" => Strum(Enumerable.Reverse(notes), seconds) * 0.33,
            "a" or "b" or "c" => Instrument.Play(notes[symbol[0] - 'a'], seconds * 1.5),
            "d" => Instrument.Play(notes[0] + Pitch.Octave, seconds * 1.5),
            _ => throw Unknown(symbol),
        };
    }

    private Signal Strum(IEnumerable<Pitch> notes, double seconds) =>
        Signal.Mix(notes.Select((note, i) => (i * StrumSeconds, Instrument.Play(note, seconds * 0.85))));
}

/// <summary>A rhythm on one drum: <c>x</c> is a stroke and <c>o</c> a light one.</summary>
internal sealed record Beat(Signal Drum, double Gain, string Score) : Voice(Gain, Score)
{
    // A drum is over so soon that it needs more height than a note to be heard beside one.
    private const double Stroke = 2.2;
    private const double LightStroke = 1;

    public override double Seat => Stage.SeatOf(Drum);

    public override Signal Play(string symbol, Chord chord, double seconds) =>
        symbol switch
        {
            "x" => Drum * Stroke,
            "o" => Drum * LightStroke,
            _ => throw Unknown(symbol),
        };
}
