/*
 * Scores a looping waltz of three sixteen-bar sections, 48 bars or about 59 seconds. Scores count
 * in bars, so BeatsPerBar of 3 is what makes a six-word bar run in half beats; at the default of 4
 * each word would take two thirds of a beat. The accordion carries the first verse, then gives the
 * tune to the bell and plays the counter-tune.
 */
using static Quorvel.Tools.Sounds.Music.Drums;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;

namespace Quorvel.Tools.Sounds.Music.Songs;

/// <summary>The second level track: a café waltz for accordion and music box.</summary>
internal static class SimmeringWaltz
{
    private const string VerseChords = """
        C | Em | F | C | Dm | Am | D7 | G7 | C | C7 | F | Dm | C | G7 | C | C
        """;
    /// <summary>
    /// The dot after the last bar line keeps the tune at 16 bars. Without it there would be 15,
    /// which do not divide 16, and Notation.Read would throw.
    /// </summary>
    private const string Verse = """
        E5 - -  - G5 - | B5 - - A5  G5 - | A5  - F5 - C5 - | E5 - - - -  -
        D5 - -  - F5 - | A5 - - G5  E5 - | F#5 - A5 - D5 - | G5 - - - F5 -
        E5 - -  - G5 - | C6 - - Bb5 G5 - | A5  - C6 - A5 - | F5 - - - D5 -
        E5 - G5 - C5 - | D5 - - E5  D5 - | C5  - -  - -  - | .
        """;
    /// <summary>
    /// Three words make a bar of single beats, and one word holds for all three, about 1.2 seconds.
    /// </summary>
    private const string Counter = """
        G4 | G4 - B4 | C5 - A4 | G4 A4 G4 | F4 | E4 - C5 | A4 - C5 | B4
        C5 | E4 - G4 | F4      | A4       | G4 | F4      | E4 G4 A4 | G4 E4 D4
        """;

    /// <summary>
    /// G and G7 lead back to the C of the verse, as E7 leads to Am halfway through.
    /// </summary>
    private const string BridgeChords = """
        Am | Am | Em | Em | F | G7 | C | E7 | Am | Am | Dm | Dm | F | D7 | G | G7
        """;
    private const string Bridge = """
        A4 C5 E5 A5 G5 E5 | A5  - E5 - .  . | G4 B4 E5 G5 F5 E5 | G5 - B4 - .   .
        A4 C5 F5 A5 G5 F5 | G5  - D5 - F5 - | E5 -  -  D5 C5 -  | B4 - -  - G#4 -
        A4 C5 E5 A5 G5 E5 | A5  - E5 - .  . | D5 F5 A5 D6 C6 A5 | F5 - D5 - .   .
        C6 -  A5 -  F5 -  | F#5 - A5 - C6 - | B5 -  -  -  A5 -  | G5 - F5 - D5  -
        """;

    // csharpier-ignore
    private static readonly Voice[] Band =
    [
        new Backing(Guitar, 0.5, ". . v . ^ ."),
        new Bass(0.8, "1 - ."),
        new Beat(Brush,    0.16, ". x o"),
        new Beat(Triangle, 0.07, "x | . | . | ."),
        new Beat(Ride,     0.08, "x . x o x ."),
    ];

    // csharpier-ignore
    public static Song Create() => new("level-2", Tempo: 146,
    [
        new(VerseChords, [new Melody(Accordion, 0.52, Verse), .. Band]),
        new(BridgeChords, [new Melody(Marimba, 0.8, Bridge), new Backing(Strings, 0.16, "v"), .. Band]),
        new(VerseChords, [new Melody(Bell, 0.7, Verse), new Melody(Accordion, 0.25, Counter), .. Band]),
    ])
    { BeatsPerBar = 3, Swing = 0.54, Level = Song.InLevel };
}
