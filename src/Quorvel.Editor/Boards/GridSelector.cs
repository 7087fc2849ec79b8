namespace Quorvel.Editor.Boards;

/// <summary>The selected cells of one build of the board, in the order of their selection.</summary>
internal sealed class GridSelector(EditorGrid grid)
{
    private readonly List<EditorCell> _selectedCells = [];

    public IReadOnlyList<EditorCell> SelectedCells => _selectedCells;

    public bool IsCellSelected(EditorCell cell) => _selectedCells.Contains(cell);

    public void ToggleSelection(EditorCell cell)
    {
        if (IsCellSelected(cell))
            DeselectCell(cell);
        else
            SelectCell(cell);
    }

    public void ClearSelection()
    {
        while (_selectedCells is [var first, ..])
            DeselectCell(first);
    }

    /// <summary>The cells whose middles lie strictly inside a rectangle of the world.</summary>
    public List<EditorCell> GetCellsInBox(Rect box) =>
        [
            .. grid.Cells.Where(cell =>
                Vector2.LessThanAll(box.Min, cell.WorldPosition) && Vector2.LessThanAll(cell.WorldPosition, box.Max)
            ),
        ];

    private void SelectCell(EditorCell cell)
    {
        Log.Info($"Selecting [{cell.Row}], [{cell.Column}]");
        _selectedCells.Add(cell);
        cell.Indicator.Show();
    }

    private void DeselectCell(EditorCell cell)
    {
        Log.Info($"Deselecting [{cell.Row}], [{cell.Column}]");
        _selectedCells.Remove(cell);
        cell.Indicator.Hide();
    }
}
