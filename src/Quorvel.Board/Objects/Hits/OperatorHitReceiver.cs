namespace Quorvel.Board.Objects.Hits;

/// <summary>Takes the hits on every cell of a large obstacle, and removes it as a whole.</summary>
public class OperatorHitReceiver : HitReceiver
{
    public override bool IsHitByNeighbors => true;

    protected PieceOperator PieceOperator => GetCachedComponent<PieceOperator>();

    /// <summary>Takes a hit that came in on one of the further cells.</summary>
    public virtual void DelegateHit(PieceDelegator delegator) => Hit();

    public override void Clear()
    {
        foreach (var delegator in PieceOperator.Delegators)
            delegator.GridObject.Cell.ClearGridObject(GridObject.Layer);
        base.Clear();
    }
}
