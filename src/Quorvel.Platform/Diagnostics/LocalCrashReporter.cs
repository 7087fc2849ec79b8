using System.Globalization;
using Quorvel.Platform.Storage;

namespace Quorvel.Platform.Diagnostics;

/// <summary>
/// Keeps breadcrumbs in the player's game.log, each under its level, and reports in crash-reports.log beside it: an
/// error's line is already among the breadcrumbs, and a second copy of it there would only be counted twice.
/// </summary>
public sealed class LocalCrashReporter(string directory) : ICrashReporter, IDisposable
{
    public const string LogName = "game.log";
    public const string ReportsName = "crash-reports.log";

    private readonly BoundedLog _log = new(Path.Combine(directory, LogName));
    private readonly BoundedLog _reports = new(Path.Combine(directory, ReportsName));

    /// <summary>The level's column: as wide as its longest name, so that the messages line up after it.</summary>
    public static string LevelOf(LogType type) =>
        type switch
        {
            LogType.Log => "Info   ",
            LogType.Warning => "Warning",
            _ => "Error  ",
        };

    public void Log(LogType level, string message) => _log.Append($"{Now()} {LevelOf(level)} {message}");

    public void RecordNonFatal(Exception exception) => _reports.Append($"{Now()} {exception}");

    public void Dispose()
    {
        _log.Dispose();
        _reports.Dispose();
    }

    private static string Now() => Time.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
}
