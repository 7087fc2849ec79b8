namespace Quorvel;

/// <summary>
/// Logs the failure of a task that nobody awaited, and of work done ahead on a thread of its own. Both are found on
/// another thread, so the report is posted to the app's frame, where the log and the crash reporter live. Only the
/// real window has one app to blame.
/// </summary>
internal sealed class LostTaskReporter : IDisposable
{
    private readonly AppLog _log;
    private readonly SynchronizationContext _frame;

    public LostTaskReporter(AppLog log, SynchronizationContext frame)
    {
        (_log, _frame) = (log, frame);
        TaskScheduler.UnobservedTaskException += Report;
        WorkAhead.Failed += Post;
    }

    public void Dispose()
    {
        TaskScheduler.UnobservedTaskException -= Report;
        WorkAhead.Failed -= Post;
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
                    _log.Write(LogType.Warning, exception.Message);
                else
                    _log.Report(exception);
            },
            null
        );
}
