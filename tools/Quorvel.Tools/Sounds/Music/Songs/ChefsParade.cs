/*
 * Scores a looping march of two eight-bar sections, 16 bars or 25.6 seconds at 150 beats a minute.
 * Create gives each section its own tune and spreads the shared Band under both. Song.Render later
 * reads the scores, so a mistake in one throws there and not in Create.
 */
using static Quorvel.Tools.Sounds.Music.Drums;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;

namespace Quorvel.Tools.Sounds.Music.Songs;

/// <summary>A won level: a little march for horn and bells, whose best bars come first.</summary>
internal static class ChefsParade
{
    /// <summary>
    /// The bars counted here set the section's length. Each score played over it must have a bar
    /// count that divides 8, as the band's 1, 2 and 4 do, or Notation.Read throws.
    /// </summary>
    private const string CallChords = "C | C | F | C | Am | D7 | G | G7";
    /// <summary>
    /// Eight words a bar make each word half a beat, 0.2 seconds, and the pair in C5,C5 gets 0.1
    /// seconds a note.
    /// </summary>
    private const string Call = """
        C5 .  C5,C5 E5 G5 -  E5 G5 | C6  -  -  -  G5 -  .  .
        A5 .  A5,A5 G5 F5 -  A5 -  | G5  -  -  -  E5 -  .  .
        A5 .  A5,A5 B5 C6 -  A5 -  | F#5 -  A5 -  D6 -  C6 -
        B5 -  A5    B5 D6 -  B5 -  | G5  -  -  -  .  .  .  .
        """;

    /// <summary>
    /// The closing G7 leads back to the C that opens the call when the piece loops.
    /// </summary>
    private const string ReplyChords = "F | G | Em | Am | F | G | C | G7";
    private const string Reply = """
        A5 -  F5 A5 C6 -  A5 - | B5 -  G5 B5 D6 -  B5 -
        E6 -  D6 -  B5 -  G5 - | A5 -  C6 -  E5 -  -  -
        F5 G5 A5 C6 -  A5 F5 - | G5 A5 B5 D6 -  B5 G5 -
        C6 -  G5 -  E6 -  C6 - | D6 -  B5 -  G5 .  .  .
        """;

    // csharpier-ignore
    private static readonly Voice[] Band =
    [
        new Backing(Ukulele, 0.55, ". . v . . . v ^"),
        new Bass(0.85, "1 - . . 5 - . ."),
        new Beat(Kick,   0.5,  "x . . . x . . ."),
        new Beat(Snare,  0.3,  ". . x . . . x . | . . x o,o x . x o,o"),
        new Beat(Cymbal, 0.16, "x | . | . | ."),
        new Beat(Hat,    0.18, "x o x o x o x o"),
    ];

    // csharpier-ignore
    public static Song Create() => new("celebration", Tempo: 150,
    [
        new(CallChords, [new Melody(Horn, 0.55, Call, Octaves: -1), new Melody(Bell, 0.45, Call), .. Band]),
        new(ReplyChords, [new Melody(Marimba, 0.85, Reply), new Melody(Flute, 0.25, Reply), new Backing(Horn, 0.22, "v"), .. Band]),
    ])
    { Level = -28 };
}
