using static Quorvel.Board.Grid.GridPosition;

namespace Quorvel.Board.Grid;

/// <summary>Works out which pieces of the frame each square of a level carries.</summary>
/// <param name="isActive">Whether the level has a cell at a position. It is also asked about positions off the board.</param>
public sealed class BorderBuilder(Func<GridPosition, bool> isActive)
{
    /// <summary>What a cell carries when all these neighbours are holes.</summary>
    private static readonly (BorderType Type, GridPosition[] Neighbors)[] OnCells =
    [
        (BorderType.North, [North]),
        (BorderType.East, [East]),
        (BorderType.South, [South]),
        (BorderType.West, [West]),
        (BorderType.NorthEastIn, [North, NorthEast, East]),
        (BorderType.NorthWestIn, [North, NorthWest, West]),
        (BorderType.SouthEastIn, [South, SouthEast, East]),
        (BorderType.SouthWestIn, [South, SouthWest, West]),
    ];

    /// <summary>What a hole carries when all these neighbours are cells. Each lies opposite to its name.</summary>
    private static readonly (BorderType Type, GridPosition[] Neighbors)[] OnHoles =
    [
        (BorderType.SouthWestOut, [North, East]),
        (BorderType.SouthEastOut, [North, West]),
        (BorderType.NorthWestOut, [South, East]),
        (BorderType.NorthEastOut, [South, West]),
    ];

    /// <summary>Writes the right borders into every record of a board.</summary>
    public static void SetBorders(IReadOnlyCollection<CellData> cells)
    {
        var active = cells
            .Where(cell => cell.IsActive)
            .Select(cell => new GridPosition(cell.Row, cell.Column))
            .ToHashSet();
        var builder = new BorderBuilder(active.Contains);
        foreach (var cell in cells)
            cell.BorderTypes = builder.GetCellBordersType(new GridPosition(cell.Row, cell.Column));
    }

    public List<BorderType> GetCellBordersType(GridPosition position)
    {
        var isCell = isActive(position);
        return
        [
            .. (isCell ? OnCells : OnHoles)
                .Where(rule => rule.Neighbors.All(offset => isActive(position + offset) != isCell))
                .Select(rule => rule.Type),
        ];
    }
}
