/*
 * Scores a three-bar jingle, 12 beats or about 4.7 seconds. With Loops off, Song.Render cuts it
 * after its last audible sound instead of folding the ring over the start. Three bars can only be
 * filled by scores of one or three bars, so a two-bar pattern would throw.
 */
using static Quorvel.Tools.Sounds.Music.Drums;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;

namespace Quorvel.Tools.Sounds.Music.Songs;

/// <summary>A new episode: a fanfare on the opening of the lobby's tune, played once.</summary>
internal static class GrandOpening
{
    /// <summary>
    /// The last bar has four words, so its C6 holds for three beats, about 1.2 seconds, and then
    /// rests.
    /// </summary>
    private const string Fanfare = "E5 G5 . E5 C6 - G5 - | A5 C6 . A5 D6 - B5 D6 | C6 - - .";

    // csharpier-ignore
    public static Song Create() => new("episode-jingle", Tempo: 152,
    [
        new("C | F G | C",
        [
            new Melody(Horn, 0.55, Fanfare, Octaves: -1),
            new Melody(Bell, 0.5, Fanfare),
            new Melody(Bell, 0.22, ". | . | . E6,G6 C7,E7 G7 . . . ."),
            new Backing(Guitar, 0.6, "v - . ^ v - v ^ | v - . ^ v - v ^ | v"),
            new Backing(Strings, 0.25, "v | v v | v - - ."),
            new Bass(0.85, "1 5 | 1 1 | 1"),
            new Beat(Kick,   0.5,  "x x | x x | x"),
            new Beat(Snare,  0.3,  ". x . x | . . x . o,o o,o x,o x,x | x"),
            new Beat(Cymbal, 0.22, "o | . | x"),
            new Beat(Hat,    0.13, "x o x o x o x o | x o x o x o x o | ."),
        ]),
    ])
    { Loops = false, Level = Song.InLobby + 2 };
}
