/*
 * Sets power-ups off on small drawn boards and compares what is left with an expected picture.
 * Most tests tap or swipe through a BoardBench while a BlastRecord listens on the event bus and
 * collects what fires, what is hit and which groups go, until the board starts to refill. Others
 * call Run on the power-up and await it, to look at the board in mid-flight or right afterwards.
 * Rows count from the bottom, so the first word of a picture is its highest row.
 */
using Quorvel.Powerups;
using Quorvel.Tests.Board.States;
using Quorvel.Tests.Services;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Powerups;

public sealed class BehaviourTests
{
    [Theory]
    [InlineData("RGB GBR *.G", "__B ___ _._")]
    [InlineData("RGBYO -G.|B GBRGY", "RGB_O __.__ GBR_Y")]
    [InlineData("RGBY GBRG .YOB NRGY", "__BY __RG .___ ____")]
    [InlineData("=X @=", "=X _=")]
    public void Blasts_cope_with_edges_holes_chains_and_nothing_to_hit(string picture, string outcome)
    {
        using var bench = new BoardBench(Level(picture).With('N', NineWayMissile), isSwitch: true);
        // Finds the power-up to tap, so each picture needs one in its first column. Holes have no
        // cell, hence the null check.
        var cell = bench.Grid.CellMatrix.ColumnCells[0].First(cell => cell?.Powerup is not null)!;

        Assert.Equal(outcome, BlastRecord.OfTap(bench, cell.Row, 0).Outcome);
    }

    [Fact]
    public void A_bomb_announces_each_type_in_its_area_and_hits_from_the_middle_outwards()
    {
        using var bench = new BoardBench(Level("GR*GRB"));

        var record = BlastRecord.OfTap(bench, 0, 2);

        Assert.Equal([(Green, 2), (Red, 2), (Bomb, 1)], record.Groups);
        // The bomb sits in column 2: its neighbours 1 and 3 are hit before 0 and 4, and the blue
        // piece three columns away is not hit.
        Assert.Equal([1, 3, 0, 4], record.Hits.Select(hit => hit.Column));
    }

    [Theory]
    [InlineData(true, "__RBR R_BR_")]
    [InlineData(false, "G__B_ _GB_G")]
    public void A_disco_ball_takes_the_colour_it_was_swapped_with_only_where_pieces_are_swapped(
        bool isSwitch,
        string outcome
    )
    {
        using var bench = new BoardBench(Level(isSwitch ? "@GRBR RGBRG" : "@RBRG RGBRG"), isSwitch);
        var record = new BlastRecord(bench);

        bench.Swipe(new(1, 0), Direction.Right);

        Assert.Equal(outcome, record.UntilOver().Outcome);
    }

    [Fact]
    public void Two_disco_balls_take_a_colour_each()
    {
        using var bench = new BoardBench(Level("RGRGRB @-@YOP"), isSwitch: true);

        var record = BlastRecord.OfTap(bench, 0, 1);

        // The tapped piece sets off both balls beside it. They take red and green, not the same
        // colour twice, and the single blue in the upper row stays. Sorting makes the order in
        // which they fire irrelevant.
        Assert.Equal([(Red, 3), (Green, 2)], record.Groups.OrderByDescending(group => group.Count));
        Assert.Equal("_____B ______", record.Outcome);
    }

    [Fact]
    public void A_super_disco_converts_only_emptied_cells_and_is_seen_when_it_is_made_again()
    {
        using var bench = new BoardBench(
            Level("D.....1 ....... R..R...").With('D', BombDiscoBall).With('1', Red, level: 1)
        ).Stopped();
        var (record, survivor) = (new BlastRecord(bench), bench[2, 6].Piece!);

        bench.Await(bench[2, 0].Powerup!.Run(bench.Grid));

        // Bombs appear at the two red pieces of the lowest row but not at (2, 6), where the red
        // piece of level 1 survives at level 0 and keeps its cell. Sorting by the pair puts the
        // ball first, as false comes before true, and then the bombs by column.
        Assert.Equal(
            [(BombDiscoBall, new(2, 0)), (Bomb, new(0, 0)), (Bomb, new(0, 3))],
            record.Fired.OrderBy(one => (one.Type == Bomb, one.Position.Column))
        );
        Assert.Equal((survivor, 0), (bench[2, 6].Piece, survivor.Level));
        Assert.DoesNotContain(record.Groups, group => group.Type == Red);
        // The pool must hand out a ball that is visible again after one has been used up.
        Assert.True(GridObjectPool.Get(BombDiscoBall).SpriteRenderer.IsActiveAndEnabled);
    }

    [Fact]
    public void A_super_disco_bursts_each_piece_where_its_laser_reached_it()
    {
        using var bench = new BoardBench(
            Level("D.....1 ....... R..R...").With('D', BombDiscoBall).With('1', Red, level: 1)
        ).Stopped();
        // The ball's own cell and the three red ones, including the one whose piece survives.
        var lit = new[] { bench[2, 0], bench[2, 6], bench[0, 0], bench[0, 3] }.Select(cell => cell.WorldPosition);
        List<Vector2>? shown = null;
        // The first bomb goes off in the frame in which the pieces burst, before anything else is shown.
        EventBus.Subscribe<Powerup>(BusEventType.PowerUpActivated, powerup =>
            shown ??=
                powerup.GridObject.Type == Bomb
                    ?
                    [
                        .. bench
                            .All<ParticleSystem>()
                            .Where(system => system.DestroysNode && system.IsAlive)
                            .Select(system => system.Node.WorldPosition),
                    ]
                    : null
        );

        bench.Await(bench[2, 0].Powerup!.Run(bench.Grid));

        Assert.NotNull(shown);
        // Checked both ways: no burst lies away from these cells, and none of the cells lacks one.
        Assert.All(shown, at => Assert.Contains(lit, cell => Vector2.Distance(cell, at) < 0.01f));
        Assert.All(lit, cell => Assert.Contains(shown, at => Vector2.Distance(cell, at) < 0.01f));
    }

    [Theory]
    [InlineData(1, "^:::: ::::: ::::#", "__::: _:::: ::::_")]
    [InlineData(0, "^:::: ::::: R:::#", "__::: _:::: _:::#")]
    public void A_propeller_goes_for_the_level_target_and_then_for_the_cookbook(
        int cratesLeft,
        string picture,
        string outcome
    )
    {
        using var bench = new BoardBench(Level(picture) with { Targets = [(Crate, 1)] });
        // With 0 crates left the level target is met, so the propeller takes the red piece of the
        // cookbook and leaves the crate standing.
        bench.StandIns.TypeToTarget[Crate].Remaining = cratesLeft;
        bench.StandIns.CookbookObjective = Red;

        Assert.Equal(outcome, Boards.Outline(BlastRecord.OfTap(bench, 2, 0).Outcome));
    }

    [Theory]
    [InlineData("^.R.....#", "_._....._")]
    [InlineData("^.......#", "_......._")]
    [InlineData("P.R.....#.B", "_._....._._")]
    public void A_propeller_whose_target_dies_turns_to_another_if_there_is_one(string picture, string outcome)
    {
        using var bench = new BoardBench(
            Level(picture).With('P', HorizontalMissilePropeller) with
            {
                Targets = [(Crate, 1)],
            }
        ).Stopped();
        // The run is started but not awaited, so that the crate can be destroyed while the
        // propeller is on its way to it. In the last row the load goes off at the red piece and
        // also clears the blue one further along.
        var run = bench[0, 0].Powerup!.Run(bench.Grid);
        bench.StepSeconds(0.4);

        Assert.True(bench[0, 8].TryHitByPriority());
        bench.Await(run);

        Assert.Equal(outcome, bench.Picture);
    }

    [Fact]
    public void A_load_with_nowhere_to_go_is_set_off_where_it_started()
    {
        // Besides the propeller there is only another power-up, which is no target. The load
        // bursts in column 0, and the power-up two columns away goes too.
        using var bench = new BoardBench(Level("P.-").With('P', BombPropeller), isSwitch: true);

        Assert.Equal("_._", BlastRecord.OfTap(bench, 0, 0).Outcome);
    }

    [Fact]
    public void Merged_power_ups_pay_for_their_parts()
    {
        using var bench = new ServicesBench("""{ "bomb_coin_reward": 10 }""");
        bench.StartRemote();

        // The reward of 10 set remotely shows up in the sums: 11, 12 and 14 contain it once, 20
        // twice.
        Assert.Equal(
            [1, 3, 11, 3, 3, 2, 2, 4, 12, 10, 20, 4, 5, 6, 14, 8],
            GridObjectType.Powerups.Select(type => TypeSettings.TypeToCoinReward[type])
        );
    }

    private static LevelPicture Level(string picture) => new(Boards.Of(picture));
}
