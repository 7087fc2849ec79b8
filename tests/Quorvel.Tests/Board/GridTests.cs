/*
 * Checks how a grid places its cells, turns its lines, refills its cells, draws its borders and
 * uses its objects again. The board tests build a BoardBench from a text picture, call the grid or
 * a cell directly and compare the outcome, either at once or after stepping frames. The border
 * test needs only the level's cells, and the constraint test only a Driver. The last line of a
 * picture is row 0 and a dot is a hole, so expected positions must be read from the bottom up.
 */
using static Quorvel.Foundation.Levels.BorderType;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Board;

public sealed class GridTests
{
    [Fact]
    public void The_board_is_centred_and_cells_know_their_neighbours_less_holes()
    {
        // Three rows of four cells with a hole at row 1, column 1. Centring puts column 0 at 0 -
        // 1.5 and row 0 at 0 - 1, so the lower left cell lies at (-1.5, -1).
        using var bench = new BoardBench("RGBY\nG.YR\nBYRG");

        Assert.Equal(new Vector2(-1.5f, -1), bench[0, 0].Piece!.Node.WorldPosition);
        Assert.Equal(new Vector2(1.5f, 1), bench[2, 3].WorldPosition);
        Assert.Equal(["0-2", "1-3", "2-2"], bench[1, 2].NeighborCells.Select(cell => cell.Name));
        Assert.Equal(["0-0", "2-0", "0-1", "2-1"], bench[1, 0].ExtendedNeighborCells.Select(cell => cell.Name));
        // A hole on the way gives a null in its place and the walk goes on behind it, whereas the
        // call below leaves out holes and positions off the board.
        Assert.Equal([null, bench[1, 2], bench[1, 3]], bench.Grid.GetCellsInDirection(new(1, 0), Direction.Right));
        Assert.Equal([bench[0, 0], bench[2, 0]], bench.Grid.GetCellsInDirections(new(1, 0), GridPosition.Neighbors));
    }

    [Theory]
    [InlineData(1, "ORGBY")]
    [InlineData(-1, "GBYOR")]
    [InlineData(6, "ORGBY")]
    [InlineData(0, "RGBYO")]
    public void A_sub_line_turns_round_its_ends(int cells, string expected)
    {
        // The sub-line is columns 0 to 4, because the fixed piece in column 5 ends it. Six cells
        // to the right come to the same as one, since 6 mod 5 is 1.
        using var bench = new BoardBench("RGBYO#P");

        bench.Grid.MoveSubLine(bench[0, 0].RowSubLine!, cells, moveToCellPosition: true);

        Assert.Equal($"{expected}#P", bench.Picture);
        Assert.All(bench.Grid.CellMatrix.ActiveCells, cell =>
            Assert.Equal(cell.WorldPosition, cell.Piece!.Node.WorldPosition)
        );
    }

    [Fact]
    public void Scripted_refills_are_used_once_and_newest_first()
    {
        using var bench = new BoardBench(new LevelPicture("R") { Colors = [Red, Green] });
        var cell = bench[0, 0];
        cell.AddAfterMatchPieceTypes([Blue]);
        cell.AddAfterMatchPieceTypes([Yellow]);

        // Each scripted list is used up by one take, the later one first. After that the level's
        // own colours come back at every take, and Red is the first of them.
        Assert.Equal([Yellow, Blue, Red, Red], Enumerable.Range(0, 4).Select(_ => cell.TakeSpawnablePieceTypes()[0]));

        cell.AddAfterMatchPieceTypes([Blue]);
        // The reset drops the Blue that is still waiting and the level's two colours as well, so
        // the full set of base pieces is left.
        cell.ResetSpawnablePieceTypes();
        Assert.Equal(BasePieces, cell.TakeSpawnablePieceTypes());
    }

    [Fact]
    public void A_cell_without_candidates_gets_a_piece_from_its_spawn_list()
    {
        var level = new LevelPicture("R_G").ToLevel();
        level.Cells[1].AfterMatchPieceTypes = [Coin];

        using var bench = new BoardBench(level);

        Assert.Equal("R$G", bench.Picture);
    }

    [Fact]
    public void A_match_that_the_level_fixes_stands_on_the_board_at_rest()
    {
        using var bench = new BoardBench("RRRG\nGBYO\nBYOP");

        // Long enough for a match to be cleared if the board acted on the three reds that the
        // level itself put in a row.
        bench.StepSeconds(3);

        Assert.Equal("RRRG\nGBYO\nBYOP", bench.Picture);
        Assert.IsType<Idle>(bench.Board.StateMachine.CurrentState);
    }

    [Fact]
    public void A_level_that_spawns_one_colour_is_refilled_with_all_six()
    {
        using var bench = new BoardBench(new LevelPicture("RGB") { Colors = [Red] });

        bench.ExpectError("fewer than two colours");
        Assert.Equal(BasePieces, bench[0, 0].TakeSpawnablePieceTypes());
    }

    [Fact]
    public void A_tutorial_level_leaves_the_start_of_play_to_its_tutorial()
    {
        var level = new LevelPicture("RGB").ToLevel();
        level.TutorialLevel = "First";

        using var bench = new BoardBench(level);

        Assert.Equal(["InitTutorial(First)", "RunTutorial"], bench.StandIns.Calls);
        Assert.Equal(GameLoopState.Initializing, bench.StandIns.State);
    }

    /// <summary>
    /// The square looked at is row 1, column 1. In the third picture its upper and right neighbours
    /// are holes but the one diagonally between them is not, so there is no NorthEastIn. In the
    /// last two the square is itself a hole and gets outward corners only, one for each pair of
    /// filled neighbours that meet at a corner.
    /// </summary>
    [Theory]
    [InlineData(
        "...\n.R.\n...",
        new[] { North, East, South, West, NorthEastIn, NorthWestIn, SouthEastIn, SouthWestIn }
    )]
    [InlineData("RG\nGR", new[] { North, East, NorthEastIn })]
    [InlineData("..G\nGR.\nRG.", new[] { North, East })]
    [InlineData(".R.\n..G\n...", new[] { SouthWestOut })]
    [InlineData(".R.\nB.G\n.Y.", new[] { SouthWestOut, SouthEastOut, NorthWestOut, NorthEastOut })]
    public void Borders_follow_the_holes_around_a_square(string picture, BorderType[] expected) =>
        Assert.Equal(
            expected,
            new LevelPicture(picture).ToLevel().Cells.Single(cell => cell is { Row: 1, Column: 1 }).BorderTypes
        );

    [Fact]
    public void A_reused_object_keeps_nothing_of_its_last_life()
    {
        using var bench = new BoardBench("RGB");
        bench.StandIns.State = GameLoopState.Initializing;
        var piece = bench[0, 0].Piece!;
        var picture = piece.SpriteRenderer.Picture;
        // Half a cell to the left from column 0 takes the piece into the portal, which brings up
        // its visual clone. The clone must be gone again in the next life.
        piece.GetCachedComponent<Mover>().Move(new Distance(Direction.Left, 0.5f));
        piece.Scaled(0.2f).Turned(30).Node.ShakePosition(new Shake(1, 0.5f));
        (piece.SpriteRenderer.Picture, piece.SpriteRenderer.Alpha) = (null, 0);
        bench.Step(2);

        bench[0, 0].ClearGridObject(GridObjectLayer.Piece);
        // The type must be that of the cleared piece, or the pool could not hand back the same
        // object.
        bench.Grid.ReplaceCellPieceWithType(bench[0, 2], Red);
        // Gives a shake left over from the last life the frames to move the node, which would show
        // in the position below.
        bench.Step(5);

        Assert.Same(piece, bench[0, 2].Piece);
        Assert.Equal((Vector2.Zero, Vector2.One, 0f), (piece.Node.Position, piece.Node.Scale, piece.Node.Rotation));
        Assert.Equal(
            (picture, 1f, null),
            (piece.SpriteRenderer.Picture, piece.SpriteRenderer.Alpha, piece.SpriteRenderer.Mask)
        );
        Assert.False(piece.GetCachedComponent<Mover>().VisualCloneSpriteRenderer.IsActiveAndEnabled);
    }

    [Fact]
    public void A_constraint_bounds_a_drag_along_one_direction_and_refuses_a_diagonal()
    {
        using var driver = new Driver();
        var movement = new GameConstraint().MovementConstraint;

        // Forward is downwards here, so two cells forward become the minimum of -2 and one
        // backward the maximum of 1. Only the forward direction counts as allowed.
        movement.Constrain(cellsForward: 2, cellsBackward: 1, Direction.Down.Vector2);
        Assert.Equal((new Vector2(0, -2), new Vector2(0, 1)), (movement.MinMovement, movement.MaxMovement));
        Assert.Equal([Direction.Down], Direction.CardinalDirections.Where(movement.IsDirectionAllowed));

        movement.Lock();
        Assert.DoesNotContain(Direction.CardinalDirections, movement.IsDirectionAllowed);

        driver.ExpectError("is not up/down/left/right");
        // A diagonal is reported as an error and leaves all four directions open, even though the
        // movement was locked just before.
        movement.Constrain(1, 0, Vector2.One);
        Assert.All(Direction.CardinalDirections, direction => Assert.True(movement.IsDirectionAllowed(direction)));
    }
}
