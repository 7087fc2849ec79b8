using System.Collections.Concurrent;

namespace Quorvel.Tools.Soak;

/// <summary>
/// Catches the failures of tasks that nobody awaited and nothing logged. They surface only when the task is collected,
/// on the finalizer's thread, so they cannot be laid at one seed's door: the stack names the culprit instead.
/// </summary>
internal sealed class LostTaskWatch : IDisposable
{
    private readonly ConcurrentQueue<Exception> _lost = [];

    public LostTaskWatch() => TaskScheduler.UnobservedTaskException += Note;

    /// <summary>Lets every forsaken task be finalised, and returns the failures among them.</summary>
    public IReadOnlyList<Exception> Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return [.. _lost.SelectMany(lost => lost is AggregateException all ? all.InnerExceptions : [lost])];
    }

    public void Dispose() => TaskScheduler.UnobservedTaskException -= Note;

    private void Note(object? sender, UnobservedTaskExceptionEventArgs lost) => _lost.Enqueue(lost.Exception);
}
