namespace Quorvel.Board.Match;

/// <summary>Chooses the types of new pieces: unlike their neighbours at the start, the rarer ones in a refill.</summary>
public sealed class Filler(GameGrid gameGrid)
{
    private const int MaxIterations = 100;

    private IReadOnlyList<Cell> ActiveCells => gameGrid.CellMatrix.ActiveCells;

    /// <summary>A weighted choice: a type weighs one more for each piece that it has fewer than the commonest.</summary>
    public static GridObjectType GetRandomByPopularity(
        IReadOnlyList<GridObjectType> types,
        IReadOnlyDictionary<GridObjectType, int> popularity
    )
    {
        if (types is [var only])
            return only;

        var most = types.Max(popularity.GetValueOrDefault);
        var roll = Rng.Game.Range(0, types.Sum(Weight));
        return types.First(type => (roll -= Weight(type)) < 0);

        int Weight(GridObjectType type) => most - popularity.GetValueOrDefault(type) + 1;
    }

    public bool HasEmptyCells() => ActiveCells.Any(cell => cell.Piece is null);

    /// <summary>How many pieces of each type stand on the board.</summary>
    public Dictionary<GridObjectType, int> GetPieceTypePopularity() =>
        ActiveCells.Select(cell => cell.Piece?.Type).OfType<GridObjectType>().CountBy(type => type).ToDictionary();

    /// <summary>Gives each cell one of its candidates, such that none is like a neighbour if that can be done.</summary>
    public void FillWithNoMatches(IReadOnlyList<CellFillPossibilities> cells)
    {
        var (types, tries) = ChooseTypes(cells);
        foreach (var (row, column, _) in cells)
            gameGrid.CellMatrix[row, column]!.PutGridObject(
                GridObjectPool.Get(types[row, column]!),
                GridObjectLayer.Piece
            );
        Log.Debug($"All random pieces were placed after [{tries}] tries.");
    }

    private (GridObjectType?[,] Types, int Tries) ChooseTypes(IReadOnlyList<CellFillPossibilities> cells)
    {
        for (var tries = 1; tries <= MaxIterations; tries++)
            if (FillTypesGrid(cells, allowRepeats: false) is { } types)
                return (types, tries);

        Log.Error($"Random pieces could not be placed after [{MaxIterations}] tries.");
        return (FillTypesGrid(cells, allowRepeats: true)!, MaxIterations + 1);
    }

    /// <summary>One attempt. Without repeats it gives null at the first cell whose neighbours use up its candidates.</summary>
    private GridObjectType?[,]? FillTypesGrid(IReadOnlyList<CellFillPossibilities> cells, bool allowRepeats)
    {
        var types = gameGrid.ExtractPieceTypesGrid();
        foreach (var (row, column, candidates) in cells)
        {
            var neighbors = gameGrid.CellMatrix[row, column]!.NeighborCells;
            var unlike = candidates.Where(type => neighbors.All(cell => types[cell.Row, cell.Column] != type)).ToList();
            if (unlike.Count == 0 && !allowRepeats)
                return null;
            types[row, column] = (unlike.Count > 0 ? unlike : candidates).Random()!;
        }
        return types;
    }
}
