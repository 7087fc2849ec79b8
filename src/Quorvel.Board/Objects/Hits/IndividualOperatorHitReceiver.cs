namespace Quorvel.Board.Objects.Hits;

/// <summary>For a large obstacle whose cells are hit one by one: it stands until the last of them is dead.</summary>
public class IndividualOperatorHitReceiver : OperatorHitReceiver
{
    public override void Hit()
    {
        base.Hit();
        TryKill();
    }

    public override void DelegateHit(PieceDelegator delegator)
    {
        MarkHit();
        TryKill();
    }

    /// <summary>A dead main piece waits for its parts.</summary>
    public override void Clear() { }

    private void TryKill()
    {
        if (PieceOperator.GridObjects.All(part => part.GetCachedComponent<HitReceiver>().IsDead))
            base.Clear();
    }
}
