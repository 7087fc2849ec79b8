namespace Quorvel.Level.Managers;

/// <summary>
/// A paused game may never come back. This leaves word for the next start that a level was abandoned, so that the
/// heart is taken then and grows back from the moment of leaving.
/// </summary>
internal sealed class AbandonmentRecord
{
    private DateTime? _timerBeforePause;

    public void Store(bool isPaused, bool isLeftBeforeWin)
    {
        var timer = DataParameters.HeartsTimerStartedTime;
        DataParameters.IsQuitBeforeWin.Set(isLeftBeforeWin);
        if (isPaused && isLeftBeforeWin && Inventory.Instance[InventoryItemType.Hearts].IsFull)
        {
            _timerBeforePause = timer.Get(Time.Now);
            timer.Set(Time.Now);
        }
        else if (!isPaused && _timerBeforePause is { } before)
        {
            timer.Set(before);
            _timerBeforePause = null;
        }
        DataParameters.Save();
    }
}
