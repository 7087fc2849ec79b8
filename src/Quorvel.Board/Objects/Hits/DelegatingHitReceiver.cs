/*
 * Answers for one cell according to its PieceDelegator. An individual part keeps its own damage
 * state and then tells the operator; any other part leaves both state and answers to the operator.
 */
namespace Quorvel.Board.Objects.Hits;

/// <summary>Passes the hits on a further cell of a large obstacle to its main piece. An orphan ignores them.</summary>
public sealed class DelegatingHitReceiver : HitReceiver
{
    public override bool IsHitByNeighbors => true;

    public override bool IsHittable => Delegator.IsIndividual ? base.IsHittable : Operator?.IsHittable == true;

    public override bool IsHitEffective =>
        Delegator.IsIndividual ? base.IsHitEffective : Operator?.IsHitEffective == true;

    public override IReadOnlyList<GridObjectType> PossibleNeighborTypes =>
        Delegator.IsIndividual || Operator is null ? base.PossibleNeighborTypes : Operator.PossibleNeighborTypes;

    private PieceDelegator Delegator => GetCachedComponent<PieceDelegator>();

    /// <summary>
    /// Null for an orphan, and also when the operator's receiver is of another kind.
    /// </summary>
    private OperatorHitReceiver? Operator =>
        Delegator.PieceOperator?.GridObject.GetCachedComponent<HitReceiver>() as OperatorHitReceiver;

    public override void AddPossibleHit()
    {
        if (Delegator.IsIndividual)
            base.AddPossibleHit();
        else
            Operator?.AddPossibleHit();
    }

    public override void Hit()
    {
        if (Delegator.IsIndividual)
        {
            // A dead part must not report to the operator again.
            if (IsDead)
                return;
            base.Hit();
        }
        // Comes after the part's own hit, since an individual operator checks here whether all
        // parts are dead.
        Operator?.DelegateHit(Delegator);
    }

    /// <summary>The operator removes its parts.</summary>
    public override void Clear() { }
}
