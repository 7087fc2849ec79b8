namespace Quorvel.Foundation.Extensions;

/// <summary>Durations as the player reads them.</summary>
public static class TimeSpanExtensions
{
    /// <summary>A duration in its largest unit, the rest cut off: 25 hours are "1d".</summary>
    public static string ToBiggestUnit(this TimeSpan duration) =>
        duration switch
        {
            { Days: > 0 } => $"{duration.Days}d",
            { Hours: > 0 } => $"{duration.Hours}h",
            { Minutes: > 0 } => $"{duration.Minutes}m",
            { Seconds: > 0 } => $"{duration.Seconds}s",
            _ => duration.ToString(),
        };
}
