/*
 * Checks how rows are cut into sub-lines and how pieces travel: through portals, in smooth moves,
 * in drops and in jumps. The tests take the Mover or Dropper of one piece on a BoardBench and call
 * it directly, then read the node, the clone or the drawn pixels. Several set the state to
 * Initializing first, so that the board is not in play while a piece is moved by hand.
 */
namespace Quorvel.Tests.Board;

public sealed class MovementTests
{
    /// <summary>
    /// Expected text gives the first and last column of each sub-line, with an exclamation mark if
    /// it is blocked. In the third row holes lie between the cutting board and the other pieces, so
    /// neither sub-line is blocked.
    /// </summary>
    [Theory]
    [InlineData("RGB#YOP", "0-2 4-6")]
    [InlineData("RGBXYOP", "0-2! 4-6!")]
    [InlineData(".RG.X.B", "1-2 6-6")]
    [InlineData("#.#", "")]
    public void A_row_is_cut_at_holes_and_fixed_pieces_and_blocked_beside_a_cutting_board(string row, string expected)
    {
        using var bench = new BoardBench(row);

        var subLines = bench.StateData.PortalController.RowLines.SelectMany(line => line);

        Assert.Equal(
            expected,
            string.Join(
                ' ',
                subLines.Select(cells => $"{cells[0].Column}-{cells[^1].Column}{(cells.IsBlocked ? "!" : "")}")
            )
        );
    }

    [Fact]
    public void A_piece_in_a_portal_shows_at_both_ends_and_comes_out_where_it_is_pushed()
    {
        using var bench = new BoardBench("RGBYO");
        var piece = bench[0, 4].Piece!;
        var mover = piece.GetCachedComponent<Mover>();
        var clone = mover.VisualCloneSpriteRenderer;
        List<bool> exits = [];
        void Push(float length) => mover.Move(new Distance(Direction.Right, length), onPortalExit: exits.Add);

        // The cells lie at -2 to 2. Half a cell on from the last one is 2.5, the edge of the
        // portal, and the clone appears a line's length back at -2.5.
        Push(0.5f);
        Assert.Equal((true, -2.5f), (clone.IsActiveAndEnabled, clone.Node.WorldPosition.X));

        Push(-0.5f);
        Assert.Equal((false, 2f), (clone.IsActiveAndEnabled, piece.Node.WorldPosition.X));

        // From 2 the push leads to 14, and three lengths of five off that leave -1. The piece
        // passes the edge three times, each adding a true, after the one false for coming back out
        // of the end it went in by.
        Push(12);
        Assert.Equal(-1, piece.Node.WorldPosition.X, 0.001f);
        Assert.Equal([false, true, true, true], exits);
    }

    [Theory]
    [InlineData("R", 1)]
    [InlineData("RG#B", 2)]
    [InlineData("RGBYO.P", 5)]
    public void No_run_of_moves_takes_a_piece_out_of_its_sub_line(string row, int length)
    {
        using var bench = new BoardBench(row);
        var piece = bench[0, 0].Piece!;
        var mover = piece.GetCachedComponent<Mover>();
        var (rng, travelled) = (new Rng(7), 0);

        // Twentieths of a cell, so that many steps end right on the edge of a portal.
        for (var i = 0; i < 500; i++)
        {
            var step = rng.Range(-50, 51);
            travelled += step;
            mover.Move(new Distance(Direction.Right, step / 20f));

            // Positions are measured from the piece's own cell at the left end, so up to one cell
            // before the line and its full length are in range.
            Assert.InRange(piece.Node.Position.X, -1, length);
            // The piece may only differ from the distance travelled by whole lengths of the line:
            // six cells along a line of five end at 1. The sum is kept as an integer so that the
            // expected value gathers no rounding.
            Assert.Equal(0, Math.IEEERemainder(piece.Node.Position.X - travelled / 20.0, length), 0.01);
        }
    }

    [Fact]
    public void Wrapping_and_waiting_pieces_are_never_drawn_outside_their_line()
    {
        using var bench = new BoardBench("R..B\nG..Y\n.OP.");
        bench.StandIns.State = GameLoopState.Initializing;
        GridPosition[] holes = [new(0, 0), new(0, 3), new(1, 1), new(1, 2)];
        var halfCell = (int)Vector2.Distance(bench.PointOf(new(0, 0)), bench.PointOf(new(0, 1))) / 2 - 1;
        // Reads a strip of pixels across the middle of each hole. Heights are turned over because
        // screen points count from the bottom and picture rows from the top.
        uint[] Holes()
        {
            using var shot = bench.Screenshot();
            return
            [
                .. from point in holes.Select(hole => bench.PointOf(hole))
                from x in Enumerable.Range(-halfCell, 2 * halfCell)
                select (uint)shot.GetPixel((int)point.X + x, shot.Height - (int)point.Y),
            ];
        }
        var before = Holes();

        // This piece lies half over the hole on its right, with its clone over the one at the far
        // left. The next waits one row up, over a hole too. Without masking, both would change the
        // strips.
        bench[0, 2].Piece!.GetCachedComponent<Mover>().Move(new Distance(Direction.Right, 0.5f));
        bench[0, 1].Piece!.GetCachedComponent<Dropper>().SetOutOfBoard(bench[0, 1], dropIndex: 0);

        Assert.Equal(before, Holes());
    }

    [Fact]
    public void A_smooth_move_ends_on_the_cell_and_a_cancelled_one_stops_short()
    {
        using var bench = new BoardBench("RGB");
        bench.StandIns.State = GameLoopState.Initializing;
        var piece = bench[0, 0].Piece!;
        var mover = piece.GetCachedComponent<Mover>();

        // Three cells make a full turn of this row, so the piece ends where it began.
        bench.Await(mover.Smooth(new Distance(Direction.Left, 3), 0.2f, default, moveToCellPosition: true));
        Assert.Equal(Vector2.Zero, piece.Node.Position);

        using CancellationTokenSource source = new();
        var move = mover.Smooth(new Distance(Direction.Right, 2), 1, source.Token, moveToCellPosition: true);
        bench.Step(30);
        source.Cancel();
        // More frames after the cancel would show a piece that still moves. Half of the second had
        // gone by, so it stays near 1, half of the way.
        bench.Step(30);
        Assert.True(move.IsCanceled);
        Assert.Equal(1, piece.Node.Position.X, 0.1f);
    }

    [Fact]
    public void A_new_piece_falls_at_its_speed_and_squashes_on_landing()
    {
        using var bench = new BoardBench("R\nG\nB\nY");
        bench.StandIns.State = GameLoopState.Initializing;
        var piece = bench[0, 0].Piece!;
        var dropper = piece.GetCachedComponent<Dropper>();
        // Places the piece two rows above row 3, which makes a fall of five cells down to row 0.
        dropper.SetOutOfBoard(bench[3, 0], dropIndex: 1);

        bench.Await(dropper.AnimateDrop());
        // Elapsed time counts from the start of the bench, so nothing may step it before the drop.
        Assert.Equal(5 / Constants.DropSpeed, Time.Elapsed, 0.02);
        Assert.Equal((Vector2.Zero, null), (piece.Node.Position, piece.SpriteRenderer.Mask));

        bench.Until(() => piece.SpriteRenderer.Squash > 0.9f, maxFrames: 7);
        bench.Until(() => piece.SpriteRenderer.Squash == 0, maxFrames: 7);
    }

    [Fact]
    public void A_jump_rises_above_the_board_and_leaves_nothing_behind()
    {
        using var bench = new BoardBench("RGBYO");
        bench.StandIns.State = GameLoopState.Initializing;
        var node = bench[0, 0].Piece!.Node;
        var layer = node.SortingLayer;

        var jump = new MergeEffect { Duration = 0.3f }.Merge(
            node,
            bench[0, 0].Piece!.SpriteRenderer,
            bench[0, 4].WorldPosition
        );
        bench.Step(15);
        Assert.Equal((SortingLayers.WorldSpaceTop, true), (node.SortingLayer, node.Scale.X > 1.4f));

        bench.Await(jump, maxFrames: 15);
        Assert.Equal(0, Vector2.Distance(bench[0, 4].WorldPosition, node.WorldPosition), 0.001f);
        Assert.Equal((layer, Vector2.One), (node.SortingLayer, node.Scale));
        // The shadow and the particles may outlast the jump itself, so they are given a second to
        // go.
        bench.StepSeconds(1);
        Assert.False(bench.Sees("Shadow"));
        Assert.Empty(bench.All<ParticleSystem>());
    }
}
