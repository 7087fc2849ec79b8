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

        var cells = new Cell?[levelData.Rows, levelData.Columns];
        for (var row = 0; row < levelData.Rows; row++)
        for (var column = 0; column < levelData.Columns; column++)
            cells[row, column] = _content.AddChild(new EditorCell());

        var matrix = new CellMatrix(cells);
        Grid = new EditorGrid(matrix, [.. levelData.Cells.Where(cell => cell.IsActive)]);
        GridSelector = new GridSelector(Grid);
        borders.CreateBorders(levelData.Cells, matrix);
    }

    private void Clear()
    {
        if (_content is null)
            return;
        foreach (var gridObject in Grid.Cells.SelectMany(cell => cell.GridObjects))
            GridObjectPool.Release(gridObject);
        _content.Active = false;
        _content.Destroy();
    }
}
