namespace Quorvel.Board.Objects.Hits;

/// <summary>Shuts the freezer at every hit, so that its count starts again.</summary>
internal sealed class FreezerHitReceiver(MoveBoardFiller filler) : OperatorHitReceiver
{
    public override void Hit()
    {
        base.Hit();
        filler.ResetCount();
    }
}
