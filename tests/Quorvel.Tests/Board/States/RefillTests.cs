/*
 * Checks how gaps are filled and which pieces are chosen for them: the order in which a column
 * closes up, cascades, the limit on chains of matches, and the random choice of types. Some tests
 * play a move and read the settled board, while others call the matcher or Filler directly, where
 * a played game would bury the rule under chance. Small pictures with few spawn colours leave the
 * filler just the choices that a test is about.
 */
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Board.States;

public sealed class RefillTests
{
    [Fact]
    public void Pieces_close_up_in_their_order_and_new_ones_enter_below_a_hole()
    {
        using var bench = new BoardBench("GB*\n.YO\nOPG\nRGR\nBRY", isSwitch: true);
        bench[2, 0].AddAfterMatchPieceTypes([Toast]);
        bench[4, 1].AddAfterMatchPieceTypes([Coin]);
        bench[4, 2].AddAfterMatchPieceTypes([Teapot]);

        // The swap makes RRR in row 1 and so opens one gap in each column. In column 0 the O below
        // the hole drops and the toast enters at [2, 0], while the G above the hole stays. The
        // other columns drop as a whole and take the coin and the teapot at the top.
        bench.Swap(new(0, 1), Direction.Up);
        bench.UntilAtRest();

        Assert.Equal("G$K\n.B*\nTYO\nOPG\nBGY", bench.Picture);
        bench.AssertSettled();
    }

    [Fact]
    public void A_cascade_belongs_to_the_move_that_caused_it()
    {
        using var bench = new BoardBench("YBOP*\nGOYBO\nRPRYB\nGRBPO\nGOYBP", isSwitch: true);
        var history = new BoardHistory(bench);

        // The swap makes RRR in row 2. Once it is cleared, the G at [3, 0] drops onto the two
        // below it and completes a green column, for which no further move is charged.
        bench.Swap(new(1, 1), Direction.Up);
        bench.UntilAtRest();

        Assert.Equal([Red, Green], history.Groups.Take(2).Select(group => group.GridObjectType));
        Assert.Equal(29, bench.StandIns.Moves);
    }

    /// <summary>
    /// In each case prevention begins one search after the minimum: with 3 and 3 the first three
    /// searches leave it off and the fourth turns it on. A maximum of 0, below the minimum of 2,
    /// still gives a limit of 2.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(3, 3, 4)]
    [InlineData(2, 0, 3)]
    public void A_chain_longer_than_its_limit_prevents_matches_until_it_ends(int min, int max, int searches)
    {
        var level = new LevelPicture(Boards.Of("RRR:: ::::: :::::")).ToLevel();
        level.MatchesLimit = new MatchesLimitData { MatchesOnFillLimitMin = min, MatchesOnFillLimitMax = max };
        using var bench = new BoardBench(level);
        var matcher = bench.StateData.Matcher;

        for (var search = 0; search < searches; search++)
        {
            Assert.False(matcher.ShouldPreventMatches);
            matcher.FindMatchesOnGrid();
        }
        Assert.True(matcher.ShouldPreventMatches);

        // Toast in the middle breaks the row of reds. The next search finds nothing, which ends
        // the chain and lifts the prevention.
        bench.Grid.ReplaceCellPieceWithType(bench[2, 1], Toast);
        matcher.FindMatchesOnGrid();
        Assert.False(matcher.ShouldPreventMatches);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 4)]
    public void While_matches_are_prevented_a_new_piece_is_unlike_its_neighbours(bool isPrevented, int colorsSeen)
    {
        using var bench = new BoardBench(new LevelPicture("GRY\nPBO\nO*P") { Colors = [Red, Green, Blue, Yellow] });
        bench.StateData.GameConstraint.MatchConstraint.IsPreventMatches = isPrevented;
        HashSet<GridObjectType> seen = [];

        for (var refill = 0; refill < 40; refill++)
        {
            // The top cell is emptied, so nothing can fall into it and a new piece must be drawn.
            // Its neighbours are green, yellow and blue, which leaves red alone when matches are
            // prevented.
            bench.UseGlobal(() =>
            {
                bench[2, 1].ClearGridObject(GridObjectLayer.Piece);
                return new(IsActivated: true, null, FillBoardAfterActivating: true, bench[2, 1]);
            });
            seen.Add(bench[2, 1].Piece!.Type);
        }

        Assert.Contains(Red, seen);
        Assert.Equal(colorsSeen, seen.Count);
    }

    [Fact]
    public void Rarer_types_are_drawn_more_often()
    {
        using var driver = new Driver();
        Dictionary<GridObjectType, int> popularity = new()
        {
            [Red] = 10,
            [Blue] = 7,
            [Crate] = 50,
        };

        // The counts fit weights of the highest count plus one, less the type's own: red 10 - 10 +
        // 1 = 1, blue 4, and green, which is missing and counts as 0, 11. These add up to 16, so
        // 16,000 draws give about a thousand for each unit. The crates do not raise the highest
        // count, as they are not among the candidates.
        var drawn = Enumerable
            .Range(0, 16_000)
            .CountBy(_ => Filler.GetRandomByPopularity([Red, Blue, Green], popularity))
            .ToDictionary();

        Assert.Equal((1, 4, 11), (Thousands(Red), Thousands(Blue), Thousands(Green)));

        int Thousands(GridObjectType type) => (int)Math.Round(drawn[type] / 1000.0);
    }

    [Fact]
    public void Random_pieces_start_unlike_their_neighbours()
    {
        using var bench = new BoardBench(
            new LevelPicture("?????\n?R?G?\n?????\n??B??") { Colors = [Red, Green, Blue, Yellow] }
        );

        Assert.All(bench.Grid.CellMatrix.ActiveCells, cell =>
            Assert.DoesNotContain(cell.Piece!.Type, cell.NeighborCells.Select(neighbor => neighbor.Piece!.Type))
        );
    }

    /// <summary>
    /// The open cell lies between red and blue, the only colours allowed, so each choice repeats a
    /// neighbour. After the tries run out it is filled all the same.
    /// </summary>
    [Fact]
    public void A_random_cell_that_must_repeat_a_neighbour_is_reported_and_filled()
    {
        using var bench = new BoardBench(new LevelPicture("R?B*") { Colors = [Red, Blue] });
        bench.ExpectError("Random pieces could not be placed after [100] tries.");

        Assert.Matches("R[RB]B", bench.Picture);
    }

    [Theory]
    [InlineData("R")]
    [InlineData("T")]
    [InlineData("")]
    public void A_level_that_spawns_one_kind_or_none_still_comes_to_rest(string spawned)
    {
        var level = new LevelPicture(Boards.Of(":R::* R:R:: :::::")) { Colors = [.. spawned.Select(Legend.TypeOf)] };
        using var bench = new BoardBench(level, isSwitch: true);
        // With fewer than two colours to draw from, a refill could keep matching itself. The level
        // is reported, and the wait below shows that the board does not cascade for ever.
        bench.ExpectError("fewer than two colours");

        bench.Swap(new(2, 1), Direction.Down);
        bench.UntilAtRest();

        bench.AssertSettled();
    }
}
