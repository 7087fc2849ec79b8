using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Fillers;

/// <summary>Fills when it is hit, until the board has been given as many objects as the level's target asks for.</summary>
internal class TargetBoardFiller(FillerView view) : BoardFiller(view)
{
    /// <summary>Leaves it standing on the board, spent.</summary>
    public void TurnOff()
    {
        IsWaitingToFill = false;
        GetCachedComponent<HitReceiver>().MarkDead();
    }
}
