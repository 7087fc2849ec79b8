/*
 * Plays short games through the Game driver to check what happens as moves run out: the paid
 * offer, its ladder of prices and boosters, the remote settings behind it, and the counter with
 * its warning. Each test starts its own game from a fixture level, acts by clicks or directly on
 * MovesManager, then compares coins, moves and recorded bus events. Events are recorded from the
 * call to Record, so the recorders are set up before the play that raises them.
 */
using Quorvel.Level.Interface;
using Quorvel.Level.Managers;
using Quorvel.Level.Popups;
using static Quorvel.Foundation.Pieces.GridObjectType;
using static Quorvel.Tests.Level.LevelFixtures;

namespace Quorvel.Tests.Level;

public sealed class MovesTests
{
    [Fact]
    public void A_double_click_on_the_offer_pays_once_and_play_goes_on()
    {
        // The offer costs 900 and adds five moves: 5000 - 900 = 4100 coins, and 1 - 1 + 5 - 1 = 4
        // moves after the second play. A second payment would leave 3200.
        using var game = Game.Start(OneMove, coins: 5000);
        var (offers, endings) = (
            game.Record<bool>(BusEventType.OutOfMoves),
            game.Record<GameEndedArgs>(BusEventType.GameEnded)
        );
        game.PlayAnyMove();

        game.DoubleClick("Play on");
        game.StepSeconds(1);
        game.PlayAnyMove();

        Assert.Equal((4100, 4), (game.Coins.Quantity, game.Moves));
        Assert.Single(offers);
        Assert.Empty(endings);
    }

    [Fact]
    public void Offers_climb_the_ladder_free_or_not_and_stay_on_its_last_rung()
    {
        // Five accepted offers add five moves each, hence 25 added and 55 in all from a start of
        // 30. The priced rungs cost 12600 together, so 20000 coins cover them.
        using var game = Game.Start(Long, coins: 20000);
        (bool IsFree, int Cost, GridObjectType[] Boosters)[] rungs =
        [
            (true, 0, []),
            (false, 1900, [Bomb]),
            (false, 2900, [Bomb, DiscoBall]),
            (false, 3900, [DiscoBall, DiscoBall]),
            (false, 3900, [DiscoBall, DiscoBall]),
        ];

        foreach (var (isFree, cost, boosters) in rungs)
        {
            var before = game.Coins.Quantity;
            MovesManager.Instance.AcceptOutOfMovesOffer(isFree);

            Assert.Equal(cost, before - game.Coins.Quantity);
            Assert.Equal(boosters, PlayerResources.Instance.PendingBoosters);
            // Pending boosters are emptied so that the next rung is compared with its own boosters
            // alone.
            PlayerResources.Instance.ClearBoosters();
        }
        Assert.Equal((55, 25), (game.Moves, MovesManager.Instance.AddedMoves));
    }

    [Fact]
    public void Remote_values_that_would_leave_the_level_dead_give_way_to_the_defaults()
    {
        // An empty offer list or zero moves would leave nothing to play on with. Both keys must be
        // reported as errors, while the default offer still holds: 1000 - 900 = 100 coins and five
        // moves.
        var options = new DriverOptions
        {
            RemoteJson = """{ "out_of_moves_offers": [], "extra_moves_offered": 0 }""",
            ExpectedErrors = ["out_of_moves_offers", "extra_moves_offered"],
        };
        using var game = Game.Start(OneMove, coins: 1000, options: options);
        game.PlayAnyMove();

        game.WaitFor<OutOfMovesPopup>();
        game.Click("Play on");

        Assert.Equal((100, 5), (game.Coins.Quantity, game.Moves));
    }

    [Fact]
    public void The_counter_warns_once_when_five_moves_are_left()
    {
        using var game = Game.Start(Long with { Moves = 7 });
        var warnings = game.Record<bool>(BusEventType.MovesWarningAudioEvent);

        // The third pass shows that the warning comes on reaching five, not on each move below it.
        foreach (var (left, warned) in new[] { ("6", 0), ("5", 1), ("4", 1) })
        {
            MovesManager.Instance.UseMove();
            Assert.Equal((true, warned), (game.Sees(left), warnings.Count));
        }
    }

    [Fact]
    public void Neither_the_red_counter_nor_a_targets_tick_goes_back()
    {
        var options = new DriverOptions { RemoteJson = """{ "extra_moves_offered": 10 }""" };
        // Green 30 keeps the level unfinished once the three reds are matched, so the single move
        // runs out and the offer appears.
        LevelData level = OneMove with { Targets = [(Red, 3), (Green, 30)] };
        using var game = Game.Start(level, isSwitch: true, coins: 5000, options: options);
        var panel = game.WaitFor<TopBar>().MovesPanel;
        var counter = game.All<Label>()
            .Single(label => label.Node.GetInParents<HudPanel>() == panel && label != panel.Caption);
        var calm = counter.Style.Color;

        game.MatchTomatoes();
        game.Until(() => game.Sees("CheckMark"));
        var alarmed = counter.Style.Color;
        game.Click("Play on");
        game.UntilPlaying();
        game.Spread(Red);
        game.StepSeconds(1);

        // The spread puts one red back after the target had reached zero, so Remaining is 1 while
        // the tick stays.
        Assert.Equal((10, 1), (game.Moves, TargetsManager.Instance.Targets[0].Remaining));
        Assert.True(game.Sees("CheckMark"));
        Assert.NotEqual(calm, alarmed);
        Assert.Equal(alarmed, counter.Style.Color);
    }
}
