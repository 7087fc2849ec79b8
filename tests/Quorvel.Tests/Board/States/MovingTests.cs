/*
 * Checks how a finger's path becomes a move: when a drag or swap starts, where a line settles,
 * what blocks it and whether it costs a move. Hold leaves the finger down so that a test can look
 * at the board in mid-drag, Release ends the drag, and Swipe and Swap make a whole gesture. Most
 * tests use one of two boards: on Quiet a turn of a lower row makes nothing and is undone, while
 * on Loaded the dragged bomb makes the move stand. The count starts at 30, so 29 means that one
 * move was paid.
 */
namespace Quorvel.Tests.Board.States;

public sealed class MovingTests
{
    // The bomb keeps a board without moves from being shuffled.
    private static readonly string Quiet = Boards.Of("::::* ::::: ::::: :::::");

    // Any turn of the top row stands, and the gap that its bomb leaves tells how far it went.
    private static readonly string Loaded = Boards.Of("*:::: ::::: ::::: :::::");

    /// <summary>
    /// On a row of five, 2.4 cells settle two along, match nothing and are undone, while 0.4 falls
    /// back to 0 and 5.3 comes full circle, so both skip Matching. A drag of 0.22 does not start at
    /// all. A swap starts between 0.47 and 0.49 of a cell, and one that leads off the board returns
    /// without Matching.
    /// </summary>
    [Theory]
    [InlineData(false, 2.4f, "CalculatingMove Moving Matching FillingBoard Idle")]
    [InlineData(false, -1.2f, "CalculatingMove Moving Matching FillingBoard Idle")]
    [InlineData(false, 0.4f, "CalculatingMove Moving Idle")]
    [InlineData(false, 5.3f, "CalculatingMove Moving Idle")]
    [InlineData(false, 0.22f, "CalculatingMove Idle")]
    [InlineData(true, 0.49f, "CalculatingMove SwitchMoving Matching FillingBoard Idle")]
    [InlineData(true, 0.47f, "CalculatingMove Idle")]
    [InlineData(true, -1f, "CalculatingMove SwitchMoving Idle")]
    public void A_drag_that_makes_nothing_is_taken_back_for_free(bool isSwitch, float cells, string states)
    {
        using var bench = new BoardBench(Quiet, isSwitch);
        var history = new BoardHistory(bench);

        bench.Swipe(new(1, 0), Direction.Right, cells);
        bench.UntilAtRest();

        Assert.Equal(states, string.Join(' ', history.States));
        Assert.Equal((Quiet, 30), (bench.Picture, bench.StandIns.Moves));
        bench.AssertSettled();
    }

    /// <summary>
    /// The distance is rounded and then wrapped at five columns. The bomb starts in column 0, so
    /// -6.3 becomes -6, which is column 4, and 7 becomes column 2.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(2.6f, 3)]
    [InlineData(-1f, 4)]
    [InlineData(-6.3f, 4)]
    [InlineData(7f, 2)]
    public void A_line_settles_on_the_nearest_cell_and_wraps(float cells, int column)
    {
        using var bench = new BoardBench(Loaded);
        var bomb = bench[3, 0].Piece!;

        bench.Release(bench.Hold(new(3, 2), Direction.Right, cells));
        Assert.Equal(29, bench.StandIns.Moves);
        // The bomb is looked up before the board comes to rest, because by then it has gone off.
        Assert.Same(bomb, bench[3, column].Piece);

        bench.UntilAtRest();
        bench.AssertSettled();
    }

    [Fact]
    public void A_drag_follows_the_finger_at_ten_frames_a_second()
    {
        using var bench = new BoardBench(Loaded);
        var bomb = bench[3, 0].Piece!;
        bench.Hold(new(3, 0), Direction.Right, 0.3f);

        bench.App.Input.Move(bench.PointOf(new(3, 2)));
        // An unconstrained line trails the finger a little, and these 0.6 seconds let it catch up.
        // Such long frames must bring it to the finger's cell without overshooting.
        for (var frame = 0; frame < 6; frame++)
            bench.StepBy(0.1);

        Assert.Equal(bench[3, 2].WorldPosition.X, bomb.Node.WorldPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cutting_board_blocks_its_lines_and_no_others(bool isSwitch)
    {
        var picture = Boards.Of("::R:* :R::: R:R:X :::::");
        using var bench = new BoardBench(picture, isSwitch);
        var history = new BoardHistory(bench);

        // The finger is still down here, so the block shows as soon as the drag has a direction
        // and not first on release.
        var end = bench.Hold(new(1, 0), Direction.Right, 1);
        Assert.Equal(["CalculatingMove", "MovementBlocked"], history.States);
        bench.Release(end);
        bench.UntilAtRest();
        Assert.Equal((picture, 30), (bench.Picture, bench.StandIns.Moves));

        // Column 1 holds no cutting board. Moving its red down to row 1 completes R:R to RRR, by
        // drag and by swap alike.
        bench.Swipe(new(2, 1), Direction.Down);
        bench.UntilAtRest();
        Assert.Equal(29, bench.StandIns.Moves);
    }

    [Theory]
    [InlineData('#')]
    [InlineData('.')]
    public void A_swap_with_what_cannot_move_is_only_a_nudge(char obstacle)
    {
        using var bench = new BoardBench(Boards.Of($"::::* :{obstacle}::: :::::"), isSwitch: true);
        var history = new BoardHistory(bench);

        bench.Swap(new(1, 0), Direction.Right);
        bench.UntilAtRest();

        // SwitchMoving goes straight back to Idle: a crate or a hole as the partner means there is
        // nothing to match.
        Assert.Equal(["CalculatingMove", "SwitchMoving", "Idle"], history.States);
        bench.AssertSettled();
    }

    [Fact]
    public void A_drag_along_a_line_of_one_cell_may_still_turn_into_the_other()
    {
        using var bench = new BoardBench(Boards.Of("::::* #:#:: :::::"));
        var history = new BoardHistory(bench);

        // The crates on both sides leave this cell alone in its row, so a sideways drag has
        // nothing to move and the direction stays open.
        bench.Hold(new(1, 1), Direction.Right, 0.6f);
        Assert.Equal(["CalculatingMove"], history.States);

        bench.MoveTo(bench.PointOf(new(2, 1)));
        Assert.False(Assert.IsType<Moving>(bench.Board.StateMachine.CurrentState).MovingSubLine.IsRow);
    }

    /// <summary>
    /// Halves go to the even number: 2.5 gives 2 and 3.5 gives 4. -2.5 gives -2, which wraps to
    /// column 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, 3)]
    public void A_drag_of_a_half_settles_on_the_even_cell(float cells, int column)
    {
        using var bench = new BoardBench(Loaded);
        var bomb = bench[3, 0].Piece!;
        // A constrained drag is where the finger is, not a little behind it.
        bench.StateData.GameConstraint.MovementConstraint.Constrain(4, 4, Vector2.UnitX);

        bench.Release(bench.Hold(new(3, 0), Direction.Right, cells));

        Assert.Same(bomb, bench[3, column].Piece);
    }

    [Fact]
    public void A_constrained_drag_stops_at_its_bounds_and_a_lock_ends_it()
    {
        using var bench = new BoardBench(Loaded);
        var bomb = bench[3, 0].Piece!;
        var movement = bench.StateData.GameConstraint.MovementConstraint;
        movement.Constrain(cellsForward: 2, cellsBackward: 0, Vector2.UnitX);

        bench.Hold(new(3, 1), Direction.Left, 1);
        Assert.Equal(bench[3, 0].WorldPosition.X, bomb.Node.WorldPosition.X, 0.01f);
        // The finger is now three cells to the right of where it went down, but the line stops at
        // the two cells allowed forward.
        bench.MoveTo(bench.PointOf(new(3, 4)));
        Assert.Equal(bench[3, 2].WorldPosition.X, bomb.Node.WorldPosition.X, 0.01f);

        movement.Lock();
        bench.Step();
        // One step after the lock the bomb belongs to the cell it was over, though the finger was
        // never lifted.
        Assert.Same(bomb, bench[3, 2].Piece);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_locked_board_takes_neither_drag_nor_tap(bool isSwitch)
    {
        using var bench = new BoardBench(Loaded, isSwitch);
        bench.StateData.GameConstraint.LockAll();

        bench.Swipe(new(3, 0), Direction.Right);
        bench.Tap(new(3, 0));
        bench.UntilAtRest();

        Assert.Equal((Loaded, 30), (bench.Picture, bench.StandIns.Moves));
    }

    [Fact]
    public void A_constrained_swap_goes_one_way_only()
    {
        using var bench = new BoardBench(Loaded, isSwitch: true);
        bench.StateData.GameConstraint.MovementConstraint.Constrain(1, 0, Vector2.UnitX);

        // Both swaps carry the bomb, so the constraint to the x axis is what tells the refused one
        // from the accepted one.
        bench.Swap(new(3, 0), Direction.Down);
        bench.UntilAtRest();
        Assert.Equal(30, bench.StandIns.Moves);

        bench.Swap(new(3, 0), Direction.Right);
        bench.UntilAtRest();
        Assert.Equal(29, bench.StandIns.Moves);
    }
}
