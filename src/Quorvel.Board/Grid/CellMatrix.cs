namespace Quorvel.Board.Grid;

/// <summary>The board's rectangle, centred on the world's origin. Its holes are null.</summary>
public sealed class CellMatrix
{
    private readonly Cell?[,] _cells;

    /// <summary>Places the cells in the world, and links each to its neighbours.</summary>
    public CellMatrix(Cell?[,] cells)
    {
        _cells = cells;
        (Rows, Columns) = (cells.GetLength(0), cells.GetLength(1));
        RowCells = Slices(Rows, Columns, (row, column) => cells[row, column]);
        ColumnCells = Slices(Columns, Rows, (column, row) => cells[row, column]);
        ActiveCells = [.. RowCells.SelectMany(row => row).OfType<Cell>()];

        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
                cells[row, column]
                    ?.LinkToGrid(
                        new GridPosition(row, column),
                        GetPosition(row, column),
                        Around(row, column, isExtended: false),
                        Around(row, column, isExtended: true)
                    );
        }
    }

    public int Rows { get; }
    public int Columns { get; }

    /// <summary>Every cell, row by row from the bottom left.</summary>
    public IReadOnlyList<Cell> ActiveCells { get; }

    public IReadOnlyList<IReadOnlyList<Cell?>> RowCells { get; }
    public IReadOnlyList<IReadOnlyList<Cell?>> ColumnCells { get; }

    public Cell? this[int row, int column] => _cells[row, column];
    public Cell? this[GridPosition gridPosition] => _cells[gridPosition.Row, gridPosition.Column];

    public bool IsOutOfBounds(GridPosition gridPosition) => _cells.IsOutOfBounds(gridPosition.Row, gridPosition.Column);

    /// <summary>The cell at any position; null for a hole and off the board alike.</summary>
    public Cell? Find(GridPosition gridPosition) => IsOutOfBounds(gridPosition) ? null : this[gridPosition];

    /// <summary>The world position of a square's centre, hole or not.</summary>
    public Vector2 GetPosition(int row, int column) =>
        new Vector2(column - (Columns - 1) / 2f, row - (Rows - 1) / 2f) * Constants.CellSize;

    private static Cell?[][] Slices(int count, int length, Func<int, int, Cell?> cellAt) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(slice => Enumerable.Range(0, length).Select(i => cellAt(slice, i)).ToArray()),
        ];

    private Cell[] Around(int row, int column, bool isExtended) =>
        [.. _cells.GetAdjacentItems(row, column, isExtended: isExtended).OfType<Cell>()];
}
