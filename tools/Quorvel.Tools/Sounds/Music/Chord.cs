using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds.Music;

/// <summary>A chord: its root in semitones above C, and its notes in semitones above the root.</summary>
internal sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string name)
    {
        var (root, kind) = Pitch.ReadLetter(name);
        return Kinds.TryGetValue(kind, out var intervals)
            ? new Chord(root, intervals)
            : throw new FormatException($"'{name}' is not a chord.");
    }

    /// <summary>The chord folded into the octave above a note, so that one chord moves to the next by small steps.</summary>
    public Pitch[] Voiced(Pitch lowest)
    {
        // The bass has the root of a four-note chord; doubled here it could rub against the seventh.
        var upper = Intervals.TakeLast(3);
        return [.. upper.Select(interval => lowest.UpTo(Root + interval)).OrderBy(pitch => pitch.Number)];
    }
}
