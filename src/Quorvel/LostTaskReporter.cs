namespace Quorvel;

/// <summary>
/// Logs the failure of a task that nobody awaited. The collector finds it on a thread of its own, so the report is
/// posted to the app's frame, where the log and the crash reporter live. Only the real window has one app to blame.
/// </summary>
internal sealed class LostTaskReporter : IDisposable
{
    private readonly AppLog _log;
    private readonly SynchronizationContext _frame;

    public LostTaskReporter(AppLog log, SynchronizationContext frame)
    {
        (_log, _frame) = (log, frame);
        TaskScheduler.UnobservedTaskException += Report;
    }

    public void Dispose() => TaskScheduler.UnobservedTaskException -= Report;

    private void Report(object? sender, UnobservedTaskExceptionEventArgs lost)
    {
        lost.SetObserved();
        foreach (var exception in lost.Exception.InnerExceptions)
            _frame.Post(_ => _log.Report(exception), null);
    }
}
