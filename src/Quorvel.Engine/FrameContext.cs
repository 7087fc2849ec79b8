using System.Collections.Concurrent;

namespace Quorvel.Engine;

/// <summary>Brings every await back to the frame loop, from whichever thread its task ended on.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Drain(AppLog log)
    {
        while (!_posted.IsEmpty && _posted.TryDequeue(out var item))
            log.Guard(static posted => posted.Callback(posted.State), item);
    }
}
