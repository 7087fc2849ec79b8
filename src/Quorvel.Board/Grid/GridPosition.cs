/*
 * Does the board's arithmetic on rows and columns, for squares and offsets alike. Being a record
 * struct, it compares by value, so BorderBuilder can look positions up in a hash set. Sums are not
 * checked against the board: a result may be negative or past the edge, and CellMatrix.Find turns
 * such a position into null.
 */
namespace Quorvel.Board.Grid;

/// <summary>A square of the board, or a step between two. Rows grow upward and columns to the right.</summary>
public readonly record struct GridPosition(int Row, int Column)
{
    public static readonly GridPosition Zero = new(0, 0);
    public static readonly GridPosition North = new(1, 0);
    public static readonly GridPosition NorthEast = new(1, 1);
    public static readonly GridPosition East = new(0, 1);
    public static readonly GridPosition SouthEast = new(-1, 1);
    public static readonly GridPosition South = new(-1, 0);
    public static readonly GridPosition SouthWest = new(-1, -1);
    public static readonly GridPosition West = new(0, -1);
    public static readonly GridPosition NorthWest = new(1, -1);

    /// <summary>
    /// Ordered by row from the bottom, then by column from the left, as is ExtendedNeighbors.
    /// </summary>
    public static readonly IReadOnlyList<GridPosition> Neighbors = [South, West, East, North];

    public static readonly IReadOnlyList<GridPosition> ExtendedNeighbors =
    [
        SouthWest,
        South,
        SouthEast,
        West,
        East,
        NorthWest,
        North,
        NorthEast,
    ];

    public static GridPosition operator +(GridPosition a, GridPosition b) => new(a.Row + b.Row, a.Column + b.Column);

    /// <summary>
    /// Y goes to the row and X to the column: from (2, 3), a vector with X 1 and Y 0 leads to (2,
    /// 4).
    /// </summary>
    public static GridPosition operator +(GridPosition position, Direction direction) =>
        new(position.Row + direction.Vector2Int.Y, position.Column + direction.Vector2Int.X);

    public static GridPosition operator -(GridPosition position, Direction direction) =>
        position + direction.Opposite();

    /// <summary>
    /// Straight-line distance in squares, not steps: (0, 0) to (3, 4) is 5.
    /// </summary>
    public float Distance(GridPosition other) => Vector2.Distance(ToVector2(), other.ToVector2());

    /// <summary>As (row, column): good for measuring, but not a point of the world.</summary>
    public Vector2 ToVector2() => new(Row, Column);

    public override string ToString() => $"({Row}, {Column})";
}
