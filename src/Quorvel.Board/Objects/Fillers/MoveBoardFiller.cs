using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Fillers;

/// <summary>Opens after some moves, and from then on gets ready to fill every few moves until it is hit.</summary>
internal sealed class MoveBoardFiller(FreezerView view) : BoardFiller(view)
{
    private bool _isOpen;
    private int _moveCount;

    public required int MovesToOpen { get; init; }

    /// <summary>The moves from one fill to the next, once it is open.</summary>
    public required int MovesToFill { get; init; }

    public void CountMove()
    {
        _moveCount++;
        if (_isOpen)
        {
            if (_moveCount != MovesToFill)
                return;
            PrepareFill();
            _moveCount = 0;
        }
        else if (_moveCount == MovesToOpen)
        {
            EventBus.Dispatch(BusEventType.BoardFillerOpened, GridObject.Type);
            view.Open();
            (_isOpen, _moveCount) = (true, 0);
        }
        else
        {
            UpdateMovesLeftText();
        }
    }

    /// <summary>Closes it and starts its count again.</summary>
    public void ResetCount()
    {
        EventBus.Dispatch(
            _isOpen ? BusEventType.BoardFillerClosed : BusEventType.BoardFillerHitWhenClosed,
            GridObject.Type
        );
        if (_isOpen)
            view.Close();
        StartOver();
    }

    public override void OnGet() => StartOver();

    private void StartOver()
    {
        (IsWaitingToFill, _isOpen, _moveCount) = (false, false, 0);
        UpdateMovesLeftText();
    }

    private void UpdateMovesLeftText() => view.ShowCount(_moveCount, MovesToOpen - _moveCount);
}
