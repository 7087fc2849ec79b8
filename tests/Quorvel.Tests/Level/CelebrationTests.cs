/*
 * Follows a won level from its last match through the celebration to the lobby, and checks what
 * the player is paid. Tests start a Game on a prepared board, make the winning match, then wait,
 * skip, click or kill the game at a chosen moment. Bus events are recorded from before the part
 * under test, since a recording made later would miss some. Wealth adds the coins still waiting to
 * be claimed, so it can be compared before and after the lobby takes them.
 */
using Quorvel.Level.Celebration;
using Quorvel.Tests.Meta;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Level;

public sealed class CelebrationTests
{
    private static readonly DriverOptions Doubling = new() { RemoteJson = Game.DoublingAlwaysOffered };

    /// <summary>The coins that the player has, whether or not the lobby has claimed the last reward yet.</summary>
    private static int Wealth =>
        Inventory.Instance[InventoryItemType.Coins].Quantity + DataParameters.CoinsEarnedFromLevel.Get();

    [Fact]
    public void A_win_played_out_pays_for_every_power_up_and_for_the_moves_that_found_no_room()
    {
        using var game = Game.Start(LevelFixtures.WonWithThreeLeft with { Moves = 31 }, isSwitch: true, coins: 0);
        game.MatchTomatoes();
        game.UntilLogo();
        var comets = game.Record<bool>(BusEventType.WinningTrailLaunched);
        var blasts = game.Record<Powerup>(BusEventType.PowerUpActivated);
        var landings = game.Record<bool>(BusEventType.CoinRewarded);
        var counter = game.WaitFor<CoinsPanel>();
        Assert.False(game.CanClick("gear") || game.Sees("Target"));

        game.UntilWellDone();
        game.StepSeconds(2);

        // A bomb pays 3 coins and any other power-up 2, whichever way it came onto the board.
        var flown = blasts.Sum(blast => blast.GridObject.Type == Bomb ? 3 : 2);
        // The match uses one of the 31 moves, leaving 30. Each that launched no comet pays 3
        // coins, so 24 comets whose blasts paid 48 would give 10 + 48 + 3 * 6 = 76.
        var reward = 10 + flown + 3 * (30 - comets.Count);
        Assert.InRange(comets.Count, 1, 24);
        // CoinRewarded is raised once for each coin from a blast, so the landings match those
        // coins and not the whole reward.
        Assert.Equal((reward, reward, flown), (Wealth, counter.VisualAmount, landings.Count));
        Assert.True(game.Sees($"+{reward}"));
        Assert.Empty(game.All<LevelCompletedLogo>());
    }

    [Fact]
    public void A_win_on_the_last_move_pays_the_plain_reward_and_a_double_click_leaves_once()
    {
        using var game = Game.Start(LevelFixtures.WonByLastMove, isSwitch: true, coins: 0, number: 3);
        game.MatchTomatoes();
        game.UntilWellDone();
        game.Until(() => game.Sees("Level 3 complete"));
        var clicks = game.Record<bool>(BusEventType.UIButtonClicked);

        game.DoubleClick("Tap to continue");
        game.UntilHome();

        // The second click must not count: one click event, one step from level 3 to 4, and the
        // bare 10 coins, as no moves were left.
        Assert.Equal((10, 4, 1), (Wealth, LevelsManager.LevelNumber, clicks.Count));
        Assert.False(InputController.LockService.IsTagLocked(InputLockTag.GameCanvas));
    }

    /// <summary>
    /// Moves left and seconds together pick the moment of the skip. The match leaves 35 of the 36
    /// moves, so 35 is reached at once and lower counts come as the celebration spends them.
    /// </summary>
    [Theory]
    [InlineData(35, 0)] // Under the logo.
    [InlineData(35, 1)] // As the board comes back.
    [InlineData(25, 0)] // Among the comets.
    [InlineData(5, 0)] // As the moves turn into coins.
    [InlineData(0, 0.3)] // In the blasts.
    public void A_skip_pays_the_estimate_whenever_it_comes_and_closing_the_game_loses_nothing(
        int movesLeft,
        double seconds
    )
    {
        using var game = Game.Start(
            LevelFixtures.WonWithThreeLeft with
            {
                Moves = 36,
            },
            isSwitch: true,
            coins: 0,
            number: 3
        );
        var ends = game.Record<GameEndedArgs>(BusEventType.GameEnded);
        game.MatchTomatoes();
        game.WaitFor<CelebrationSkipController>();
        game.Until(() => game.Moves <= movesLeft);
        game.StepSeconds(seconds);

        game.SkipCelebration();
        game.StepSeconds(4);

        const int Estimate = 10 + 87;
        // The list holds a single entry, so a skip must end the game once, with the same estimate
        // wherever it lands.
        Assert.Equal([new(GameResult.Win, Estimate, 3)], ends);
        Assert.True(game.Sees($"+{Estimate}"));
        // The kill comes before any visit to the lobby, so the reward and the new level number
        // must already be saved.
        game.Restart(kill: true);
        game.Until(() => PlayerResources.HasInstance && LevelsManager.Instance.IsInitialized);
        Assert.Equal((Estimate, 4), (Wealth, LevelsManager.LevelNumber));
    }

    [Theory]
    [InlineData(0)] // At the winning move, before the logo.
    [InlineData(2.5)] // Under the logo, as the coins begin.
    [InlineData(5)] // Among the comets and their blasts.
    [InlineData(9)] // As the last moves turn into coins.
    public void A_win_is_kept_from_its_move_on_however_the_game_ends(double seconds)
    {
        using var game = Game.Start(
            LevelFixtures.WonWithThreeLeft with
            {
                Moves = 36,
            },
            isSwitch: true,
            coins: 0,
            hearts: 5,
            number: 3
        );
        // The flag is set only once play has begun, so that starting the level cannot overwrite
        // it. Saving it makes sure that the restart would find it if the win failed to clear it.
        game.UntilPlaying();
        // As a return to the game after a move would have left it: the level counted as left unfinished.
        DataParameters.IsQuitBeforeWin.Set(true);
        DataParameters.Save();
        game.MatchTomatoes();
        game.Until(() => game.State == GameLoopState.WinningCelebration);
        game.StepSeconds(seconds);
        Assert.Equal(GameLoopState.WinningCelebration, game.State);
        // Early on, the controller may not have counted up to the plain reward yet, but 10 is owed
        // from the winning move, so it is the floor.
        var counted = Math.Max(10, game.WaitFor<CoinsRewardController>().CoinsReward);

        game.Restart(kill: true);
        game.Until(() => PlayerResources.HasInstance && LevelsManager.Instance.IsInitialized);

        Assert.Equal((4, 5, counted), (LevelsManager.LevelNumber, game.Hearts.Quantity, Wealth));
    }

    [Fact]
    public void A_winner_whose_next_level_cannot_be_played_is_told_so_in_the_lobby()
    {
        using var levels = new UnplayableLevels(new LevelPicture("RGB GBR"), LevelFixtures.WonWithThreeLeft);
        using var game = Game.Start(level: 1, isSwitch: true, options: levels.Options, arrange: () =>
            DataParameters.UnlimitedLivesPrize.Set(true)
        );

        game.MatchTomatoes();
        game.SkipCelebration();
        game.Until(() => game.CanClick("Tap to continue"));
        game.Click("Tap to continue");
        game.UntilScene(Constants.LobbySceneBuildName);
        game.Until(() => game.CanClick("OK"));

        // The win still counts: the level number moves on to 2 although that level cannot be
        // opened.
        Assert.Equal((true, 2), (game.Sees("LevelMissingPopup"), LevelsManager.LevelNumber));
    }

    /// <summary>
    /// The remote level itself is included, so 10 skips and 9 does not. On level 9 the touch
    /// doubles the time scale instead, and the scale must be back at 1 by the end.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_touch_skips_from_the_remote_level_on_and_only_hurries_before_it(int level, bool isSkipped)
    {
        var options = new DriverOptions { RemoteJson = """{ "allow_skip_winning_celebration_from_level": 10 }""" };
        using var game = Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true, options: options, number: level);
        game.MatchTomatoes();
        game.UntilLogo();

        game.Press(Screen.Size / 2);
        // The skip takes about a second: at 0.9 it is still celebrating, and 0.2 later the closing
        // message is up.
        game.StepSeconds(0.9);
        Assert.Equal((GameLoopState.WinningCelebration, isSkipped ? 1 : 2), (game.State, Time.Scale));
        game.StepSeconds(0.2);
        Assert.Equal(isSkipped, game.Sees("Well done!"));

        game.UntilWellDone();
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("refused", 17)]
    [InlineData("closed early", 17)]
    [InlineData("watched", 34)]
    public void Only_a_watched_advertisement_doubles_the_reward(string advertisement, int paid)
    {
        using var game = Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true, coins: 0, options: Doubling);
        game.MatchTomatoes();
        game.SkipCelebration();
        game.Until(() => game.Sees("Ad starts in 4"));
        Assert.True(game.Sees("17") && game.Sees("34") && !game.Sees("Tap to continue"));

        // Both remaining cases click the same Close button; only the wait for "Done!" turns an
        // early exit into a watched advertisement.
        if (advertisement == "watched")
            game.Until(() => game.Sees("Done!"));
        game.Click(advertisement == "refused" ? "No thanks" : "Close");
        game.UntilScene(Constants.LobbySceneBuildName);

        Assert.Equal(paid, Wealth);
    }

    [Fact]
    public void A_bonus_level_pays_its_coin_pieces_and_nothing_else()
    {
        var level = (LevelFixtures.WonWithThreeLeft with { Pieces = "$$$$\nRRYR\nBYGB", Moves = 1 }).ToLevel();
        level.LevelDifficulty = LevelDifficulty.Bonus;
        using var game = Game.Start(level, isSwitch: true, coins: 0, options: Doubling);
        var landings = game.Record<bool>(BusEventType.CoinRewarded);
        var ghosts = game.Record<bool>(BusEventType.GhostReachedTarget);
        var counter = game.WaitFor<CoinsPanel>();

        game.MatchTomatoes();
        game.Click("Tap to continue");

        Assert.Equal([true, true, true], landings);
        // The match frees three of the four coin pieces at one coin each. Neither the usual 10 nor
        // anything for moves is added, and no doubling offer holds back the button although the
        // remote settings ask for one.
        Assert.Equal((3, 3, 0), (Wealth, counter.VisualAmount, ghosts.Count));
    }
}
