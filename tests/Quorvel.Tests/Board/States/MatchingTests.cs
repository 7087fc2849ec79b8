/*
 * Checks what a completed shape turns into, where the new power-up stands and what a match does to
 * the cells around it, for dragged lines and for switched pairs. A test draws a board one move
 * short of a match, makes that move and compares the first entry of BeforeRefills, the board with
 * its gaps still open, with an outline. Later refills bring random pieces, so only that first
 * picture can be foretold. The last test leaves the board aside and checks how MatchLogic keeps
 * the chosen mechanic.
 */
namespace Quorvel.Tests.Board.States;

public sealed class MatchingTests
{
    /// <summary>
    /// These name the isSwitch argument: false drags whole lines, true swaps two neighbours. The
    /// same shape can differ between them, as a square of four gives a bomb by Swipe and a
    /// propeller by Switch.
    /// </summary>
    private const bool Swipe = false;
    private const bool Switch = true;

    // The shape as the move completes it, and what is left of it before the refill.
    [Theory]
    [InlineData(Swipe, "RRRRR", "@____")]
    [InlineData(Swipe, "R R R R R", "_ _ _ _ @")]
    [InlineData(Swipe, "RR RR", "__ *_")]
    [InlineData(Swipe, "RRRR", "|___")]
    [InlineData(Swipe, "R R R R", "_ _ _ -")]
    [InlineData(Swipe, ":R: RRR", ":_: _^_")]
    [InlineData(Swipe, "RRR :R:", "^__ :_:")]
    [InlineData(Swipe, "R: RR R:", "_: __ ^:")]
    [InlineData(Swipe, ":R RR :R", ":_ __ :^")]
    [InlineData(Swipe, "RRR", "___")]
    [InlineData(Swipe, "R R R", "_ _ _")]
    [InlineData(Swipe, "RRRRRR", "@____R")]
    [InlineData(Swipe, ":R: RRR :R:", ":_: _^_ :R:")]
    [InlineData(Swipe, "RRR R:: R::", "___ R:: R::")]
    [InlineData(Switch, "RRRRR", "@____")]
    [InlineData(Switch, "R R R R R", "@ _ _ _ _")]
    [InlineData(Switch, "RRR ::R ::R", "*__ ::_ ::_")]
    [InlineData(Switch, "RRR R:: R::", "*__ _:: _::")]
    [InlineData(Switch, "R:: R:: RRR", "*:: _:: ___")]
    [InlineData(Switch, "::R ::R RRR", "::* ::_ ___")]
    [InlineData(Switch, "RRR :R: :R:", "*__ :_: :_:")]
    [InlineData(Switch, "R:: RRR R::", "*:: ___ _::")]
    [InlineData(Switch, ":R: :R: RRR", ":*: :_: ___")]
    [InlineData(Switch, "::R RRR ::R", "::* ___ ::_")]
    [InlineData(Switch, "RRRR", "|___")]
    [InlineData(Switch, "R R R R", "- _ _ _")]
    [InlineData(Switch, "RR RR", "^_ __")]
    [InlineData(Switch, "RRR", "___")]
    [InlineData(Switch, "R R R", "_ _ _")]
    [InlineData(Switch, ":R: RRR :R:", ":R: ___ :R:")]
    public void Every_shape_gives_its_power_up(bool isSwitch, string shape, string expected)
    {
        // The longest shape is five rows. Framed puts one filler row above it, from which its
        // first piece comes down, and at least one below.
        const int size = 7;
        var rows = Boards.Of(Framed(shape)).Split('\n').Select(row => row.ToCharArray()).ToArray();
        // Take back the move that brings the shape's first piece down from the top row.
        var column = shape.IndexOf('R');
        // A switch is undone by one exchange between the top two rows. A drag turns the whole
        // column, so six exchanges carry its top piece to the bottom and lift the others by one;
        // dragging down by one cell then wraps that piece back to the top.
        for (var y = 0; y < (isSwitch ? 1 : size - 1); y++)
            (rows[y][column], rows[y + 1][column]) = (rows[y + 1][column], rows[y][column]);
        using var bench = new BoardBench(string.Join('\n', rows.Select(row => new string(row))), isSwitch);
        var history = new BoardHistory(bench);

        bench.Swipe(new(size - 1, column), Direction.Down);
        bench.UntilAtRest();

        // Only the first refill is compared, since pieces that enter later may match by chance.
        Assert.Equal(Framed(expected), Boards.Outline(history.BeforeRefills[0]));
        Assert.Equal(29, bench.StandIns.Moves);
        bench.AssertSettled();

        // Row 0 asks for element -1, which yields null and so a row of seven colons. RRR thus
        // becomes ::::::: followed by RRR:::: and five more filler rows.
        static string Framed(string picture) =>
            string.Join(
                ' ',
                Enumerable
                    .Range(0, size)
                    .Select(y => (picture.Split(' ').ElementAtOrDefault(y - 1) ?? "").PadRight(size, ':'))
            );
    }

    /// <summary>
    /// The head is the end of the match that leads in the direction of travel, not the touched
    /// piece. Dragged left by one, the reds of ::RRRR: land on columns 1 to 4 and the missile
    /// stands on 1, though the touched piece went from 3 to 2.
    /// </summary>
    [Theory]
    [InlineData(1, "RRRR::: ::::::: :::::::", ":___|::")]
    [InlineData(-1, "::RRRR: ::::::: :::::::", ":|___::")]
    public void A_power_up_is_born_at_the_head_of_the_drag(int cells, string picture, string expectedTopRow)
    {
        using var bench = new BoardBench(Boards.Of(picture));
        var history = new BoardHistory(bench);

        bench.Swipe(new(2, 3), Direction.Right, cells);
        bench.Until(() => history.BeforeRefills.Count > 0);

        Assert.StartsWith(expectedTopRow, Boards.Outline(history.BeforeRefills[0]));
    }

    [Fact]
    public void A_power_up_born_of_a_move_is_not_merged_with_the_one_that_the_move_carried_beside_it()
    {
        // Two steps right take the red into the column of reds and the missile beside it.
        using var bench = new BoardBench(Boards.Of("::R:: ::R:: R|::: ::R::"));
        // The state is sampled after each step, because a merge would be over by the time the
        // board rests.
        var merged = false;
        bench.Stepped += () => merged |= bench.Board.StateMachine.CurrentState is MergingPowerups;

        bench.Swipe(new(1, 0), Direction.Right, 2);
        bench.UntilAtRest();

        Assert.False(merged);
        // The four reds in column 2 leave a horizontal missile, and it must still be there at
        // rest, neither merged nor set off.
        Assert.Contains('-', bench.Picture);
    }

    [Fact]
    public void Matches_of_one_move_are_announced_best_first_and_hit_their_neighbours()
    {
        using var bench = new BoardBench(Boards.Of("#:::: TTRT: RRTRR ::::#"), Switch);
        var history = new BoardHistory(bench);

        // The swap completes two rows at once: TTRT becomes TTTT and RRTRR becomes RRRRR. Each
        // crate touches one end of a match, the first above the toast and the last below the reds,
        // so both are gone before the refill.
        bench.Swap(new(2, 2), Direction.Down);
        bench.Until(() => history.BeforeRefills.Count > 0);

        Assert.Equal("_:::: __|_: __@__ ::::_", Boards.Outline(history.BeforeRefills[0]));
        // The five reds come before the four pieces of toast, although the toast lies higher on
        // the board. The analytics events below keep the same order.
        Assert.Equal(
            [(GridObjectType.Red, 5), (GridObjectType.Toast, 4)],
            history.Groups.Select(group => (group.GridObjectType, group.Pieces.Count))
        );
        Assert.Equal(
            [
                ("powerup_created_by_match", "powerup_type", "DiscoBall"),
                ("powerup_created_by_match", "powerup_type", "VerticalMissile"),
            ],
            bench.StandIns.AnalyticsEvents
        );
    }

    [Theory]
    [InlineData('R', 1)]
    [InlineData('T', 0)]
    public void A_plain_match_hits_its_neighbours_and_chimes_unless_it_is_toast(char piece, int expectedChimes)
    {
        using var bench = new BoardBench(Boards.Of("#x:#: x:x#: :::::".Replace('x', piece)), Switch);
        var history = new BoardHistory(bench);
        var chimes = 0;
        EventBus.Subscribe<bool>(BusEventType.PiecesMatchedAudioEvent, _ => chimes++);

        // The piece drops between its two fellows and makes three in row 1. The crates above and
        // to the right of that line are cleared, while the one at [2, 3] touches it only at a
        // corner and stays.
        bench.Swap(new(2, 1), Direction.Down);
        bench.Until(() => history.BeforeRefills.Count > 0);

        Assert.Equal("_::#: ____: :::::", Boards.Outline(history.BeforeRefills[0]));
        Assert.Equal((expectedChimes, 1), (chimes, history.Groups.Count));
    }

    [Theory]
    [InlineData(Swipe)]
    [InlineData(Switch)]
    public void A_match_that_the_level_starts_with_stands_until_the_first_move(bool isSwitch)
    {
        using var bench = new BoardBench(Boards.Of("RRR:: ::::: :::::"), isSwitch);
        var history = new BoardHistory(bench);

        bench.StepSeconds(3);
        Assert.Empty(history.Groups);

        // A move that makes nothing of its own, far from the reds, still counts and clears them.
        bench.Swipe(new(0, 3), Direction.Right);
        bench.UntilAtRest();

        // Only the first group is certain, as the refill after it may bring matches of its own.
        Assert.Equal([GridObjectType.Red], history.Groups.Take(1).Select(group => group.GridObjectType));
        Assert.Equal(29, bench.StandIns.Moves);
    }

    [Fact]
    public void A_new_power_up_is_protected_until_the_next_matching()
    {
        using var bench = new BoardBench(Boards.Of("::R:: RR:R: :::::"), Switch);
        var history = new BoardHistory(bench);

        bench.Swap(new(2, 2), Direction.Down);
        bench.Until(() => history.BeforeRefills.Count > 0);
        // The component is kept rather than the cell, since the refill may move the missile
        // elsewhere.
        var missile = bench[1, 2].Piece!.GetCachedComponent<Powerup>();
        Assert.True(missile.Protected);

        bench.UntilAtRest();
        Assert.False(missile.Protected);
    }

    [Fact]
    public void An_installation_keeps_the_mechanic_of_its_first_start()
    {
        using var driver = new Driver();
        MatchLogic.Init(isFirstOpen: true, remoteIsSwitch: true);
        DataParameters.Save();

        driver.Restart();
        // The restart has cleared the value in memory. The true that follows can therefore come
        // only from the saved parameters, as the second Init is offered false.
        Assert.False(MatchLogic.IsSwitch);
        MatchLogic.Init(isFirstOpen: false, remoteIsSwitch: false);

        Assert.True(MatchLogic.IsSwitch);
    }
}
