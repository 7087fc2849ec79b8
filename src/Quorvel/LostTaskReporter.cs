using Quorvel.Platform.Diagnostics;

namespace Quorvel;

/// <summary>
/// Logs the failure of a task that nobody awaited, and of work done ahead for this app on a thread of its own. Both are
/// found on another thread, so the report is posted to the app's frame, where the log and the crash reporter live. A
/// lost task is heard by every app in the process, so only the real window has one to blame.
/// </summary>
internal sealed class LostTaskReporter : IDisposable
{
    private readonly AppLog _log;
    private readonly SynchronizationContext _frame;
    private readonly WorkAheadFailures? _ahead;

    public LostTaskReporter(AppLog log, SynchronizationContext frame, WorkAheadFailures? ahead)
    {
        (_log, _frame, _ahead) = (log, frame, ahead);
        TaskScheduler.UnobservedTaskException += Report;
        if (_ahead is not null)
            _ahead.Failed += Post;
    }

    public void Dispose()
    {
        TaskScheduler.UnobservedTaskException -= Report;
        if (_ahead is not null)
            _ahead.Failed -= Post;
    }

    private void Report(object? sender, UnobservedTaskExceptionEventArgs lost)
    {
        lost.SetObserved();
        foreach (var exception in lost.Exception.InnerExceptions)
            Post(exception);
    }

    private void Post(Exception exception) =>
        _frame.Post(
            _ =>
            {
                if (exception is WorkAheadWarning)
                {
                    // One line for the player's log; the cause's type and stack for whoever mends it.
                    _log.Write(LogType.Warning, exception.Message);
                    App.Find<ICrashReporter>()?.RecordNonFatal(exception);
                }
                else
                    _log.Report(exception);
            },
            null
        );
}
