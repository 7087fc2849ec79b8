namespace Quorvel.Board.Match;

public sealed class Filler(GameGrid gameGrid)
{
    public void TryFillWithNoMatches(List<CellFillPossibilities> fillPossibilities)
    {
        foreach (var (row, column, types) in fillPossibilities)
            gameGrid.CellMatrix[row, column]!.PutGridObject(GridObjectPool.Get(types.Random()!), GridObjectLayer.Piece);
    }
}
