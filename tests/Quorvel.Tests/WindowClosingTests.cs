using Quorvel.Level.Celebration;
using Quorvel.Level.Popups;
using Quorvel.Lobby.Activities.Express;
using Quorvel.Overlays;
using Quorvel.Tests.Level;

namespace Quorvel.Tests;

/// <summary>Closes the window on screens that hold something just won, or about to be paid for, and starts again.</summary>
public sealed class WindowClosingTests
{
    /// <summary>The road to each screen, and the hearts that leaving it costs at the next start.</summary>
    private static readonly Dictionary<string, (Func<Game> Reach, int HeartsLost)> Screens = new()
    {
        ["a level before its first move"] = (() => Game.Start(LevelFixtures.Long).Then(game => game.UntilPlaying()), 0),
        ["a level after a move"] = (() => Game.Start(LevelFixtures.Long).Then(game => game.PlayAnyMove()), 1),
        ["a level out of moves"] = (
            () =>
                Game.Start(LevelFixtures.OneMove)
                    .Then(game => game.PlayAnyMove())
                    .Then(game => game.WaitFor<OutOfMovesPopup>()),
            0
        ),
        ["the well-done panel"] = (() => Won(new DriverOptions()).Then(game => game.UntilWellDone()), 0),
        ["the advertisement that would double a win"] = (
            () =>
                Won(new() { RemoteJson = Game.DoublingAlwaysOffered })
                    .Then(game => game.SkipCelebration())
                    .Then(game => game.WaitFor<TestAdCard>()),
            0
        ),
        ["a tool's announcement"] = (
            () =>
                Game.StartInLobby(12, arrange: () => DataParameters.GlobalPowerupsUnlockedAmount.Set(0))
                    .Then(game => game.Until(() => game.Sees(ShopItems.Hammer.ItemName))),
            0
        ),
        ["the express"] = (
            () =>
                Game.ReturnWith(wins: 6)
                    .UntilHome()
                    .Then(game => game.Click("Quorvel Express"))
                    .Then(game => game.WaitFor<WinsMissionPopup>()),
            0
        ),
        ["the offer of hearts"] = (
            () =>
                Game.StartInLobby(4, hearts: 2)
                    .UntilHome()
                    .Then(game => game.Click("HeartsBar"))
                    .Then(game => game.WaitFor<PurchasePopup>()),
            0
        ),
    };

    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void The_next_start_has_what_the_player_saw(string screen)
    {
        var (reach, heartsLost) = Screens[screen];
        using var game = reach();
        var before = Progress(heartsLost);

        game.Restart();
        game.UntilPlayerLoaded();

        Assert.Equal(before, Progress(heartsLost: 0));
    }

    [Fact]
    public void Closing_on_the_splash_keeps_what_changed_there()
    {
        using var game = Game.Launch();
        game.UntilPlayerLoaded();
        // As a heart that comes back while the splash shows: nothing else there would save it.
        Inventory.Instance[InventoryItemType.Coins].Add(7);
        var before = Progress(heartsLost: 0);
        Assert.Equal(Constants.SplashScreenSceneBuildName, SceneLoader.Active.Name);

        game.Restart();
        game.UntilPlayerLoaded();

        Assert.Equal(before, Progress(heartsLost: 0));
    }

    /// <summary>The level to play next and every balance, with the coins of a win that wait for the lobby.</summary>
    private static string Progress(int heartsLost)
    {
        var items = Inventory.Instance.GetState();
        items[InventoryItemType.Coins] += DataParameters.CoinsEarnedFromLevel.Get();
        items[InventoryItemType.Hearts] -= heartsLost;
        return $"level {LevelsManager.LevelNumber}: {string.Join(' ', items)}";
    }

    private static Game Won(DriverOptions options)
    {
        var game = Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true, coins: 0, options: options);
        game.MatchTomatoes();
        return game;
    }
}

file static class Steps
{
    /// <summary>Lets a table of screens read as the road to each.</summary>
    public static Game Then(this Game game, Action<Game> step)
    {
        step(game);
        return game;
    }
}
