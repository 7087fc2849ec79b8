namespace Quorvel.Platform.Diagnostics;

/// <summary>Keeps what is needed to understand a fault after the fact.</summary>
public interface ICrashReporter
{
    /// <summary>Leaves a breadcrumb: a line of the story that leads up to a report, at the level of its log line.</summary>
    void Log(LogType level, string message);

    /// <summary>Reports a fault that the game survived.</summary>
    void RecordNonFatal(Exception exception);

    /// <summary>Attaches a value to the reports of this run.</summary>
    void SetCustomKey(string key, string value) => Log(LogType.Log, $"[KEY] {key} = {value}");
}

/// <summary>Keeps nothing: the crash reporter of an app that nobody sees, whose faults its owner hears of instead.</summary>
public sealed class NoCrashReporter : ICrashReporter, IStaysInProcess
{
    public void Log(LogType level, string message) { }

    public void RecordNonFatal(Exception exception) { }

    public void SetCustomKey(string key, string value) { }
}
