using Quorvel.Testing.Bots;

namespace Quorvel.Tools.Play;

/// <summary>The two ways of moving pieces, each with a track of its own.</summary>
internal enum Mechanic
{
    Swipe,
    Switch,
}

/// <summary>What the tools know of a mechanic.</summary>
internal static class Mechanics
{
    /// <summary>The longest frames that the game's clock takes whole. They change how play looks, not its rules.</summary>
    private const int BotFramesPerSecond = 10;

    extension(Mechanic mechanic)
    {
        public string TrackName =>
            mechanic == Mechanic.Switch ? LevelsManager.SwitchTrackName : LevelsManager.SwipeTrackName;

        /// <summary>The track as it is under version control.</summary>
        public LevelsTrackSO LoadTrack() =>
            new LevelLibrary(Path.Combine(Repository.Content, Constants.LevelsFolderName)).LoadTrack(
                mechanic.TrackName
            );

        /// <summary>Lets the bot play a level once, in a game of its own on the calling thread.</summary>
        public Attempt Play(LevelData level, int seed)
        {
            DriverOptions options = new() { Seed = seed, FramesPerSecond = BotFramesPerSecond };
            using var game = Game.Start(
                level,
                mechanic == Mechanic.Switch,
                options: options,
                number: level.LevelNumber
            );
            return new Bot(game).PlayLevel();
        }
    }
}
