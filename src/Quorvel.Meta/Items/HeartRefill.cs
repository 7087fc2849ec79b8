namespace Quorvel.Meta.Items;

/// <summary>Gives hearts back one by one, by the device's clock, whether or not the game is running.</summary>
internal sealed class HeartRefill(InventoryItem hearts, TimeSpan interval)
{
    private DateTime _timerStart = DataParameters.HeartsTimerStartedTime.Get(Time.Now);
    private bool _isRunning = true;

    public TimeSpan UntilNextHeart => interval - TimeSpan.FromTicks(Math.Clamp(Elapsed.Ticks, 0, interval.Ticks));

    private TimeSpan Elapsed => Time.Now - _timerStart;

    /// <summary>Starts the timer for a heart that was spent, unless it is counting for an earlier one.</summary>
    public void Resume()
    {
        if (_isRunning)
            return;
        _isRunning = true;
        MoveStart(Time.Now);
    }

    /// <summary>Adds the hearts that are due. The start moves by whole intervals, so no waiting is lost.</summary>
    public void Tick()
    {
        if (!_isRunning)
            return;

        // A clock set back, by hand or by a change of time zone, would otherwise hold the next heart back for as long.
        if (_timerStart > Time.Now)
            MoveStart(Time.Now);
        var due = (int)Math.Min(Elapsed / interval, hearts.LeftToFill);
        if (due > 0)
        {
            MoveStart(_timerStart + due * interval);
            hearts.Add(due);
            ResourceBar.UpdateManualBars();
        }
        _isRunning = hearts.CanFill;
    }

    private void MoveStart(DateTime start) => DataParameters.HeartsTimerStartedTime.Set(_timerStart = start);
}
