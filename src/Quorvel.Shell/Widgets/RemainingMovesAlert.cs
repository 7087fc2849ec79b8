namespace Quorvel.Shell.Widgets;

/// <summary>Turns the moves red and sounds a warning, once a level, when few are left.</summary>
public sealed class RemainingMovesAlert(Label movesAmount)
{
    private const int MovesAlertAmount = 5;

    private static readonly Color AlertColor = Color.Hex(0xff4640);

    private bool _isActive;

    public void TryActivate(int movesLeft)
    {
        if (_isActive || movesLeft > MovesAlertAmount)
            return;
        _isActive = true;
        movesAmount.Style = movesAmount.Style.Colored(AlertColor);
        EventBus.Dispatch(BusEventType.MovesWarningAudioEvent);
    }
}
