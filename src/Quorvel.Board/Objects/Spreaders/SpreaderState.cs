/*
 * Counts moves for one type and, when enough have passed, puts one new spreader beside an existing
 * one. Spreaders must be registered through Add, which also notes when one is cleared; SpreadIfDue
 * then skips that growth and starts the count again.
 */
namespace Quorvel.Board.Objects.Spreaders;

/// <summary>All spreaders of one type. They grow by one cell every few moves, unless one of them is cleared.</summary>
internal sealed class SpreaderState(GridObjectType type, int spreadMoves)
{
    private readonly List<BoardSpreader> _boardSpreaders = [];
    private int _moveCount;
    private bool _wasCutBack;

    public void Add(BoardSpreader spreader)
    {
        _boardSpreaders.Add(spreader);
        spreader.GridObject.Cleared += Remove;

        void Remove()
        {
            _wasCutBack = true;
            _boardSpreaders.Remove(spreader);
            // Unsubscribes itself, so that a pooled object which returns does not trigger the old
            // handler.
            spreader.GridObject.Cleared -= Remove;
        }
    }

    public void CountMove() => _moveCount++;

    public void SpreadIfDue(CellMatrix cellMatrix)
    {
        if (_boardSpreaders.Count == 0 || _wasCutBack)
        {
            (_moveCount, _wasCutBack) = (0, false);
            return;
        }
        // If growth is due but no cell is valid, the count stays, and the next call tries again.
        if (_moveCount < spreadMoves || PickCell() is not { } cell)
            return;

        var spreader = GridObjectPool.Get(type).GetCachedComponent<BoardSpreader>();
        spreader.Spread(cell, cellMatrix).Forget();
        Add(spreader);
        _moveCount = 0;
    }

    private Cell? PickCell()
    {
        // Shuffling the list itself is harmless, as its order carries no meaning.
        _boardSpreaders.Shuffle();
        return _boardSpreaders
            .Select(spreader => spreader.GridObject.Cell.NeighborCells.Where(spreader.IsValidCell).ToList())
            .FirstOrDefault(cells => cells.Count > 0)
            ?.Random();
    }
}
