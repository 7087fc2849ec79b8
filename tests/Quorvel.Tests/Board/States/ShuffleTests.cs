/*
 * Checks what a board does when it is at rest and no move can make a match: it rearranges its own
 * colours, or reports itself stuck when no arrangement helps. The tests make no opening move,
 * since the board finds the lack of moves by itself while it is stepped. They compare the picture
 * before and after, and LegalMove.FindAll serves as the judge of whether a move exists.
 */
namespace Quorvel.Tests.Board.States;

public sealed class ShuffleTests
{
    [Theory]
    [InlineData(false, "RGB Y=O RPR #G#")]
    [InlineData(true, "RGB Y=O RPG #BR")]
    [InlineData(false, "RGB.RPO .Y...G. .X...R.")]
    [InlineData(true, "RGBX.RPO ......R.")]
    public void A_board_without_a_move_gets_one_from_its_own_colours(bool isSwitch, string picture)
    {
        // A shuffle is random, so each picture is tried with ten seeds.
        for (var seed = 0; seed < 10; seed++)
        {
            using var bench = new BoardBench(Boards.Of(picture), isSwitch, new() { Seed = seed });
            var before = bench.Picture;

            bench.Until(() => bench.Board.StateMachine.CurrentState is Shuffle, maxFrames: 30);

            // The board is still in Shuffle here, so the new arrangement is in the cells before
            // the pieces have finished travelling.
            Assert.Contains(LegalMove.FindAll(bench.StateData), move => move.Shapes.Count > 0);
            // Sorting both pictures compares what they hold regardless of place: no piece is
            // added, lost or recoloured. The next check then ties crates, holes and other
            // uncoloured symbols to their cells.
            Assert.Equal(before.Order(), bench.Picture.Order());
            Assert.Equal(WithoutColors(before), WithoutColors(bench.Picture));
            bench.Until(() => bench.Board.StateMachine.CurrentState is not Shuffle);
            // Each piece must end at the centre of its cell, with no offset left over from the
            // movement.
            Assert.All(bench.Grid.CellMatrix.ActiveCells, cell =>
                Assert.True(cell.Piece!.Node.Position.Length() < 1e-4)
            );
        }

        static string WithoutColors(string picture) =>
            string.Concat(picture.Select(c => "RGBYOP".Contains(c) ? '?' : c));
    }

    /// <summary>
    /// The reasons differ: RGR =BY has too few pieces to rearrange, RGB YOP has no three of one
    /// colour, and others have three alike but no layout in which a move could bring them together.
    /// </summary>
    [Theory]
    [InlineData(false, "RGR =BY", "there aren't enough base pieces")]
    [InlineData(false, "RG.RB BY.OR", "a shuffle that creates a match")]
    [InlineData(false, "RGB .R. .Y. .R. .X.", "a shuffle that creates a match")]
    [InlineData(true, "RGBX .... RORX", "a shuffle that creates a match")]
    [InlineData(true, "RGB YOP XXX", "a shuffle that creates a match")]
    [InlineData(true, "RGB YOP", "3 pieces with same color")]
    public void A_board_that_cannot_be_helped_is_reported_once_and_left_alone(
        bool isSwitch,
        string picture,
        string error
    )
    {
        using var bench = new BoardBench(Boards.Of(picture), isSwitch);
        var before = bench.Picture;
        bench.ExpectError(error);

        bench.StepSeconds(3);

        // Three seconds leave time for further attempts, so a single event shows that the board
        // does not report again.
        var report = Assert.Single(bench.StandIns.AnalyticsEvents);
        Assert.Equal(("shuffle_stuck", "name", before), (report.Name, report.Parameter, bench.Picture));
        Assert.Contains(error, report.Value);
    }

    [Fact]
    public void A_stuck_board_shuffles_again_once_a_booster_has_brought_new_pieces()
    {
        using var bench = new BoardBench(
            new LevelPicture("RG#BR.R") { Colors = [GridObjectType.Yellow, GridObjectType.Purple] },
            isSwitch: true
        );
        bench.ExpectError("there aren't enough base pieces");
        bench.Until(() => bench.StateData.IsStuck);

        // The power-up is armed directly because UseGlobal would wait for rest and run past the
        // states awaited below.
        bench.StandIns.ArmedGlobal = () =>
        {
            bench[0, 2].TryHitByPriority();
            return new(IsActivated: true, null, FillBoardAfterActivating: true, null);
        };

        // Waiting for the refill first makes sure that the shuffle seen next is one that followed
        // the new piece.
        bench.Until(() => bench.Board.StateMachine.CurrentState is FillingBoard);
        bench.Until(() => bench.Board.StateMachine.CurrentState is Shuffle, maxFrames: 120);
    }
}
