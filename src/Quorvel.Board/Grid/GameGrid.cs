namespace Quorvel.Board.Grid;

/// <summary>The board in play: the queries and moves that states, power-ups and hints share.</summary>
public sealed class GameGrid(CellMatrix cellMatrix, IReadOnlyList<CellData> activeCellsData)
    : AbstractGrid(cellMatrix, activeCellsData)
{
    public Cell? GetCell(GridPosition gridPosition) => CellMatrix[gridPosition];

    public List<Cell?> GetCells(IEnumerable<GridPosition> gridPositions) => [.. gridPositions.Select(GetCell)];

    /// <summary>The cells that exist at the given offsets from a position, in the offsets' order.</summary>
    public List<Cell> GetCellsInDirections(GridPosition sourcePosition, IEnumerable<GridPosition> directions) =>
        [.. directions.Select(offset => CellMatrix.Find(sourcePosition + offset)).OfType<Cell>()];

    /// <summary>Every square after a position as far as the board's edge; null for a hole.</summary>
    public IEnumerable<Cell?> GetCellsInDirection(GridPosition gridPosition, Direction direction)
    {
        for (var next = gridPosition + direction; !CellMatrix.IsOutOfBounds(next); next += direction)
            yield return CellMatrix[next];
    }

    public List<Cell> GetCellsWithBasePieces() =>
        [.. CellMatrix.ActiveCells.Where(cell => cell.Piece is { IsBasePiece: true })];

    public List<T> GetComponentsInLayer<T>(GridObjectLayer layer)
        where T : GridObjectComponent =>
        [.. CellMatrix.ActiveCells.Select(cell => cell[layer]).FindCachedComponents<T>()];

    /// <summary>Whether <see cref="GetComponentsInLayer{T}"/> would find any. It allocates nothing.</summary>
    public bool HasComponentInLayer<T>(GridObjectLayer layer)
        where T : GridObjectComponent
    {
        var cells = CellMatrix.ActiveCells;
        for (var i = 0; i < cells.Count; i++)
            if (cells[i][layer]?.HasCachedComponent<T>() == true)
                return true;
        return false;
    }

    /// <summary>The type of every piece, by row and column.</summary>
    public GridObjectType?[,] ExtractPieceTypesGrid() => ExtractPieceTypesGrid(_ => true);

    /// <summary>The types of the matchable pieces, of the base power-ups, or of both; null elsewhere.</summary>
    public GridObjectType?[,] ExtractPieceTypesGrid(bool extractMatchables, bool extractPowerups) =>
        ExtractPieceTypesGrid(piece =>
            (extractMatchables && piece.IsMatchable) || (extractPowerups && piece.IsBasePowerup)
        );

    /// <summary>Turns a full sub-line: every piece goes so many cells right or up, and round from the end to the start.</summary>
    public void MoveSubLine(SubLine subLine, int cellsAmount, bool moveToCellPosition)
    {
        var pieces = subLine.Pieces().ToArray();
        for (var i = 0; i < pieces.Length; i++)
            subLine[i]
                .PutGridObject(
                    pieces[Utils.LoopInt(i, cellsAmount, pieces.Length)]!,
                    GridObjectLayer.Piece,
                    moveToCellPosition
                );
    }

    public void ReplaceCellPieceWithType(Cell cell, GridObjectType type) => cell.ReplacePiece(GridObjectPool.Get(type));

    protected override void PutRandomPieces(IReadOnlyList<CellData> cellsData) =>
        new Filler(this).TryFillWithNoMatches([
            .. cellsData.Select(data => new CellFillPossibilities(data.Row, data.Column, CandidatesOf(data))),
        ]);

    // A cell left without a piece would break every drag of its lines, so one without candidates gets a refill.
    private IReadOnlyList<GridObjectType> CandidatesOf(CellData data) =>
        data.Pieces is [_, ..] pieces
            ? [.. pieces.Select(piece => piece.Type!)]
            : CellOf(data).TakeSpawnablePieceTypes();

    private GridObjectType?[,] ExtractPieceTypesGrid(Func<GridObject, bool> isWanted)
    {
        var types = new GridObjectType?[CellMatrix.Rows, CellMatrix.Columns];
        foreach (var cell in CellMatrix.ActiveCells)
            if (cell.Piece is { } piece && isWanted(piece))
                types[cell.Row, cell.Column] = piece.Type;
        return types;
    }
}
