/*
 * Plays red matches against a single obstacle and checks when it loses a level, reports a hit,
 * throws something or disappears. A test builds an ObstacleBench, calls MatchBeside or
 * MatchFarAway, which wait for the board to come to rest, and then compares the obstacle's level,
 * the pieces on the board and the bus events counted since the bench was made. The power-up test
 * draws its own small board on a BoardBench instead. Benches are disposed at the end of their
 * case, so the next one counts from zero.
 */
using static Quorvel.Foundation.Events.BusEventType;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Board.Objects;

public sealed class ObstacleTests
{
    /// <summary>
    /// Matches is one more than Level, because level 0 still stands and takes a hit of its own: a
    /// Plate goes through 2, 1 and 0 and is gone with the third match. Reported counts the
    /// GridObjectHit events, which for the two cupboards are one fewer than the matches.
    /// </summary>
    private static readonly (GridObjectType Type, int Level, int Matches, int Reported)[] Breakable =
    [
        (Plate, 2, 3, 3),
        (Crate, 0, 1, 1),
        (RedCrate, 2, 3, 3),
        (CuttingBoard, 1, 2, 2),
        (IceCube, 0, 1, 1),
        (Teapot, 0, 1, 1),
        (Coin, 0, 1, 1),
        (Soup, 0, 1, 1),
        (Grass, 1, 2, 2),
        (Syrup, 1, 2, 2),
        // The hit that opens the doors breaks no glass.
        (Cupboard, 8, 9, 8),
        (RedCupboard, 4, 5, 4),
    ];

    public static TheoryData<bool> Mechanics => [false, true];

    [Theory, MemberData(nameof(Mechanics))]
    public void An_obstacle_goes_with_its_last_hit_and_no_sooner(bool isSwitch) => Assert.All(Breakable, obstacle =>
        {
            using var bench = new ObstacleBench(obstacle.Type, isSwitch, obstacle.Level);

            // An obstacle that falls to one match gets none here, so the check below then only
            // confirms that it starts at level 0.
            bench.MatchBeside(obstacle.Matches - 1);
            Assert.Equal((1, 0), (bench.Count(obstacle.Type), bench.Obstacle.Level));
            bench.MatchBeside();

            // An obstacle wider than one cell fills its other cells with Delegator pieces, and
            // these must leave together with it.
            Assert.Equal((0, 0), (bench.Count(obstacle.Type), bench.Count(Delegator)));
            Assert.Equal(obstacle.Reported, bench.Heard(GridObjectHit, obstacle.Type));
            Assert.Equal(1, bench.Heard(GridObjectDeactivated, obstacle.Type));
        });

    [Theory, MemberData(nameof(Mechanics))]
    public void A_coloured_obstacle_ignores_a_match_of_another_colour(bool isSwitch) =>
        Assert.All([BlueCrate, BlueCupboard], type =>
        {
            using var bench = new ObstacleBench(type, isSwitch, level: 1);
            var level = bench.Obstacle.Level;

            // The bench matches reds, so a blue obstacle right beside the match has to keep its
            // level.
            bench.MatchBeside();

            Assert.Equal(level, bench.Obstacle.Level);
        });

    [Theory, MemberData(nameof(Mechanics))]
    public void An_invincible_obstacle_reports_every_hit_and_stays(bool isSwitch) =>
        Assert.All(
            [(Type: Oven, Target: Oven), (Type: Toaster, Target: Toast), (Type: Freezer, Target: IceCube)],
            obstacle =>
            {
                // A target of 99 cannot run out in three matches. With nothing left to give, an
                // oven or a toaster would stop reporting hits.
                using var bench = new ObstacleBench(obstacle.Type, isSwitch, targets: (obstacle.Target, 99));

                for (var i = 0; i < 3; i++)
                {
                    bench.MatchBeside();
                    bench.Sweep(Toast);
                }

                Assert.Equal((1, 3), (bench.Count(obstacle.Type), bench.Heard(GridObjectHit, obstacle.Type)));
                Assert.Equal(0, bench.Heard(GridObjectDeactivated, obstacle.Type));
            }
        );

    [Theory, MemberData(nameof(Mechanics))]
    public void A_coloured_obstacle_is_hit_by_a_power_up_of_any_colour(bool isSwitch) =>
        Assert.All(
            [
                (Type: BlueCrate, Picture: "GYOPG \n Y!*OP \n OPGYB"),
                (Type: BlueCupboard, Picture: "++OPG \n !+*OP \n OPGYB"),
            ],
            obstacle =>
            {
                using var bench = new BoardBench(
                    new LevelPicture(obstacle.Picture).With('!', obstacle.Type, 2),
                    isSwitch
                );
                // The level is read from the piece at '!'. For the crate that is column 1, next to
                // the bomb; for the cupboard it is column 0, and the bomb at column 2 borders on a
                // Delegator, which has to pass the hit on.
                var struck = bench[1, obstacle.Type == BlueCrate ? 1 : 0].Piece!;
                var level = struck.Level;

                bench.Tap(new(1, 2));
                bench.UntilAtRest();

                Assert.True(struck.Level < level, $"{obstacle.Type} stayed at level {struck.Level}");
            }
        );

    [Theory, MemberData(nameof(Mechanics))]
    public void An_oven_gives_pies_only_while_they_are_wanted(bool isSwitch)
    {
        using var bench = new ObstacleBench(Oven, isSwitch, targets: (Oven, 2));

        bench.MatchBeside(2);
        // Ends the demand by hand, so the third match must go unreported and the count stays at 2.
        bench.Board.StandIns.TypeToTarget[Oven].Remaining = 0;
        bench.MatchBeside();

        Assert.Equal((2, 1), (bench.Heard(GridObjectHit, Oven), bench.Count(Oven)));
    }

    [Theory, MemberData(nameof(Mechanics))]
    public void A_stove_goes_when_each_burner_has_been_lit(bool isSwitch)
    {
        using var bench = new ObstacleBench(Stove, isSwitch);

        // Both matches lie above the same burner, at row 2, column 1, so the second one lights
        // nothing and is not reported. The remaining three are hit through their cells, and the
        // stove keeps its three Delegators until the fourth is lit.
        bench.MatchBeside(2);
        Assert.Equal(1, bench.Heard(GridObjectHit, Stove));
        bench.Board[1, 0].TryHitByPriority();
        bench.Board[2, 0].TryHitByPriority();
        Assert.Equal((1, 3), (bench.Count(Stove), bench.Count(Delegator)));
        bench.Board[1, 1].TryHitByPriority();

        Assert.Equal(
            (0, 0, 1),
            (bench.Count(Stove), bench.Count(Delegator), bench.Heard(GridObjectDeactivated, Stove))
        );
    }

    [Theory, MemberData(nameof(Mechanics))]
    public void A_toaster_throws_as_much_toast_as_the_target_asks_for(bool isSwitch)
    {
        using var bench = new ObstacleBench(Toaster, isSwitch, targets: (Toast, 5));
        List<int> thrown = [];

        for (var i = 0; i < 3; i++)
        {
            bench.MatchBeside();
            // Counted before the sweep, so each entry holds one throw only. The target of 5 is
            // used up as 3 and then 2, and the third match neither throws toast nor counts as a
            // hit.
            thrown.Add(bench.Count(Toast));
            bench.Sweep(Toast);
        }

        Assert.Equal([3, 2, 0], thrown);
        Assert.Equal(2, bench.Heard(GridObjectHit, Toaster));
        // The pieces that the toast lands on leave no trace in the targets: only the matched reds count.
        Assert.Equal(3 * bench.Matches, bench.ColorsRemoved);
    }

    [Theory, MemberData(nameof(Mechanics))]
    public void A_freezer_opens_and_throws_ice_until_it_is_shut(bool isSwitch)
    {
        using var bench = new ObstacleBench(Freezer, isSwitch);

        bench.MatchFarAway(2);
        Assert.Equal(["1"], bench.Board.Texts);
        // Once these two matches are over the freezer has opened, but the ice comes only with the
        // next match. No ice target is set, so unlike the oven and the toaster it throws without
        // being asked.
        bench.MatchFarAway(2);
        Assert.Equal((1, 0), (bench.Heard(BoardFillerOpened, Freezer), bench.Count(IceCube)));
        bench.MatchFarAway();
        Assert.Equal(3, bench.Count(IceCube));

        // Clears the three cubes so that the last count can show only ice thrown after the freezer
        // was shut.
        bench.Sweep(IceCube);
        bench.MatchBeside();
        bench.MatchFarAway();
        Assert.Equal((1, 0), (bench.Heard(BoardFillerClosed, Freezer), bench.Count(IceCube)));
    }

    [Theory, MemberData(nameof(Mechanics))]
    public void A_spreader_grows_by_a_cell_whenever_it_is_left_alone_for_long_enough(bool isSwitch) =>
        Assert.All([(Type: Soup, Moves: 1), (Type: Syrup, Moves: 2)], spreader =>
        {
            using var bench = new ObstacleBench(spreader.Type, isSwitch);

            // One match short of the second growth: Soup has grown after 1 match, Syrup after 2 of
            // its 3, so both cover two cells. The next match brings the third.
            bench.MatchFarAway(2 * spreader.Moves - 1);
            Assert.Equal(2, bench.Count(spreader.Type));
            bench.MatchFarAway();
            Assert.Equal(3, bench.Count(spreader.Type));

            // At level 0 this hit removes a cell, leaving 2 of 3. It also restarts the wait, so a
            // further full period of matches must add nothing.
            bench.Obstacle.TryHit();
            bench.MatchFarAway(spreader.Moves);
            Assert.Equal(2, bench.Count(spreader.Type));
            Assert.Equal(3 * bench.Matches, bench.ColorsRemoved);
        });

    [Fact]
    public void An_oven_or_a_toaster_without_a_target_gives_nothing() => Assert.All([Oven, Toaster], type =>
        {
            using var bench = new ObstacleBench(type, isSwitch: false);

            bench.MatchBeside();

            // The first number speaks for the oven, the second for the toaster.
            Assert.Equal((0, 0), (bench.Heard(GridObjectHit, Oven), bench.Count(Toast)));
        });
}
