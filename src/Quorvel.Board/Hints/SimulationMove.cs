namespace Quorvel.Board.Hints;

/// <summary>A sub-line as bare positions, in its own order.</summary>
public readonly record struct SimulationSubLine(IReadOnlyList<GridPosition> LinePositions, bool IsRow)
{
    public SimulationSubLine(SubLine subLine)
        : this([.. subLine.Select(cell => cell.GridPosition)], subLine.IsRow) { }

    public int Count => LinePositions.Count;

    /// <summary>The sub-lines of a line on which the player can make a move.</summary>
    public static SimulationSubLine[] MovableIn(Line line) =>
        [.. line.Where(subLine => !subLine.IsBlocked).Select(subLine => new SimulationSubLine(subLine))];
}

/// <summary>
/// A move on a sub-line. When swiping, <paramref name="MoveBy"/> is how far everything rotates towards the end; when
/// switching, the index of the cell that trades with the one before it.
/// </summary>
public readonly record struct SimulationMove(SimulationSubLine SimulationSubLine, int MoveBy)
{
    public SimulationMove Opposite() => this with { MoveBy = -MoveBy };
}
