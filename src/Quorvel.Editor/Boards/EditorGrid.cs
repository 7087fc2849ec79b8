namespace Quorvel.Editor.Boards;

/// <summary>The edited cells, with an object or an empty marker in every layer, and their way back into records.</summary>
internal sealed class EditorGrid : AbstractGrid
{
    public EditorGrid(CellMatrix cellMatrix, IReadOnlyList<CellData> activeCellsData)
        : base(cellMatrix, activeCellsData)
    {
        foreach (var data in activeCellsData)
        {
            var cell = (EditorCell)CellOf(data);
            cell.IsActive = true;
            if (data.AfterMatchPieceTypes is [var only] && !GridObjectType.BasePiecesSet.Contains(only))
                cell.ReplaceSpawner(only);
        }
        foreach (var cell in Cells)
            cell.MarkEmptyLayers();
    }

    /// <summary>Holes included, row by row from the bottom left.</summary>
    public IEnumerable<EditorCell> Cells => CellMatrix.ActiveCells.Cast<EditorCell>();

    public EditorCell? Find(GridPosition position) => (EditorCell?)CellMatrix.Find(position);

    public CellData[] GetCellMatrixData(GridObjectType[] levelPieceTypes)
    {
        CellData[] records = [.. Cells.Select(cell => cell.Export(levelPieceTypes))];
        BorderBuilder.SetBorders(records);
        return records;
    }

    public List<GridObjectType> GetMatchableTypesOnGrid() =>
        [
            .. Cells
                .SelectMany(cell =>
                    cell.Piece switch
                    {
                        RandomPiece random => random.PossiblePieceTypes,
                        { IsMatchable: true } piece => [piece.Type],
                        _ => [],
                    }
                )
                .Distinct(),
        ];

    /// <summary>Dissolves the large obstacles that the removal of an outer line would cut in two.</summary>
    public void DissolveAlongEdge(bool isRow, bool isFirst)
    {
        var lines = isRow ? CellMatrix.RowCells : CellMatrix.ColumnCells;
        foreach (var cell in lines[isFirst ? 0 : ^1].Cast<EditorCell>())
            cell.TryDissolve();
    }

    protected override void PutRandomPieces(IReadOnlyList<CellData> cellsData)
    {
        foreach (var data in cellsData)
            ((EditorCell)CellOf(data)).PutRandomPiece((data.Pieces ?? []).Select(piece => piece.Type));
    }
}
