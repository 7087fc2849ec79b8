/*
 * Plays levels through the Game driver and checks how an attempt ends (by a win, by giving up, by
 * quitting or by closing the game) and what that does to hearts and saved progress. A test starts
 * from a LevelFixtures picture, attaches its recorders, makes its move or clicks, and steps the
 * game until a condition holds. A recorder hears only what is dispatched after Record, so it has
 * to be attached before the move whose events are checked. Where a test restarts the game before
 * reading a value, that value must have come through storage.
 */
using Quorvel.Level.Managers;
using Quorvel.Level.Popups;
using Quorvel.Platform.Clocks;
using static Quorvel.Foundation.GameLoopState;
using static Quorvel.Foundation.Pieces.GridObjectType;
using static Quorvel.Tests.Level.LevelFixtures;

namespace Quorvel.Tests.Level;

public sealed class GameManagerTests
{
    [Fact]
    public void The_last_move_that_meets_the_last_target_wins_and_is_saved_at_once()
    {
        using var game = Game.Start(WonByLastMove, isSwitch: true, number: 3);
        var (states, endings) = (
            game.Record<GameLoopState>(BusEventType.GameLoopStateChanged),
            game.Record<GameEndedArgs>(BusEventType.GameEnded)
        );

        game.MatchTomatoes();
        game.Until(() => endings.Count > 0);
        // Nothing is stepped between hearing the ending and the restart, so the level number and
        // the coins read below must already have been stored when GameEnded went out. Level 3 was
        // played, so the event carries 3 while the stored number is 4.
        game.Restart(kill: true);

        Assert.Equal([WinningCelebration, WinningCelebrationEnded], states);
        Assert.Equal((GameResult.Win, 3), (endings.Single().GameResult, endings[0].LevelNumber));
        Assert.Equal(
            (4, endings[0].CoinsReward),
            (DataParameters.LevelNumber.Get(), DataParameters.CoinsEarnedFromLevel.Get())
        );
        // The milestone is the level that has been reached, not the one that was played.
        var achieved = game.JsonLines("attribution.jsonl")
            .Single(line => (string)line["event"]! == "sng_level_achieved");
        Assert.Equal("4", (string)achieved["parameters"]!["sng_attr_level"]!);
    }

    [Fact]
    public void A_win_counts_once_even_before_play_has_begun()
    {
        using var game = Game.Start(Long, number: 3);
        GameManager.Retry([]);
        // HasInstance is asked first because the retry replaces the level, and a state can be read
        // only once a manager exists.
        game.Until(() => GameManager.HasInstance && game.State == Initializing);
        game.Step();

        // Both calls land in the same frame. Counted once they take level 3 to 4; counted twice
        // they would end at 5.
        GameManager.Instance.Win();
        GameManager.Instance.Win();
        game.StepSeconds(1);

        Assert.Equal((4, WinningCelebrationEnded), (LevelsManager.LevelNumber, game.State));
    }

    [Fact]
    public void A_spread_during_the_celebration_does_not_take_the_win_back()
    {
        // Soup starts with nothing left to collect, so clearing three reds is enough to win, and
        // with two moves the win does not hang on the last one. The spread then makes Soup
        // incomplete again.
        using var game = Game.Start(WonByLastMove with { Moves = 2, Targets = [(Red, 3), (Soup, 0)] }, isSwitch: true);
        var endings = game.Record<GameEndedArgs>(BusEventType.GameEnded);
        game.MatchTomatoes();
        game.Until(() => game.State == WinningCelebration);

        game.Spread(Soup);

        // Shows that the spread did reach the targets; without this the test would also pass if
        // the event had been ignored.
        Assert.False(TargetsManager.Instance.AreAllTargetsCompleted);
        // The pattern matches a list of exactly one ending, so a loss sent before or together with
        // the win would keep it from being met.
        game.Until(() => endings is [{ GameResult: GameResult.Win }]);
    }

    [Fact]
    public void A_bonus_level_is_won_by_its_last_move_without_a_warning()
    {
        // OneMove keeps the targets of Long, which a single match does not meet, so the win has to
        // come from the Bonus difficulty.
        LevelData level = OneMove;
        level.LevelDifficulty = LevelDifficulty.Bonus;
        using var game = Game.Start(level, isSwitch: true);
        var (states, warnings) = (
            game.Record<GameLoopState>(BusEventType.GameLoopStateChanged),
            game.Record<bool>(BusEventType.MovesWarningAudioEvent)
        );

        game.MatchTomatoes();
        game.Until(() => states.Count > 0);

        // The first change of state is already the celebration, so the level did not pass through
        // OutOfMoves on its way there.
        Assert.Equal(WinningCelebration, states[0]);
        Assert.Empty(warnings);
    }

    [Fact]
    public void Giving_up_costs_one_heart_and_a_retry_is_no_first_try()
    {
        using var game = Game.Start(OneMove, hearts: 3);
        var endings = game.Record<GameEndedArgs>(BusEventType.GameEnded);
        game.UntilPlaying();
        var board = Board(game);
        game.PlayAnyMove();
        // Still a first try after the move, so it is the loss and retry below that clear the flag,
        // not playing.
        Assert.True(DataParameters.FirstTryLevel.Get()!.IsFirstTry);

        game.Click("Close");
        game.WaitFor<TryAgainPopup>();
        game.Click("Try again");
        game.UntilPlaying();

        // One heart of three is gone, and the single move is back for the new attempt.
        Assert.Equal((GameResult.Lose, 2, 1), (endings.Single().GameResult, game.Hearts.Quantity, game.Moves));
        Assert.False(DataParameters.FirstTryLevel.Get()!.IsFirstTry);
        // The same record again, untouched by the attempt before.
        Assert.Equal(board, Board(game));
    }

    [Fact]
    public void Unlimited_hearts_allow_a_retry_with_none_in_stock()
    {
        using var game = Game.Start(OneMove, hearts: 0);
        game.Await(OnlineTime.FetchAsync());
        game.Hearts.AddUnlimitedTime(TimeSpan.FromHours(1));
        game.PlayAnyMove();

        game.Click("Close");
        game.Click("Try again");

        game.UntilPlaying();
        Assert.Equal(1, game.Moves);
    }

    /// <summary>
    /// The pauses come before and after the quit, and Quit is clicked twice. Each is a chance to
    /// charge again, yet 3 hearts must become 2. Reading them after a restart also covers a second
    /// charge for closing the game.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_costs_exactly_one_heart_whatever_pauses_surround_it(bool hasMoved)
    {
        using var game = Game.Start(Long, hearts: 3);
        if (hasMoved)
            game.PlayAnyMove();
        game.Minimize(TimeSpan.FromSeconds(1));

        game.Click("gear");
        game.Click("exit");
        game.DoubleClick("Quit");
        game.Minimize(TimeSpan.FromSeconds(1));
        game.UntilScene(Constants.LobbySceneBuildName);
        game.Restart();

        Assert.Equal(2, game.UntilPlayerLoaded().Hearts.Quantity);
    }

    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 3)]
    public void The_quit_popup_warns_of_a_lost_life_only_when_leaving_costs_one(
        bool isUnlimited,
        bool warns,
        int heartsAfter
    )
    {
        using var game = Game.Start(Long, hearts: 3);
        if (isUnlimited)
            game.Hearts.AddUnlimitedTime(TimeSpan.FromHours(1));

        game.Click("gear");
        game.Click("exit");
        game.Until(() => game.Sees("Quit level?"));
        // Read while the popup is still open, since clicking Quit leaves for the lobby.
        var warned = game.Sees("You will lose a life!");
        game.Click("Quit");
        game.UntilScene(Constants.LobbySceneBuildName);

        Assert.Equal((warns, heartsAfter), (warned, game.Hearts.Quantity));
    }

    /// <summary>
    /// With 30 moves and none made, play has not really begun and the 5 hearts stay. After one of
    /// 30 moves, closing costs a heart: 5 - 1 = 4. With a single move, making it leaves 0, so the
    /// attempt is no longer in the middle of play and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(30, false, 5)]
    [InlineData(30, true, 4)]
    [InlineData(1, true, 5)]
    public void Closing_the_game_costs_a_heart_only_in_the_middle_of_play(int moves, bool hasMoved, int hearts)
    {
        using var game = Game.Start(Long with { Moves = moves }, hearts: 5);
        if (hasMoved)
            game.PlayAnyMove();

        // The lost heart grows back from the closing, not from whenever the timer last ran.
        DataParameters.HeartsTimerStartedTime.Set(Time.Now.AddDays(-1));
        // Only a minute passes, too little for a heart to return. If the timer still counted from
        // a day ago, the second row would be back at 5 instead of 4.
        game.Restart(after: TimeSpan.FromMinutes(1));

        Assert.Equal(hearts, game.UntilPlayerLoaded().Hearts.Quantity);
    }

    [Fact]
    public void Coming_back_from_a_pause_leaves_the_hearts_timer_as_it_was()
    {
        using var game = Game.Start(Long);
        game.PlayAnyMove();
        // A start a day back differs clearly from the present, so a pause that restarted the timer
        // would show in the comparison.
        DataParameters.HeartsTimerStartedTime.Set(Time.Now.AddDays(-1));
        var before = DataParameters.HeartsTimerStartedTime.Get();

        game.Minimize(TimeSpan.FromMinutes(1));

        Assert.Equal(before, DataParameters.HeartsTimerStartedTime.Get());
    }

    [Fact]
    public void An_abandoned_heart_grows_back_by_the_devices_clock()
    {
        using var game = Game.Start(Long, hearts: 5);
        game.PlayAnyMove();
        // With the clocks an hour apart, a start written by one and read by the other would turn
        // the elapsed minute into 61 minutes or into minus 59. The result of 4 needs both readings
        // to come from the same clock.
        App.Provide<IOnlineClock>(new ClockAnHourBehind());

        game.Restart(after: TimeSpan.FromMinutes(1));

        Assert.Equal(4, game.UntilPlayerLoaded().Hearts.Quantity);
    }

    /// <summary>
    /// Turns the cells into text, so that boards of two different attempts are compared by content.
    /// </summary>
    private static string Board(Game game) => Legend.PictureOf(game.Board.StateData.GameGrid.CellMatrix);

    private sealed class ClockAnHourBehind : IOnlineClock
    {
        /// <summary>
        /// Derived from the game's time at each reading, so the lag stays at one hour however far
        /// the game is stepped.
        /// </summary>
        public DateTime UtcNow => Time.UtcNow.AddHours(-1);

        public Task FetchAsync() => Task.CompletedTask;
    }
}
