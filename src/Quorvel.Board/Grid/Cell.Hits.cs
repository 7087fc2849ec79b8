namespace Quorvel.Board.Grid;

public partial class Cell
{
    /// <summary>Hits the pieces around this cell that feel a match of its piece's type.</summary>
    public void HitNeighbors()
    {
        foreach (var neighbor in NeighborCells)
            if (
                neighbor.Piece is { } piece
                && piece.TryGetCachedComponent<HitReceiver>(out var receiver)
                && IsFeltBy(receiver)
            )
                receiver.Hit();
    }

    public void HitPieceWithNeighbors()
    {
        HitNeighbors();
        Piece?.GetCachedComponent<HitReceiver>().Hit();
    }

    /// <summary>Hits the topmost object that can take a hit, and tells whether there was one.</summary>
    public bool TryHitByPriority() => LayersDescending.Any(layer => this[layer]?.TryHit() == true);

    private bool IsFeltBy(HitReceiver receiver) =>
        receiver.IsHitByNeighbors
        && (
            receiver.PossibleNeighborTypes is not { Count: > 0 } types
            || types.Contains(Require(GridObjectLayer.Piece).Type)
        );
}
