namespace Quorvel.Engine;

/// <summary>Work that a background thread of its own does before it is needed, and whether it is still at it.</summary>
public sealed class WorkAhead
{
    private int _running;

    public bool IsRunning => Volatile.Read(ref _running) > 0;

    /// <summary>Starts the work. When no thread can be had, it is not done: it was only ever ahead of need.</summary>
    public void Start(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            try
            {
                work();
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
