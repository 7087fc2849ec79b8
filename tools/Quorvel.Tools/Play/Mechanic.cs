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
        public LevelsTrackSO LoadTrack() => Repository.Levels.LoadTrack(mechanic.TrackName);

        /// <summary>The entry that ends the track. The lobby shows it as coming soon, so it is never played.</summary>
        public int LastEntry => mechanic == Mechanic.Switch ? 201 : 241;

        public string BackupGroup => $"{mechanic}-backup".ToLowerInvariant();

        public string GroupOf(int number) => $"{mechanic}-{number:000}".ToLowerInvariant();

        /// <summary>Lets the bot play a level once, in a game of its own on the calling thread.</summary>
        public Attempt Play(LevelData level, int seed)
        {
            DriverOptions options = new() { Seed = seed, FramesPerSecond = BotFramesPerSecond };
            using var game = Game.Start(
                level,
                mechanic == Mechanic.Switch,
                options: options,
                // So that a play does not depend on what start-up happens to draw.
                arrange: () => Rng.Game.Reseed(seed),
                number: level.LevelNumber
            );
            return new Bot(game).PlayLevel();
        }
    }
}
