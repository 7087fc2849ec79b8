namespace Quorvel.Board.Grid;

/// <summary>From cells to what stands in them.</summary>
public static class CellExtensions
{
    /// <summary>One entry a cell; null for an empty one.</summary>
    public static IEnumerable<GridObject?> Pieces(this IEnumerable<Cell> cells) => cells.Select(cell => cell.Piece);
}
