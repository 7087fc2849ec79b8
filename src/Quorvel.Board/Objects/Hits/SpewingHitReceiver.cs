using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Hits;

/// <summary>Makes its object's filler ready at every hit, until the filler is spent.</summary>
internal sealed class SpewingHitReceiver(ToasterView view) : PieceHitReceiver
{
    public override void Hit()
    {
        if (IsDead)
            return;

        base.Hit();
        GetCachedComponent<BoardFiller>().PrepareFill();
    }

    public override void MarkDead()
    {
        view.SwitchOff();
        base.MarkDead();
    }
}
