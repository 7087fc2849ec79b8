/*
 * Checks the tally a level gathers for missions: when it is stored, what a win adds to it and
 * which numbers float up for cookbook pieces. Stored reads DataParameters.MissionObjectives as
 * lines of key and value, and the tests compare those lines after a win, a loss or repeated saves
 * by MissionTracker.
 */
using Quorvel.Level.Managers;
using Quorvel.Shell.Widgets;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Level;

public sealed class MissionTrackerTests
{
    /// <summary>
    /// Nothing stored yet reads as an empty list, so a test can check for emptiness before the
    /// first win.
    /// </summary>
    private static IEnumerable<string> Stored =>
        (DataParameters.MissionObjectives.Get() ?? []).Select(entry => $"{entry.Key} {entry.Value}");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_win_stores_the_tally_with_what_it_was_won_with(bool isFirstTry)
    {
        using var game = Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true);
        if (!isFirstTry)
        {
            // Loses once and starts again, so the win below is not a first try. The loss itself
            // must store nothing.
            game.UntilPlaying();
            GameManager.Instance.Lose();
            Assert.Empty(Stored);
            GameManager.Retry([]);
            game.Until(() => GameManager.HasInstance && game.State == GameLoopState.Initializing);
        }

        game.MatchTomatoes();
        game.SkipCelebration();

        // Four moves less the one played leave 3. FirstTryWin stands first so that Skip(1) can
        // drop it for the second attempt.
        string[] won = ["FirstTryWin 1", "Win 1", "MovesLeftOnWin 3", "CoinsEarnedFromWin 17"];
        Assert.Equal("GridObjectType-Red 3", Stored.First());
        Assert.Equal(
            won.Skip(isFirstTry ? 0 : 1).Select(entry => $"WonLevelProperty-{entry}"),
            Stored.SkipWhile(entry => entry.StartsWith("GridObjectType"))
        );
    }

    [Fact]
    public void The_cookbooks_pieces_float_one_number_for_a_match_and_one_each_for_a_blast()
    {
        // The match uses the three reds of the middle row, and no new red falls in, so one is left
        // in the bottom row for the blast. The target of 99 keeps the level from being won in
        // between.
        using var game = Game.Start(
            LevelFixtures.WonWithThreeLeft with
            {
                Pieces = "GBYG\nRRYR\nR-GB",
                Targets = [(Red, 99)],
            },
            isSwitch: true,
            arrange: () => DataParameters.CookbookTreasuresObjective.Set(Red)
        );

        game.MatchTomatoes();
        Assert.Equal(["+3"], NextNumbers());
        game.UntilAtRest();
        // The "+3" has to be gone first, or it would be read together with the number of the
        // blast.
        game.Until(() => !game.All<CookbookPlus>().Any());

        game.Tap(new GridPosition(0, 1));
        Assert.Equal(["+1"], NextNumbers());

        List<string> NextNumbers()
        {
            game.WaitFor<CookbookPlus>();
            // Half a second lets further numbers appear, so a match that floated one for each
            // piece would be caught.
            game.StepSeconds(0.5);
            return [.. game.Texts.Where(text => text.StartsWith('+'))];
        }
    }

    [Fact]
    public void A_win_adds_to_a_tally_that_no_lobby_has_taken_once_however_often_it_is_saved()
    {
        using var game = Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true);
        // Two wins wait from before, so one more makes 3, and counting both saves would make 4.
        // The coins of the later save replace the earlier ones: 25, not 10 + 25 = 35.
        DataParameters.MissionObjectives.Set(new() { [new(WonLevelProperty.Win)] = 2 });
        var tracker = game.WaitFor<MissionTracker>();

        // Once as the win is decided, and again as its celebration ends with more coins.
        tracker.SaveWin(movesLeftOnWin: 3, coinReward: 10, isFirstTry: true);
        tracker.SaveWin(movesLeftOnWin: 3, coinReward: 25, isFirstTry: true);

        Assert.Contains("WonLevelProperty-Win 3", Stored);
        Assert.Contains("WonLevelProperty-CoinsEarnedFromWin 25", Stored);
    }
}
