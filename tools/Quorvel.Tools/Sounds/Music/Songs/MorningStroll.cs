/*
 * Scores the looping lobby tune: verse, bridge and verse, 24 bars or about 56 seconds. Swing of
 * 0.63 moves a note written on the half beat to 0.63 of the beat, 0.37 seconds in instead of 0.29,
 * while notes on the beat stay put. The scores are therefore written evenly, and Song.SecondsAt
 * adds the lilt to all parts alike.
 */
using static Quorvel.Tools.Sounds.Music.Drums;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;

namespace Quorvel.Tools.Sounds.Music.Songs;

/// <summary>The lobby: an easy swing for marimba and ukulele, with a flute in the middle.</summary>
internal static class MorningStroll
{
    private const string VerseChords = "Cmaj7 | Am7 | Dm7 | G7 | Em7 | A7 | Dm7 G7 | C6";
    private const string Verse = """
        E5 G5 .  E5 B5 -  G5 -  | A5  -  E5 C5 -  -  .  .
        D5 F5 .  D5 A5 -  F5 -  | G5  -  D5 B4 -  -  .  .
        E5 G5 .  E5 B5 -  D6 -  | C#6 -  A5 G5 -  E5 .  .
        F5 A5 .  F5 D5 -  B4 D5 | C5  -  -  -  .  .  .  .
        """;
    /// <summary>
    /// Silent but for bars 2, 4 and 8, where the bell fills the ends of the verse's phrases. Moving
    /// a phrase end in the verse calls for moving its answer too.
    /// </summary>
    private const string Answers = """
        . | . . . . . E6 G6 A6 | . | . . . . . D6 F6 G6
        . | .                  | . | . . . G6 A6 G6 E6 -
        """;

    /// <summary>
    /// From F to Fm6 the A falls to Ab, and the tune follows it with its A5 and Ab5.
    /// </summary>
    private const string BridgeChords = "F | Fm6 | Em7 | Am7 | D7 | D7 | Dm7 | G7";
    private const string Bridge = """
        A5  -  -  -  -  G5 A5 C6 | D6 -  C6 -  Ab5 -  -  -
        G5  -  -  -  -  E5 G5 B5 | C6 -  B5 -  A5  -  E5 -
        F#5 -  -  A5 -  -  C6 -  | B5 -  A5 -  F#5 -  D5 -
        F5  -  E5 F5 A5 -  C6 -  | B5 -  -  -  G5  -  .  .
        """;

    // csharpier-ignore
    private static readonly Voice[] Band =
    [
        new Backing(Ukulele, 0.5, "v - v ^ - ^ v ^"),
        new Beat(Kick,   0.4,  "x . . . o . . ."),
        new Beat(Brush,  0.25, ". . x . . . x ."),
        new Beat(Shaker, 0.1,  "x . x o x . x o"),
        new Beat(Ride,   0.09, "x . x o x . x o"),
    ];

    /// <summary>
    /// Kept out of Band because the bridge has a walking bass of its own, and two bass lines would
    /// sound at once there.
    /// </summary>
    private static readonly Voice Stroll = new Bass(0.75, "1 - - . 5 - - .");

    // csharpier-ignore
    public static Song Create() => new("lobby", Tempo: 102,
    [
        new(VerseChords, [new Melody(Marimba, 1, Verse), Stroll, .. Band]),
        new(BridgeChords,
            [new Melody(Flute, 0.55, Bridge), new Backing(Strings, 0.16, "v"), new Bass(0.7, "1 3 5 3"), .. Band]),
        new(VerseChords,
        [
            new Melody(Marimba, 0.9, Verse), new Melody(Clarinet, 0.24, Verse, Octaves: -1),
            new Melody(Bell, 0.25, Answers), Stroll, .. Band,
        ]),
    ])
    { Swing = 0.63, Level = Song.InLobby };
}
