/*
 * Sizes a grid from its count of laid-out children and one fixed cell size, then places those same
 * children in order, filling rows from left to right.
 */
namespace Quorvel.Engine.Interface;

/// <summary>Children in rows of equal cells from the top, each centred in its cell. A short last row is aligned too.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing = default) : Layout
{
    public int Columns
    {
        get;
        set => Change(ref field, Math.Max(1, value));
    } = Math.Max(1, columns);

    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = cellSize;

    private int Count => Node.ChildList.Count(child => child.IsLaidOut);

    private protected override Vector2 MeasureChildren()
    {
        var count = Count;
        // The division rounds up: 7 children in 3 columns need 9 / 3 = 3 rows.
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        // A line of n cells has n - 1 gaps; with no children this would be -spacing, hence the
        // floor of zero.
        return Vector2.Max(Vector2.Zero, cells * (CellSize + spacing) - spacing);
    }

    private protected override void Arrange(Rect block)
    {
        var (count, index, pitch) = (Count, 0, CellSize + spacing);
        foreach (var child in Node.ChildList.Where(child => child.IsLaidOut))
        {
            var (row, column) = Math.DivRem(index++, Columns);
            // With 7 children in 3 columns the last row is one cell wide, so Alignment shifts it
            // separately.
            var rowWidth = Math.Min(Columns, count - row * Columns) * pitch.X - spacing.X;
            var cell = new Vector2(
                block.Min.X + (block.Width - rowWidth) * Alignment.X + column * pitch.X,
                block.Max.Y - row * pitch.Y - CellSize.Y
            );
            child.LayoutCorner = cell + (CellSize - child.Size) / 2;
        }
    }
}
