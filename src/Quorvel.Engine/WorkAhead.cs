namespace Quorvel.Engine;

/// <summary>A failure of work ahead that costs only the time that it would have saved: a warning, with no stack.</summary>
public sealed class WorkAheadWarning(string message) : Exception(message);

/// <summary>Work that a background thread of its own does before it is needed, and whether it is still at it.</summary>
public sealed class WorkAhead
{
    private static readonly Lock Gate = new();

    /// <summary>Failures that came before anyone listened: the work starts before the window's app exists.</summary>
    private static readonly List<Exception> Unheard = [];

    private static Action<Exception>? _failed;

    private int _running;

    public bool IsRunning => Volatile.Read(ref _running) > 0;

    /// <summary>
    /// Raised, on the failing thread, for work that threw: a thread of its own that let a failure escape would take
    /// the process down. Failures from before the first listener came are handed to it as it comes.
    /// </summary>
    public static event Action<Exception> Failed
    {
        add
        {
            Exception[] heard;
            lock (Gate)
            {
                _failed += value;
                heard = [.. Unheard];
                Unheard.Clear();
            }
            foreach (var failure in heard)
                value(failure);
        }
        remove
        {
            lock (Gate)
                _failed -= value;
        }
    }

    /// <summary>Starts the work. When no thread can be had, it is not done: it was only ever ahead of need.</summary>
    public void Start(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                Report(failure);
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

    private static void Report(Exception failure)
    {
        Action<Exception>? listeners;
        lock (Gate)
        {
            listeners = _failed;
            if (listeners is null)
                Unheard.Add(failure);
        }
        listeners?.Invoke(failure);
    }
}
