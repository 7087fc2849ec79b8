/*
 * Builds one sheet for each episode that is not a placeholder, by starting its levels one after
 * another in a small window. The boards come from an iterator, so a game starts only when the
 * sheet asks for the next picture.
 */
using Quorvel.Tools.Play;
using SkiaSharp;

namespace Quorvel.Tools.Gallery;

/// <summary>For each episode of both tracks, a contact sheet of its levels as they start.</summary>
internal static class EpisodeSheetExhibits
{
    private const int Columns = 7;

    private static readonly DriverOptions Thumbnail = new() { ScreenSize = new(288, 512), FramesPerSecond = 10 };

    /// <summary>
    /// A name such as "levels-switch-03" is lower case, with the number padded to two digits so
    /// that names sort in order.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        from mechanic in Enum.GetValues<Mechanic>()
        from episode in EpisodesSO.GetEpisodes(mechanic.LastEntry)
        where !episode.IsPlaceholder
        select new Exhibit($"levels-{mechanic}-{episode.Number:00}".ToLowerInvariant(), studio =>
            studio.Sheet(StartingBoards(mechanic, episode), Columns)
        );

    private static IEnumerable<SKBitmap> StartingBoards(Mechanic mechanic, Episode episode)
    {
        var track = mechanic.LoadTrack();
        // Both ends count: levels 21 to 40 give 20 boards, in rows of 7, 7 and 6.
        for (var number = episode.FromLevelNumber; number <= episode.UntilLevelNumber; number++)
        {
            var level = track.GetLevelAt(number);
            // Without its tutorial the level shows its plain starting board.
            level.TutorialLevel = null;
            using var game = Game.Start(level, mechanic == Mechanic.Switch, options: Thumbnail, number: number);
            game.UntilPlaying();
            // The game stays open while the sheet handles this bitmap, and is disposed when the
            // next one is asked for.
            yield return game.Screenshot();
        }
    }
}
