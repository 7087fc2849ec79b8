/*
 * Runs MovesSimulator on random matrices and moves and compares it with a simple model. Cases
 * supplies the matrix and the moves, Expected works out where each piece should have come from,
 * and Origins reads the same from the simulator. After the last move everything is undone, which
 * must bring back the starting matrix. The simulator works on the sample's own matrix, so the
 * start has to be copied beforehand.
 */
using CsCheck;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Board;

public sealed class MoveSimulationTests
{
    /// <summary>
    /// Null stands for a cell with nothing in it, so that lines which are partly or wholly empty
    /// come up too.
    /// </summary>
    private static readonly Gen<GridObjectType?> Types = Gen.OneOf<GridObjectType?>(null, Red, Green, Blue, Toast);

    /// <summary>A matrix of any size, and moves on stretches of its rows and columns, some of them impossible.</summary>
    private static readonly Gen<(GridObjectType?[,] Types, SimulationMove[] Moves)> Cases =
        from rows in Gen.Int[1, 12]
        from columns in Gen.Int[1, 9]
        from types in Types.Array2D[rows, columns]
        from moves in Move(rows, columns).Array[0, 6]
        select (types, moves);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Moves_keep_track_of_where_each_piece_came_from_and_undo_back_to_the_start(bool isSwitch)
    {
        using var driver = new Driver();
        // The mechanic is not handed to the simulator, so it has to be set before any move is
        // made.
        MatchLogic.Toggle(isSwitch);

        Cases.Sample(
            sample =>
            {
                var start = (GridObjectType?[,])sample.Types.Clone();
                var simulator = new MovesSimulator(sample.Types);
                List<SimulationMove> made = [];
                foreach (var move in sample.Moves)
                {
                    var before = Origins(simulator);
                    var line = move.SimulationSubLine.LinePositions;
                    // A switch needs a cell before the one it names, so in a line of three only 1
                    // and 2 will do. A slide only needs one piece somewhere in the line, whatever
                    // the distance.
                    var isPossible = isSwitch
                        ? move.MoveBy >= 1 && move.MoveBy < line.Count
                        : line.Any(at => sample.Types[at.Row, at.Column] is not null);

                    Assert.Equal(isPossible, simulator.MoveLine(move.SimulationSubLine, move.MoveBy));
                    if (isPossible)
                        made.Add(move);
                    // A refused move must leave the origins as they were, and Expected returns
                    // them unchanged in that case.
                    Assert.Equal(Expected(before, move, isPossible, isSwitch), Origins(simulator));
                    foreach (var (at, origin) in Origins(simulator))
                        Assert.Same(start[origin.Row, origin.Column], sample.Types[at.Row, at.Column]);
                }

                // Only moves that were made are on the stack, so the undo loop below takes exactly
                // that many steps.
                Assert.Equal(made.Count, simulator.MovesStackCount);
                if (made.Count > 0)
                    Assert.Equal(made[0], simulator.FirstSimulationMove);
                for (var left = made.Count; left > 0; left--)
                    simulator.UndoLastMove();
                Assert.Equal(start, sample.Types);
                Assert.All(Origins(simulator), entry => Assert.Equal(entry.Key, entry.Value));
            },
            iter: 2000,
            threads: 1
        );
    }

    /// <summary>
    /// Picks a stretch of at least one cell that stays inside the matrix. The distance runs from
    /// -count to count, which takes in zero, a full turn and, for a switch, values that must be
    /// refused.
    /// </summary>
    private static Gen<SimulationMove> Move(int rows, int columns) =>
        from isRow in Gen.Bool
        from line in Gen.Int[0, (isRow ? rows : columns) - 1]
        from first in Gen.Int[0, (isRow ? columns : rows) - 1]
        from count in Gen.Int[1, (isRow ? columns : rows) - first]
        from moveBy in Gen.Int[-count, count]
        select new SimulationMove(
            new(
                [.. Enumerable.Range(first, count).Select(i => isRow ? new GridPosition(line, i) : new(i, line))],
                isRow
            ),
            moveBy
        );

    /// <summary>
    /// Numbers the cells row by row and turns each number back into a position: with four columns,
    /// 6 is row 1, column 2.
    /// </summary>
    private static Dictionary<GridPosition, GridPosition> Origins(MovesSimulator simulator)
    {
        var (rows, columns) = (simulator.TypesMatrix.GetLength(0), simulator.TypesMatrix.GetLength(1));
        return Enumerable
            .Range(0, rows * columns)
            .Select(i => new GridPosition(i / columns, i % columns))
            .ToDictionary(at => at, simulator.GetInitialPosition);
    }

    /// <summary>A turn carries each piece so many places on, round the end; a switch trades one with the one before.</summary>
    private static Dictionary<GridPosition, GridPosition> Expected(
        Dictionary<GridPosition, GridPosition> before,
        SimulationMove move,
        bool isPossible,
        bool isSwitch
    )
    {
        // Values are read from the old table and written to the copy, so no entry is overwritten
        // before it is needed. The remainder keeps its sign in C#, so the length is added and the
        // remainder taken again: in a line of three, index 0 moved by -1 gives -1, then 2.
        Dictionary<GridPosition, GridPosition> after = new(before);
        var line = move.SimulationSubLine.LinePositions;
        if (!isPossible)
            return after;
        if (isSwitch)
            (after[line[move.MoveBy - 1]], after[line[move.MoveBy]]) = (
                before[line[move.MoveBy]],
                before[line[move.MoveBy - 1]]
            );
        else
            for (var i = 0; i < line.Count; i++)
                after[line[((i + move.MoveBy) % line.Count + line.Count) % line.Count]] = before[line[i]];
        return after;
    }
}
