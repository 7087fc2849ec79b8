/*
 * Scores a looping calypso in verse, bridge and verse, 24 bars or about 42 seconds. It leaves
 * Swing at its even default, so the pairs such as o,o split their half beat exactly in two, about
 * 0.11 seconds a stroke before the small random delay. Its level is 1 dB above that of the
 * ordinary level tracks.
 */
using static Quorvel.Tools.Sounds.Music.Drums;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;

namespace Quorvel.Tools.Sounds.Music.Songs;

/// <summary>Bonus levels: a quick calypso for steel pan and bongos.</summary>
internal static class SugarRush
{
    /// <summary>
    /// With one chord a bar, the band's bass spells out each in turn: its 1, 3 and 5 fall on beats
    /// 0, 1.5 and 3, so C gives C, E and G.
    /// </summary>
    private const string VerseChords = "C | F | G7 | C | C | F | G7 | C";
    private const string Verse = """
        G5 .  G5 E5 .  G5 C6 . | A5 .  A5 F5 .  A5 C6 .
        B5 .  A5 G5 .  F5 D5 . | E5 F5 G5 E5 -  C5 .  .
        G5 .  G5 E5 .  G5 C6 . | A5 .  A5 F5 .  A5 D6 .
        D6 .  B5 G5 .  A5 B5 . | C6 -  G5 C6 -  .  .  .
        """;
    /// <summary>
    /// Moves in the verse's exact rhythm and below it on every note, as in E5 under G5 at the
    /// start. A change to the rhythm of one needs the same change in the other.
    /// </summary>
    private const string Harmony = """
        E5 .  E5 C5 .  E5 E5 . | F5 .  F5 C5 .  F5 A5 .
        G5 .  F5 D5 .  D5 B4 . | C5 D5 E5 C5 -  G4 .  .
        E5 .  E5 C5 .  E5 E5 . | F5 .  F5 C5 .  F5 F5 .
        F5 .  D5 B4 .  F5 G5 . | E5 -  E5 E5 -  .  .  .
        """;

    /// <summary>
    /// The tune runs up F#, A, C and D over D7, which are all of its notes, and G7 then leads home
    /// to C.
    /// </summary>
    private const string BridgeChords = "F | C | Dm | Am | F | C | D7 | G7";
    private const string Bridge = """
        C6  -  -  A5 -  -  F5 - | G5 -  -  E5 -  -  C5 -
        D5  E5 F5 A5 -  F5 D5 - | E5 -  -  -  .  E5 G5 A5
        C6  -  -  A5 -  -  C6 - | E6 -  -  C6 -  -  G5 -
        F#5 A5 C6 D6 -  C6 A5 - | B5 .  G5 .  G5 .  .  .
        """;

    // csharpier-ignore
    private static readonly Voice[] Band =
    [
        new Backing(Ukulele, 0.5, ". v . v,^ . v . v,^"),
        new Bass(0.8, "1 - . 3 - . 5 ."),
        new Beat(Kick,      0.45, "x . . . x . . ."),
        new Beat(HighBongo, 0.35, ". . x . . o x . | . . x . o,o x . ."),
        new Beat(LowBongo,  0.35, ". . . x . . . x | . . . x . . x x"),
        new Beat(Shaker,    0.1,  "x o,o x o,o x o,o x o,o"),
        new Beat(Hat,       0.24, "o x o x o x o x"),
    ];

    // csharpier-ignore
    public static Song Create() => new("bonus", Tempo: 138,
    [
        new(VerseChords, [new Melody(SteelPan, 0.9, Verse), .. Band]),
        new(BridgeChords, [new Melody(Bell, 0.5, Bridge), new Melody(SteelPan, 0.55, Bridge, Octaves: -1), .. Band]),
        new(VerseChords, [new Melody(SteelPan, 0.85, Verse), new Melody(Marimba, 0.5, Harmony), .. Band]),
    ])
    { Level = Song.InLevel + 1 };
}
