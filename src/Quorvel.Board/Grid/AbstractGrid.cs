namespace Quorvel.Board.Grid;

/// <summary>A cell matrix, filled with the objects of a level's cell records.</summary>
public abstract class AbstractGrid
{
    protected AbstractGrid(CellMatrix cellMatrix, IReadOnlyList<CellData> activeCellsData)
    {
        CellMatrix = cellMatrix;
        PutGrounds(activeCellsData);
        PutPieces(activeCellsData);
        ConnectMultiPieces();
    }

    public CellMatrix CellMatrix { get; }

    public List<Cell> GetCellsWithType(GridObjectType type) =>
        [.. CellMatrix.ActiveCells.Where(cell => cell.HasType(type))];

    /// <summary>Fills the cells that do not fix their piece. It runs before a subclass's constructor does.</summary>
    protected abstract void PutRandomPieces(IReadOnlyList<CellData> cellsData);

    protected Cell CellOf(CellData data) => CellMatrix[data.Row, data.Column]!;

    private void PutGrounds(IReadOnlyList<CellData> cellsData)
    {
        foreach (var data in cellsData)
        {
            Put(data, data.Background, GridObjectLayer.Background);
            Put(data, data.Foreground, GridObjectLayer.Foreground);
        }
    }

    /// <summary>The fixed pieces come first, so that the random ones can be chosen unlike them.</summary>
    private void PutPieces(IReadOnlyList<CellData> cellsData)
    {
        foreach (var data in cellsData)
            if (data.Pieces is [var piece])
                Put(data, piece, GridObjectLayer.Piece);
        PutRandomPieces([.. cellsData.Where(data => data.Pieces is not [_])]);
    }

    private void Put(CellData cellData, GridObjectData data, GridObjectLayer layer)
    {
        if (data.Type is not null)
            CellOf(cellData).PutGridObject(GridObjectPool.Get(data.Type, data.Level), layer);
    }

    private void ConnectMultiPieces()
    {
        foreach (var pieceOperator in CellMatrix.ActiveCells.Pieces().FindCachedComponents<PieceOperator>())
            pieceOperator.Init(CellMatrix);
        foreach (var gridObject in CellMatrix.ActiveCells.SelectMany(cell => cell.GridObjects))
        {
            foreach (var component in gridObject.GetCachedComponents())
                component.OnGridObjectsConnected(CellMatrix);
        }
    }
}
