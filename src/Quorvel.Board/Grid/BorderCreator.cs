namespace Quorvel.Board.Grid;

/// <summary>Draws the board's frame from the border pieces that a level lists.</summary>
public sealed class BorderCreator(SortingLayer layer) : Component
{
    public void CreateBorders(IEnumerable<CellData> cellsData, CellMatrix cellMatrix)
    {
        foreach (var cell in cellsData)
        {
            foreach (var type in cell.BorderTypes)
                CreateBorder(cellMatrix.GetPosition(cell.Row, cell.Column), type);
        }
    }

    private void CreateBorder(Vector2 cellPosition, BorderType type)
    {
        // Corners cover the ends of the sides.
        var order = type is BorderType.North or BorderType.East or BorderType.South or BorderType.West ? 0 : 1;
        var border = Node.AddChild(new SpriteRenderer(BoardArt.Borders[type]).Named($"{type}").Sorted(layer, order));
        border.Node.WorldPosition = cellPosition;
    }
}
