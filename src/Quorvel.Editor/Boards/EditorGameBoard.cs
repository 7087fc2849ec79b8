/*
 * Rebuilds the visible board from a level record. LoadLevel clears the previous build, makes one
 * EditorCell for every row and column, and then wraps them in a new grid and a new selector. Grid
 * and GridSelector therefore belong to one build only, and a reference to either goes stale at the
 * next load.
 */
namespace Quorvel.Editor.Boards;

/// <summary>The picture of a level's record, with a cell at every position. It is built anew after each change.</summary>
internal sealed class EditorGameBoard : Component
{
    private Node? _content;

    public EditorGameBoard() => Node.AddChild(new LevelEditorPool());

    public bool IsLoaded => _content is not null;
    public EditorGrid Grid { get; private set; } = null!;
    public GridSelector GridSelector { get; private set; } = null!;

    public void LoadLevel(LevelData levelData)
    {
        Clear();
        var borders = new BorderCreator(SortingLayers.Border);
        _content = Node.AddChild(new Node("Grid").Containing(borders));

        var matrix = new CellMatrix(CreateCells(levelData.Rows, levelData.Columns, _content));
        // Only active records reach the grid, so a cell without one keeps the inactive state it
        // was constructed with and shows as a hole.
        Grid = new EditorGrid(matrix, [.. levelData.Cells.Where(cell => cell.IsActive)]);
        GridSelector = new GridSelector(Grid);
        borders.CreateBorders(levelData.Cells, matrix);
    }

    /// <summary>
    /// The selection handed out is the selector's live list, so clearing the selection empties it
    /// in the caller's hands too.
    /// </summary>
    public bool IsCellPartOfSelection(EditorCell cell, out IReadOnlyList<EditorCell> selection)
    {
        var isSelected = GridSelector.IsCellSelected(cell);
        selection = isSelected ? GridSelector.SelectedCells : [];
        return isSelected;
    }

    private static Cell?[,] CreateCells(int rows, int columns, Node container)
    {
        var cells = new Cell?[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                cells[row, column] = container.AddChild(new EditorCell());
        }
        return cells;
    }

    private void Clear()
    {
        // Nothing has been built before the first load, and Grid is still null then.
        if (_content is null)
            return;
        foreach (var gridObject in Grid.Cells.SelectMany(cell => cell.GridObjects))
            GridObjectPool.Release(gridObject);
        _content.Active = false;
        _content.Destroy();
    }
}
