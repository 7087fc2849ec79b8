/*
 * Scores a looping level track in three eight-bar sections, 24 bars or about 51 seconds, with the
 * same Band throughout. The tune passes from vibraphone to marimba to flute. In the last section
 * the flute sits to the left and the vibraphone answers from the right, through the seats that
 * Stage gives them.
 */
using static Quorvel.Tools.Sounds.Music.Drums;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;

namespace Quorvel.Tools.Sounds.Music.Songs;

/// <summary>The third level track: a cool bossa nova for vibraphone, flute and guitar.</summary>
internal static class Lemonade
{
    /// <summary>
    /// The guitar plays the upper three notes of these four-note chords, A, C and E for Fmaj7, and
    /// leaves the root to the bass. Under Dm7 G7 the bass stays on one note: its 1 is the root of
    /// Dm7 and its 5 the fifth of G7, both D.
    /// </summary>
    private const string VerseChords = "Fmaj7 | Em7 | Dm7 | Cmaj7 | Fmaj7 | Em7 Am7 | Dm7 G7 | C6";
    private const string Verse = """
        A5 -  -  G5 -  E5 -  C5 | D5 -  -  E5 -  -  .  .
        F5 -  -  E5 -  C5 -  A4 | B4 -  -  G4 -  -  .  .
        A4 C5 E5 G5 -  A5 -  -  | G5 -  -  D5 E5 -  C5 -
        F5 -  E5 D5 -  B4 -  D5 | C5 -  -  -  -  -  .  .
        """;
    /// <summary>
    /// The answers enter in bars 2, 4 and 8, while the verse holds or rests. A silent bar needs its
    /// dot: an empty one is dropped, which would move the later answers forward and break the count
    /// of eight.
    /// </summary>
    private const string Answers = """
        . | . . . . . G5 B5 G5 | . | . . . . . E5 G5 B5
        . | .                  | . | . . . E5 G5 A5 C6 -
        """;

    private const string BridgeChords = "Am7 | D7 | Am7 | D7 | Dm7 | Em7 | Fmaj7 | G7";
    private const string Bridge = """
        .  E5 G5 A5 C6 -  A5 - | B5 -  -  A5 -  -   .  .
        .  E5 G5 A5 C6 -  D6 - | B5 -  -  A5 -  F#5 -  -
        .  F5 A5 C6 -  A5 F5 - | .  G5 B5 D6 -  B5  G5 -
        E6 -  -  C6 -  A5 -  - | B5 -  -  G5 -  -   .  .
        """;

    // csharpier-ignore
    private static readonly Voice[] Band =
    [
        new Backing(Guitar, 0.5, "v - . v - . v - | . ^ v - . v - ."),
        new Bass(0.75, "1 - - 1 5 - - 5"),
        new Beat(Kick,   0.3, "x . . o x . . o"),
        new Beat(Clave,  0.2, "x . . x . . x . | . . x . . x . ."),
        new Beat(Shaker, 0.1, "x o o x x o o x"),
        new Beat(Hat,    0.25, "x o x o x o x o"),
    ];

    // csharpier-ignore
    public static Song Create() => new("level-3", Tempo: 112,
    [
        new(VerseChords, [new Melody(Vibes, 0.8, Verse), .. Band]),
        new(BridgeChords, [new Melody(Marimba, 0.9, Bridge), new Backing(Strings, 0.18, "v"), .. Band]),
        new(VerseChords, [new Melody(Flute, 0.55, Verse), new Melody(Vibes, 0.35, Answers), .. Band]),
    ])
    { Level = Song.InLevel };
}
