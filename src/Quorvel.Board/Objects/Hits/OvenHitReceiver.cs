using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Hits;

/// <summary>Gives a pie at every hit, for as long as the level asks for pies.</summary>
internal sealed class OvenHitReceiver(OvenView view) : PieceHitReceiver
{
    public override bool IsHitEffective => PossibleHits < Remaining;

    private int Remaining => TargetCounts.Remaining(GridObject.Type);

    public override void Hit()
    {
        if (Remaining <= 0)
            return;

        base.Hit();
        view.Open();
        EventBus.Dispatch(BusEventType.OvenOpened);
    }
}
