namespace Quorvel.Board.Hints;

/// <summary>
/// Tells what would match after a simulator's moves. Most moves match nothing, and a look round the moved pieces shows
/// that at a fraction of the cost of searching the board.
/// </summary>
/// <remarks>To be made before the simulator's first move.</remarks>
internal sealed class MatchForecast(Matcher matcher, MovesSimulator simulator)
{
    private readonly GridObjectType?[,] _types = simulator.TypesMatrix;

    // A level may start with matches standing, and those go off after any move at all.
    private readonly bool _hadMatches = matcher.GetMatchShapes(simulator.TypesMatrix).Count > 0;

    public IReadOnlyList<MatchShape> FindShapes() => MayMatch() ? matcher.GetMatchShapes(_types) : [];

    private bool MayMatch()
    {
        if (_hadMatches || simulator.MovesStackCount != 1)
            return true;
        var line = simulator.FirstSimulationMove.SimulationSubLine.LinePositions;
        for (var i = 0; i < line.Count; i++)
        {
            var at = line[i];
            if (simulator.GetInitialPosition(at) != at && IsInLineOrSquare(at.Row, at.Column))
                return true;
        }
        return false;
    }

    /// <summary>Every shape of both rule sets contains a line of three or is a square.</summary>
    private bool IsInLineOrSquare(int row, int column)
    {
        if (_types[row, column] is not { } type)
            return false;
        var (up, down, left, right) = (Same(1, 0), Same(-1, 0), Same(0, -1), Same(0, 1));
        return (up && (down || Same(2, 0) || (left && Same(1, -1)) || (right && Same(1, 1))))
            || (down && (Same(-2, 0) || (left && Same(-1, -1)) || (right && Same(-1, 1))))
            || (left && (right || Same(0, -2)))
            || (right && Same(0, 2));

        bool Same(int rows, int columns) =>
            (uint)(row + rows) < _types.GetLength(0)
            && (uint)(column + columns) < _types.GetLength(1)
            && ReferenceEquals(_types[row + rows, column + columns], type);
    }
}
