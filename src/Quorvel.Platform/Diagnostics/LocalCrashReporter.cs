using System.Globalization;
using Quorvel.Platform.Storage;

namespace Quorvel.Platform.Diagnostics;

/// <summary>Keeps breadcrumbs and reports in the player's game.log.</summary>
public sealed class LocalCrashReporter(string directory) : ICrashReporter, IDisposable
{
    private readonly BoundedLog _log = new(Path.Combine(directory, "game.log"));

    public void Log(string message) =>
        _log.Append(string.Create(CultureInfo.InvariantCulture, $"{Time.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {message}"));

    public void RecordNonFatal(Exception exception) => Log($"[NON-FATAL] {exception}");

    public void Dispose() => _log.Dispose();
}
