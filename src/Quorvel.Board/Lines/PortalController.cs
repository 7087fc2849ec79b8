namespace Quorvel.Board.Lines;

/// <summary>Cuts the rows and columns into sub-lines, at every hole and every piece that cannot move.</summary>
public sealed class PortalController(CellMatrix cellMatrix)
{
    /// <summary>From the bottom. A row without sub-lines is left out, so an index is not a row number.</summary>
    public IReadOnlyList<Line> RowLines { get; private set; } = [];

    /// <summary>From the left. A column without sub-lines is left out.</summary>
    public IReadOnlyList<Line> ColumnLines { get; private set; } = [];

    public List<Line> Lines => [.. RowLines, .. ColumnLines];

    /// <summary>Cuts anew from the board as it stands. Until then, the sub-lines do not follow its changes.</summary>
    public void Rebuild()
    {
        Log.Debug("Rebuilding portals.");
        RowLines = BuildLines(cellMatrix.RowCells, Direction.Right, (cell, subLine) => cell.RowSubLine = subLine);
        ColumnLines = BuildLines(cellMatrix.ColumnCells, Direction.Up, (cell, subLine) => cell.ColumnSubLine = subLine);
    }

    private List<Line> BuildLines(
        IEnumerable<IReadOnlyList<Cell?>> gridLines,
        Direction direction,
        Action<Cell, SubLine> connect
    ) => [.. gridLines.Select(cells => BuildLine(cells, direction, connect)).Where(line => line.Count > 0)];

    private Line BuildLine(IReadOnlyList<Cell?> cells, Direction direction, Action<Cell, SubLine> connect)
    {
        Line line = [];
        SubLine? open = null;
        foreach (var cell in cells)
        {
            if (cell is null || cell.Piece?.HasCachedComponent<Mover>() == false)
            {
                open = null;
                continue;
            }
            if (open is null)
                line.Add(open = new SubLine(direction));
            open.Add(cell);
            connect(cell, open);
        }
        foreach (var subLine in line)
            subLine.SetPortals(cellMatrix);
        return line;
    }
}
