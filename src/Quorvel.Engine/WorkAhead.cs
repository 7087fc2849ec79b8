namespace Quorvel.Engine;

/// <summary>
/// A failure of work ahead that costs only the time that it would have saved: a warning, with the failure that caused
/// it kept for the crash report.
/// </summary>
public sealed class WorkAheadWarning(string message, Exception cause) : Exception(message, cause);

/// <summary>
/// The failures of work done ahead for one app, kept until that app listens: the work starts before the app exists.
/// </summary>
public sealed class WorkAheadFailures
{
    private readonly Lock _gate = new();
    private readonly List<Exception> _unheard = [];
    private Action<Exception>? _failed;

    /// <summary>
    /// Raised, on the failing thread, for work that threw. Failures from before the first listener came are handed to
    /// it as it comes.
    /// </summary>
    public event Action<Exception> Failed
    {
        add
        {
            Exception[] heard;
            lock (_gate)
            {
                _failed += value;
                heard = [.. _unheard];
                _unheard.Clear();
            }
            foreach (var failure in heard)
                value(failure);
        }
        remove
        {
            lock (_gate)
                _failed -= value;
        }
    }

    internal void Report(Exception failure)
    {
        Action<Exception>? listeners;
        lock (_gate)
        {
            listeners = _failed;
            if (listeners is null)
                _unheard.Add(failure);
        }
        listeners?.Invoke(failure);
    }
}

/// <summary>Work that a background thread of its own does before it is needed, and whether it is still at it.</summary>
public sealed class WorkAhead
{
    private int _running;

    public bool IsRunning => Volatile.Read(ref _running) > 0;

    /// <summary>
    /// Starts the work. When no thread can be had, it is not done: it was only ever ahead of need. A failure goes to
    /// <paramref name="failures"/>: a thread of its own that let it escape would take the process down.
    /// </summary>
    public void Start(string name, WorkAheadFailures failures, Action work)
    {
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                failures.Report(failure);
            }
            finally
            {
                Interlocked.Decrement(ref _running);
            }
        })
        {
            IsBackground = true,
            Name = name,
        };
        Interlocked.Increment(ref _running);
        try
        {
            thread.Start();
        }
        catch (Exception exception) when (exception is OutOfMemoryException or ThreadStartException)
        {
            Interlocked.Decrement(ref _running);
        }
    }
}
