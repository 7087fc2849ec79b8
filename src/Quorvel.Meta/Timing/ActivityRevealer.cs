namespace Quorvel.Meta.Timing;

/// <summary>Whether an activity shows, until when its period runs, and whether that period has only just begun.</summary>
public sealed record ActivityRevealer(DateTime EndTime, bool IsRevealed, bool IsNew);

/// <summary>Decides for activities that repeat for ever in periods of whole days.</summary>
public static class ContinuousRevealer
{
    /// <summary>Periods count from here, so that every player's end at the same local hour.</summary>
    public static readonly DateTime RelativeTime = new(2022, 1, 1);

    public static ActivityRevealer Generate(int showFromLevel, int days, int hours, DateTime savedEndTime)
    {
        var isNew = savedEndTime <= OnlineTime.Now;
        return new(isNew ? GetEndTime(days, hours) : savedEndTime, LevelsManager.LevelNumber >= showFromLevel, isNew);
    }

    /// <summary>The end of the period that holds this moment: <paramref name="hours"/> after its last midnight.</summary>
    public static DateTime GetEndTime(int days, int hours)
    {
        var now = OnlineTime.Now;
        var daysGone = Math.Abs((now - RelativeTime).Days % days);
        return now.Date.AddDays(days - daysGone).AddHours(hours);
    }
}

/// <summary>Decides for activities that run inside one window of dates.</summary>
public static class DateRevealer
{
    /// <summary>A period that the player has begun runs to its own end, whatever the window has become.</summary>
    public static ActivityRevealer Generate(TimeRange timeRange, DateTime savedEndTime)
    {
        var now = OnlineTime.Now;
        var window = now < savedEndTime ? new TimeRange(DateTime.MinValue, savedEndTime) : timeRange.ToOnlineLocal();
        return new(window.End, IsReveal(window, now), IsNew: window.End > savedEndTime);
    }

    public static bool IsReveal(TimeRange timeRange, DateTime now)
    {
        if (!timeRange.IsValid)
            Log.Error(
                $"Activity constructed with start time [{timeRange.Start}] that is after end time [{timeRange.End}]."
            );
        return now > timeRange.Start && now < timeRange.End;
    }
}
