using Quorvel.Platform.Diagnostics;

namespace Quorvel.Foundation;

/// <summary>The game's way into the app's log. Lines from <see cref="Info"/> up also reach the crash reporter.</summary>
public static class Log
{
    private static ICrashReporter? Reporter => App.Find<ICrashReporter>();

    /// <summary>Quiets the console down to errors.</summary>
    public static void Init() => App.Current.Log.ConsoleLevel = LogType.Error;

    /// <summary>Gives the current app its crash reporter.</summary>
    public static void ReportTo(ICrashReporter reporter)
    {
        // Heard on the app's log, so that the engine's and the platform's own complaints are kept as well.
        if (Reporter is null)
            App.Current.Log.Written += LeaveBreadcrumb;
        App.Provide(reporter);
    }

    public static void Trace(string message, IHasNode? context = null) =>
        Write(LogType.Log, "[TRACE] " + message, context);

    public static void Debug(string message, IHasNode? context = null) =>
        Write(LogType.Log, "[DEBUG] " + message, context);

    public static void Info(string message, IHasNode? context = null)
    {
        Write(LogType.Log, message, context);
        Reporter?.Log(LogType.Log, message);
    }

    public static void Warning(string message, IHasNode? context = null) => Write(LogType.Warning, message, context);

    public static void Error(string message, IHasNode? context = null, bool isCrashReported = true)
    {
        Write(LogType.Error, message, context);
        if (isCrashReported)
            Reporter?.RecordNonFatal(new Exception(message));
    }

    /// <summary>An error met again and again, at every frame or fetch, that is worth one line a run.</summary>
    /// <param name="fault">What makes two meetings the same fault; see <see cref="AppLog.WriteOnce"/>.</param>
    public static void ErrorOnce(object fault, string message)
    {
        if (App.Current.Log.WriteOnce(fault, LogType.Error, message))
            Reporter?.RecordNonFatal(new Exception(message));
    }

    private static void Write(LogType type, string message, IHasNode? context) =>
        App.Current.Log.Write(type, message, context?.Node);

    private static void LeaveBreadcrumb(LogEntry entry)
    {
        if (entry.Type >= LogType.Warning)
            Reporter?.Log(entry.Type, entry.Message);
    }
}
