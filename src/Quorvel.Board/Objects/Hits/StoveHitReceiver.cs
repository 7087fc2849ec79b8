/*
 * Lights the hit cell's burner first, then leaves the damage to the base class, which may remove
 * the whole stove.
 */
using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Hits;

/// <summary>Lights the burner of each cell that is hit.</summary>
internal sealed class StoveHitReceiver(StoveView view) : IndividualOperatorHitReceiver
{
    public override void Hit()
    {
        view.Light(GridPosition.Zero);
        base.Hit();
    }

    public override void DelegateHit(PieceDelegator delegator)
    {
        view.Light(delegator.RelativePosition);
        // The base method marks the hit but does not tilt.
        TryTilt();
        base.DelegateHit(delegator);
    }

    public override void OnRelease() => view.PutOut();
}
