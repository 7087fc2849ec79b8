using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Board.States;

public sealed class IdleTests
{
    /// <summary>
    /// Row 2, counted from the bottom, lacks only a red at [2, 2] to hold four in a line.
    /// </summary>
    private static readonly string WithBomb = Boards.Of("::::* RR:R: ::::: :::::");

    [Fact]
    public void A_global_power_up_leads_on_by_its_result()
    {
        using var bench = new BoardBench(WithBomb);
        var history = new BoardHistory(bench);

        bench.UseGlobal(() => default);
        Assert.Equal(["ActivatingGlobal", "Idle"], history.States);

        bench.UseGlobal(() =>
        {
            bench.Grid.ReplaceCellPieceWithType(bench[2, 2], Red);
            return new(IsActivated: true, null, FillBoardAfterActivating: false, bench[2, 2]);
        });
        // The red put at [2, 2] turns RR:R: into RRRR:, which leaves a vertical missile in that
        // cell. The result asked for no filling, so this refill comes from the match.
        Assert.Equal("::::* __|_: ::::: :::::", Boards.Outline(history.BeforeRefills[0]));

        var bomb = bench.Grid.GetCellsWithType(Bomb)[^1];
        bench.UseGlobal(() =>
            new(IsActivated: true, bomb.Piece!.GetCachedComponent<Powerup>(), FillBoardAfterActivating: true, bomb)
        );
        // The bomb handed back in the result is the first to go off, and the count still stands at
        // 30 because none of the three uses costs a move.
        Assert.Equal(("Bomb", 30), (history.Fired[0], bench.StandIns.Moves));
    }

    [Fact]
    public void A_won_level_takes_no_global_power_up_and_one_out_of_moves_no_touch()
    {
        using var bench = new BoardBench(WithBomb);
        var history = new BoardHistory(bench);
        bench.StandIns.AreAllTargetsCompleted = true;
        bench.StandIns.State = GameLoopState.OutOfMoves;

        bench.UseGlobal(() => default);
        bench.Tap(new(3, 4));

        Assert.Empty(history.States);
    }

    /// <summary>
    /// Two boosters need two coloured pieces to replace. RG* has them and becomes --*, while R#*
    /// has one, so neither booster is placed and both stay pending.
    /// </summary>
    [Theory]
    [InlineData("RG*", false, "--*")]
    [InlineData("R#*", false, "R#*")]
    [InlineData("RG*", true, "RG*")]
    public void Boosters_wait_for_room_and_for_the_tutorial(string picture, bool isTutorial, string expected)
    {
        using var bench = new BoardBench(picture);
        bench.StandIns.IsRunningTutorial = isTutorial;
        bench.StandIns.PendingBoosters = [HorizontalMissile, HorizontalMissile];

        bench.UntilAtRest();

        Assert.Equal((expected, expected == picture ? 2 : 0), (bench.Picture, bench.StandIns.PendingBoosters.Count));
    }

    /// <summary>
    /// Four moves left and the bomb on the board give 4 + 1 = 5 power-ups fired. With no moves left
    /// only the bomb fires, and without the bomb nothing does.
    /// </summary>
    [Theory]
    [InlineData(4, "::::*", 5, "Activate(True) TranslateMovesToCoins ShowWellDone")]
    [InlineData(0, "::::*", 1, "Activate(True) ShowWellDone")]
    [InlineData(0, ":::::", 0, "Activate(False) ShowWellDone")]
    public void The_celebration_fires_a_power_up_for_every_move_left_and_stops_the_board(
        int moves,
        string topRow,
        int fired,
        string calls
    )
    {
        using var bench = new BoardBench(Boards.Of($"{topRow} ::::: ::::: :::::"));
        var history = new BoardHistory(bench);
        (bench.StandIns.Moves, bench.StandIns.State) = (moves, GameLoopState.WinningCelebration);

        bench.Until(() => bench.StandIns.Calls.Contains("ShowWellDone"));
        // Further steps would let a board that was still running enter another state or make
        // another call.
        bench.Step(5);

        Assert.Equal((fired, calls), (history.Fired.Count, string.Join(' ', bench.StandIns.Calls)));
        Assert.Null(bench.Board.StateMachine.CurrentState);
    }

    [Fact]
    public void The_celebration_refills_with_colours_whatever_the_level_spawns()
    {
        using var bench = new BoardBench(new LevelPicture(WithBomb) { Colors = [Teapot], Moves = 3 });
        bench.StandIns.State = GameLoopState.WinningCelebration;

        bench.Until(() => bench.StandIns.Calls.Contains("ShowWellDone"));

        Assert.Empty(bench.Grid.GetCellsWithType(Teapot));
    }

    [Fact]
    public void A_board_at_rest_allocates_nothing()
    {
        using var bench = new BoardBench(Boards.Of("::::* ::::: ::::: :::::"));
        bench.Step(30);

        // The thirty steps before this reading let first-time allocations happen outside the
        // measured span.
        var before = GC.GetAllocatedBytesForCurrentThread();
        bench.Step(30);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
