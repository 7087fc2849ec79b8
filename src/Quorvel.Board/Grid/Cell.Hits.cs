namespace Quorvel.Board.Grid;

public partial class Cell
{
    /// <summary>Hits the pieces around this cell that feel a match of its piece's type.</summary>
    public void HitNeighbors()
    {
        foreach (var neighbor in NeighborCells)
            if (ReceiverOf(neighbor.Piece) is { IsHitByNeighbors: true } receiver && IsFeltBy(receiver))
                receiver.Hit();
    }

    public void HitPieceWithNeighbors()
    {
        HitNeighbors();
        Piece?.GetCachedComponent<HitReceiver>().Hit();
    }

    /// <summary>Hits the topmost object that can take a hit, and tells whether there was one.</summary>
    public bool TryHitByPriority()
    {
        var receiver = ReceiverOf(Foreground) ?? ReceiverOf(Piece) ?? ReceiverOf(Background);
        receiver?.Hit();
        return receiver is not null;
    }

    private static HitReceiver? ReceiverOf(GridObject? gridObject) =>
        gridObject is not null && gridObject.TryGetCachedComponent<HitReceiver>(out var receiver) ? receiver : null;

    private bool IsFeltBy(HitReceiver receiver) =>
        receiver.PossibleNeighborTypes is not { Count: > 0 } types
        || types.Contains(Require(GridObjectLayer.Piece).Type);
}
