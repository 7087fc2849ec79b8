/*
 * Scores a looping level track of four eight-bar sections: verse, verse with a counter-tune,
 * bridge and verse again, 32 bars or about 66 seconds. The Band plays under the three verses. The
 * bridge leaves it out and lists its own lighter parts, so a change to Band does not reach those
 * eight bars.
 */
using static Quorvel.Tools.Sounds.Music.Drums;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;

namespace Quorvel.Tools.Sounds.Music.Songs;

/// <summary>The first level track: a tidy, bouncing tune for kalimba over plucked strings and a wood block.</summary>
internal static class ChoppingBoard
{
    /// <summary>
    /// F G shares the seventh bar, half each. The band's bass plays 1 at the start and at three
    /// eighths, both F, and its 5 at the half, where the chord is already G, so that note is D.
    /// </summary>
    private const string VerseChords = "C | G | Am | F | C | G | F G | C";
    private const string Verse = """
        G4 C5 .  E5 G5 -  E5 C5 | D5 .  D5 E5 D5 -  B4 -
        A4 C5 .  E5 A5 -  G5 E5 | F5 .  F5 G5 A5 -  .  .
        G5 -  E5 G5 C6 -  G5 E5 | D5 .  D5 E5 G5 -  D5 -
        F5 E5 D5 C5 D5 -  B4 -  | C5 -  -  -  .  .  .  .
        """;
    /// <summary>
    /// Words share their own bar only, so a lone E4 lasts four beats while each word of the last
    /// bar lasts one, and G4,F4 gives each note half a beat.
    /// </summary>
    private const string Counter = """
        E4 | G4 - - F4 | E4 | A4 - C5 A4 | G4 | B4 - - G4 | A4 G4 | E4 - G4,F4 E4,D4
        """;

    /// <summary>
    /// Gsus holds G, C and D, and G holds G, B and D, so in the last bar only the C moves, down to
    /// B, before the verse returns to C.
    /// </summary>
    private const string BridgeChords = "F | G | Em | Am | Dm | Em | F | Gsus G";
    private const string Bridge = """
        A5 -  -  G5 F5 -  C5 - | D5 -  -  E5 D5 -  -  -
        G5 -  -  F5 E5 -  B4 - | C5 -  -  D5 E5 -  -  -
        F5 -  -  E5 D5 -  A5 - | G5 -  -  E5 B4 -  G5 -
        A5 -  G5 -  F5 -  A5 - | G5 -  -  -  -  -  .  .
        """;

    // csharpier-ignore
    private static readonly Voice[] Band =
    [
        new Backing(Pizzicato, 0.55, ". v . ^ . v . ^"),
        new Bass(0.8, "1 - . 1 5 - . ."),
        new Beat(Kick,   0.4,  "x . . . x . . ."),
        new Beat(Block,  0.3,  ". . x . . . x . | . . x . . o x o"),
        new Beat(Shaker, 0.09, "o x o x o x o x"),
        new Beat(Hat,    0.2,  "x o x o x o x o"),
    ];

    // csharpier-ignore
    public static Song Create() => new("level-1", Tempo: 116,
    [
        new(VerseChords, [new Melody(Kalimba, 0.85, Verse), .. Band]),
        new(VerseChords, [new Melody(Kalimba, 0.85, Verse), new Melody(Clarinet, 0.27, Counter), .. Band]),
        new(BridgeChords,
        [
            new Melody(Flute, 0.55, Bridge), new Backing(Guitar, 0.35, "a b c d c b c b"),
            new Bass(0.75, "1 - - 1 5 - - -"), new Beat(Shaker, 0.09, "o x o x"), new Beat(Triangle, 0.08, "x | ."),
            new Beat(Ride, 0.18, "x o x o"),
        ]),
        new(VerseChords,
        [
            new Melody(Marimba, 0.9, Verse), new Melody(Bell, 0.16, Verse, Octaves: 1),
            new Backing(Strings, 0.16, "v v"), .. Band,
        ]),
    ])
    { Level = Song.InLevel };
}
