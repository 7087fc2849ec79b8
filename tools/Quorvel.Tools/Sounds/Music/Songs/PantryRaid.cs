/*
 * Scores a looping minor-key track in verse, bridge and verse, 24 bars or about 47 seconds. Rests
 * between the short notes matter as much as the notes: a dash in place of a dot would lengthen the
 * note before it. Swing of 0.65 delays the half beats, so the neighbouring notes in a pair come
 * out long and short.
 */
using static Quorvel.Tools.Sounds.Music.Drums;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;

namespace Quorvel.Tools.Sounds.Music.Songs;

/// <summary>Levels with a troublesome obstacle: plucked strings and a clarinet on tiptoe, in the relative minor.</summary>
internal static class PantryRaid
{
    /// <summary>
    /// In the bar Dm E7 the band's bass, 1 3 5 3, changes chord halfway and plays D, F, B and G#,
    /// the last two being the fifth and third of E7.
    /// </summary>
    private const string VerseChords = "Am | Am | Dm | E7 | Am | F | Dm E7 | Am";
    private const string Verse = """
        A4 .  C5 .  E5 .  D#5 E5 | A5 .  E5  .  C5 -  .  .
        D5 .  F5 .  A5 .  G#5 A5 | B5 .  G#5 .  E5 -  .  .
        A5 .  G5 .  E5 .  D#5 E5 | F5 .  C5  .  A4 -  .  C5
        D5 F5 .  D5 B4 .  G#4 .  | A4 -  .   .  .  .  .  .
        """;
    /// <summary>
    /// Each note falls in a rest of the verse: the last quarter of bars 2 and 4, and the empty end
    /// of bar 8.
    /// </summary>
    private const string Peeks = """
        . | . . . . . . E6 . | . | . . . . . . B6 .
        . | .                | . | . . E6 . A6 . . .
        """;

    /// <summary>
    /// B7 and E7 lead back to the verse's Am. The tune climbs through all four notes of B7: B, D#,
    /// F# and A.
    /// </summary>
    private const string BridgeChords = "Dm | G7 | C | F | Dm | Am | B7 | E7";
    private const string Bridge = """
        F5 -  -   E5 F5  -  A5 - | G5  -  -  -  D5 -  -  -
        E5 -  -   D5 E5  -  G5 - | F5  -  -  -  C5 -  -  -
        D5 -  -   E5 F5  -  D5 - | C5  -  -  D5 E5 -  C5 -
        B4 -  D#5 -  F#5 -  A5 - | G#5 -  E5 -  .  .  .  .
        """;

    // csharpier-ignore
    private static readonly Voice[] Band =
    [
        new Backing(Marimba, 0.36, ". . v . . . v ."),
        new Bass(0.85, "1 . 3 . 5 . 3 ."),
        new Beat(Brush, 0.17, "o . x o o . x o"),
        new Beat(Block, 0.25, ". | . . . . . o x ."),
        new Beat(Ride,  0.12, "x . o . x . o ."),
    ];

    // csharpier-ignore
    public static Song Create() => new("special", Tempo: 122,
    [
        new(VerseChords, [new Melody(Pizzicato, 1, Verse), .. Band]),
        new(BridgeChords, [new Melody(Vibes, 0.55, Bridge), new Melody(Clarinet, 0.25, Bridge, Octaves: -1), .. Band]),
        new(VerseChords,
        [
            new Melody(Clarinet, 0.5, Verse, Octaves: -1), new Melody(Pizzicato, 0.7, Verse),
            new Melody(Bell, 0.25, Peeks), .. Band,
        ]),
    ])
    { Swing = 0.65, Level = Song.InLevel };
}
