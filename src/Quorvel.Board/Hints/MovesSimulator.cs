/*
 * Keeps two matrices in step, the type at each position and the position its piece came from,
 * together with a stack of the moves made. MoveLine applies a move and pushes it; UndoLastMove
 * pops the latest and applies its reverse. MatchLogic.IsSwitch decides whether a move swaps two
 * neighbours or rotates a sub-line. Either way pieces are only rearranged, so undoing all the
 * moves restores both matrices.
 */
namespace Quorvel.Board.Hints;

/// <summary>Makes moves on a matrix of piece types and takes them back, in place and without allocating.</summary>
public sealed class MovesSimulator
{
    private readonly bool _isSwitch = MatchLogic.IsSwitch;
    private readonly List<SimulationMove> _moves = [];
    private readonly GridPosition[,] _initialPositionsMatrix;
    /// <summary>
    /// Scratch space for one rotation, as long as the longer side of the board. Entries past the
    /// sub-line's count are leftovers and are not read.
    /// </summary>
    private readonly GridObjectType?[] _lineTypes;
    private readonly GridPosition[] _lineOrigins;

    /// <param name="typesMatrix">Not copied: the moves change this very array.</param>
    public MovesSimulator(GridObjectType?[,] typesMatrix)
    {
        TypesMatrix = typesMatrix;
        var (rows, columns) = (typesMatrix.GetLength(0), typesMatrix.GetLength(1));
        _lineTypes = new GridObjectType?[Math.Max(rows, columns)];
        _lineOrigins = new GridPosition[_lineTypes.Length];
        _initialPositionsMatrix = new GridPosition[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                _initialPositionsMatrix[row, column] = new GridPosition(row, column);
        }
    }

    public GridObjectType?[,] TypesMatrix { get; }
    /// <summary>
    /// Throws when no move is in effect, as does UndoLastMove.
    /// </summary>
    public SimulationMove FirstSimulationMove => _moves[0];
    public int MovesStackCount => _moves.Count;

    /// <summary>Where the piece that now stands at a position stood before the first move.</summary>
    public GridPosition GetInitialPosition(GridPosition position) =>
        _initialPositionsMatrix[position.Row, position.Column];

    /// <summary>Makes a move, or changes nothing and answers false when there is no such move.</summary>
    public bool MoveLine(SimulationSubLine subLine, int moveBy)
    {
        var move = new SimulationMove(subLine, moveBy);
        if (!ExecuteMove(move))
            return false;
        _moves.Add(move);
        return true;
    }

    public void UndoLastMove()
    {
        var move = _moves[^1];
        _moves.RemoveAt(_moves.Count - 1);
        // A swap is its own reverse, so it is made again; the opposite of index 2 would be -2,
        // which MakeSwitchMove refuses. A rotation by 2 is undone by one of -2.
        ExecuteMove(_isSwitch ? move : move.Opposite());
    }

    private bool ExecuteMove(SimulationMove move) =>
        _isSwitch
            ? MakeSwitchMove(move.SimulationSubLine.LinePositions, move.MoveBy)
            : MakeSwipeMove(move.SimulationSubLine.LinePositions, move.MoveBy);

    private bool MakeSwipeMove(IReadOnlyList<GridPosition> line, int moveBy)
    {
        var count = line.Count;
        var holdsAnyType = false;
        // Copied out first, since rotating in place would overwrite pieces that other cells still
        // have to receive.
        for (var i = 0; i < count; i++)
        {
            (_lineTypes[i], _lineOrigins[i]) = Read(line[i]);
            holdsAnyType |= _lineTypes[i] is not null;
        }
        // Rotating a line without types changes no type, so it is refused before anything is
        // written.
        if (!holdsAnyType)
            return false;

        for (var i = 0; i < count; i++)
        {
            var from = Utils.LoopInt(i, moveBy, count);
            Write(line[i], (_lineTypes[from], _lineOrigins[from]));
        }
        return true;
    }

    private bool MakeSwitchMove(IReadOnlyList<GridPosition> line, int index)
    {
        // The index names the later cell of the pair, so 4 cells allow 1 to 3.
        if (index < 1 || index >= line.Count)
            return false;
        var (first, second) = (Read(line[index - 1]), Read(line[index]));
        Write(line[index - 1], second);
        Write(line[index], first);
        return true;
    }

    private (GridObjectType? Type, GridPosition Origin) Read(GridPosition at) =>
        (TypesMatrix[at.Row, at.Column], GetInitialPosition(at));

    private void Write(GridPosition at, (GridObjectType? Type, GridPosition Origin) piece) =>
        (TypesMatrix[at.Row, at.Column], _initialPositionsMatrix[at.Row, at.Column]) = piece;
}
