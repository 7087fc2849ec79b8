namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>A note of the tempered scale by its MIDI number: middle C, written C4, is 60.</summary>
internal readonly record struct Pitch(int Number)
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public double Hertz => 440 * Math.Pow(2, (Number - 69.0) / Octave);

    public static Pitch operator +(Pitch pitch, int semitones) => new(pitch.Number + semitones);

    /// <summary>Reads a name such as C4, F#5 or Bb3.</summary>
    public static Pitch Parse(string name)
    {
        var (semitone, rest) = ReadLetter(name);
        return rest is [>= '0' and <= '8' and var octave]
            ? new Pitch(((octave - '0' + 1) * Octave) + semitone)
            : throw new FormatException($"'{name}' is not a note.");
    }

    /// <summary>Splits a leading letter and its sharp or flat, as semitones above C, from what follows.</summary>
    public static (int Semitone, string Suffix) ReadLetter(string text)
    {
        var semitone = Letters.IndexOf(text[0], StringComparison.Ordinal);
        return text switch
        {
            _ when semitone < 0 => throw new FormatException($"'{text}' starts with no note."),
            [_, '#', .. var rest] => (semitone + 1, rest),
            [_, 'b', .. var rest] => (semitone - 1, rest),
            _ => (semitone, text[1..]),
        };
    }

    /// <summary>The first note from this one upwards that lies the given semitones above a C.</summary>
    public Pitch UpTo(int semitone) => this + ((((semitone - Number) % Octave) + Octave) % Octave);
}
