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
    public void TryFillWithNoMatches(IReadOnlyList<CellFillPossibilities> cells)
    {
        var (types, tries) = ChooseTypes(cells);
        PutPieceTypesOnGrid(types);
        Log.Debug($"All random pieces were placed after [{tries}] tries.");
    }

    private void PutPieceTypesOnGrid(GridObjectType?[,] types)
    {
        foreach (var cell in ActiveCells)
            if (cell.Piece is null && types[cell.Row, cell.Column] is { } type)
                cell.PutGridObject(GridObjectPool.Get(type), GridObjectLayer.Piece);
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
        foreach (var cell in cells)
        {
            if (FindRandomPieceType(cell, types, allowRepeats) is not { } type)
                return null;
            types[cell.Row, cell.Column] = type;
        }
        return types;
    }

    private GridObjectType? FindRandomPieceType(CellFillPossibilities cell, GridObjectType?[,] types, bool allowRepeats)
    {
        var (row, column, candidates) = cell;
        var neighbors = gameGrid.CellMatrix[row, column]!.NeighborCells;
        var unlike = candidates.Where(type => neighbors.All(other => types[other.Row, other.Column] != type)).ToList();
        if (unlike.Count > 0)
            return unlike.Random();
        return allowRepeats ? candidates.Random() : null;
    }
}
