using System.Diagnostics;
using Quorvel.Level.Celebration;
using Quorvel.Level.Managers;
using Quorvel.Shell.Scenes;
using Quorvel.Testing.Bots;

namespace Quorvel.Tools.Soak;

/// <summary>
/// The game in a process of its own, started on a player's saved files: it plays the next level until it is won, and
/// then lets the celebration run on the real clock, telling on its output what it has counted, until it is killed.
/// </summary>
internal static class Celebrant
{
    public const string Started = "started";
    public const string Won = "won";
    public const string Counted = "counted";
    public const string Home = "home";
    public const string Lost = "lost";

    /// <summary>Plenty for a played-out level, and for a lesson on the way.</summary>
    private const int MovesFactor = 2;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Driver.FramesPerSecond);
    private static readonly TimeSpan ContinueAfter = TimeSpan.FromSeconds(9);

    /// <summary>Returns only when the level is lost, or something failed: a win waits to be killed.</summary>
    public static int Run(string saveFolder, int seed, int firstLevel)
    {
        DriverOptions options = new() { Seed = seed, RemoteJson = $$"""{ "moves_amount_factor": {{MovesFactor}} }""" };
        using var game = Open(saveFolder, firstLevel, options);
        Say(Started, LevelsManager.LevelNumber, Wealth, game.Hearts.Quantity, game.DataDirectory);
        // Past the lobby once it has claimed the last reward, without waiting for its prizes and popups to be seen.
        game.TolerateError("input locks after");
        game.UntilScene(Constants.LobbySceneBuildName);
        game.Until(() => DataParameters.CoinsEarnedFromLevel.Get() == 0, description: "the lobby to claim the reward");
        var wealth = Wealth;

        game.Await(MultiSceneManager.Instance.LoadGameScene());
        new Bot(game).PlayLevel();
        game.Until(() => game.State != GameLoopState.Playing, description: "the level to be decided");
        if (game.State != GameLoopState.WinningCelebration)
        {
            Say(Lost, LevelsManager.LevelNumber, Wealth);
            return 2;
        }

        // The coins from before the level: the win has already saved what it will pay.
        Say(Won, LevelsManager.LevelNumber, wealth, game.Hearts.Quantity);
        var counter = game.WaitFor<CoinsRewardController>();
        var clock = Stopwatch.StartNew();
        var (hasContinued, home) = (false, (int?)null);
        while (true)
        {
            // Told a frame late: what a frame counts, that frame or the next one saves.
            var counted = counter.IsDestroyed ? 0 : counter.CoinsReward;
            var before = clock.Elapsed;
            game.StepBy(Frame.TotalSeconds);
            Say(Counted, counted);
            // A player who reads the panel a moment, and goes on.
            if (!hasContinued && clock.Elapsed > ContinueAfter && game.CanClick("Tap to continue"))
            {
                hasContinued = true;
                game.Click("Tap to continue");
            }
            // The lobby claims the reward as it opens, which leaves the sum unchanged; a prize that it pays later in
            // the visit is told as it comes, since a kill may find it saved or not yet.
            if (MultiSceneManager.IsSceneLoaded(Constants.LobbySceneBuildName) && home != Wealth)
            {
                home = Wealth;
                Say(Home, home);
            }
            var spare = Frame - (clock.Elapsed - before);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
    }

    private static int Wealth =>
        Inventory.Instance[InventoryItemType.Coins].Quantity + DataParameters.CoinsEarnedFromLevel.Get();

    /// <summary>A first game makes a player at the level; every later one starts on the files the last one left.</summary>
    private static Game Open(string saveFolder, int firstLevel, DriverOptions options)
    {
        var saves = Directory.GetFiles(saveFolder, "preferences*.json");
        if (saves.Length == 0)
            return Game.StartInLobby(firstLevel, options: options);

        var game = Game.Launch(options);
        foreach (var save in saves)
            File.Copy(save, Path.Combine(game.DataDirectory, Path.GetFileName(save)), overwrite: true);
        game.Restart(kill: true);
        game.Until(() => game.IsPlayerLoaded);
        return game;
    }

    private static void Say(params object[] words) => Console.WriteLine(string.Join(' ', words));
}
