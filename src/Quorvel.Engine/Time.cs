using System.Globalization;

namespace Quorvel.Engine;

/// <summary>The current app's clocks.</summary>
public static class Time
{
    /// <summary>Scaled seconds that this frame covers.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Seconds that this frame covers, whatever the <see cref="Scale"/>.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled seconds since the app started.</summary>
    public static double Elapsed => Clock.Elapsed;

    /// <summary>Real seconds since the app started, stalls and pauses included.</summary>
    public static double Real => Clock.Real;

    /// <summary>How long the last frame really took: <see cref="UnscaledDelta"/> without its cap.</summary>
    public static float RealDelta => Clock.RealDelta;

    public static long Frame => Clock.Frame;

    /// <summary>The speed of game time; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The device's local time.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime UtcNow => Countable(Clock.Wall.GetUtcNow().UtcDateTime);

    /// <summary>
    /// A universal time held to the dates that the game counts with, said once a run when it is not. A clock set to the
    /// last day of the calendar, or to its first, leaves no room for a period, a countdown or a zone to be counted from
    /// it; at the edge of the dates the game plays on, with its clock standing still.
    /// </summary>
    public static DateTime Countable(DateTime utc)
    {
        if (utc >= Earliest && utc <= Latest)
            return utc;
        var held = utc < Earliest ? Earliest : Latest;
        App.Current.Log.WriteOnce(
            (nameof(Time), nameof(Countable)),
            LogType.Warning,
            string.Create(
                CultureInfo.InvariantCulture,
                $"The clock reads [{utc:yyyy-MM-dd HH:mm:ss}] UTC, outside the dates that the game counts with: it takes [{held:yyyy-MM-dd HH:mm:ss}] instead."
            )
        );
        return held;
    }

    /// <summary>A century inside either end of the calendar, which holds any span that the game adds or takes away.</summary>
    private static readonly DateTime Earliest = DateTime.SpecifyKind(DateTime.MinValue.AddYears(100), DateTimeKind.Utc);

    private static readonly DateTime Latest = DateTime.SpecifyKind(DateTime.MaxValue.AddYears(-100), DateTimeKind.Utc);

    private static FrameClock Clock => App.Current.Clock;

    /// <summary>A universal time in the device's zone.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Wall.LocalTimeZone), DateTimeKind.Local);
}

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock(TimeProvider wall)
{
    /// <summary>After a stall the game slows down for a frame rather than skip what should have been seen.</summary>
    private const double LongestStep = 0.1;

    public TimeProvider Wall => wall;
    public float Scale { get; set; } = 1;
    public double Real { get; set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(double realSeconds)
    {
        var step = Math.Min(realSeconds, LongestStep);
        RealDelta = (float)realSeconds;
        UnscaledDelta = (float)step;
        Delta = (float)(step * Scale);
        Elapsed += step * Scale;
        Real += realSeconds;
        Frame++;
    }
}
