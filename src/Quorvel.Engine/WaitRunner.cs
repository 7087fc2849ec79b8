/*
 * Keeps one list of waits for each frame step. Add appends either a bare continuation or a
 * condition with its task, and Poll walks the step's list once, resuming continuations and testing
 * conditions. Conditions go only to the update list.
 */
namespace Quorvel.Engine;

/// <summary>Holds an app's pending waits and resumes them in the order in which they began.</summary>
internal sealed class WaitRunner
{
    private readonly List<Pending> _update = [];
    private readonly List<Pending> _postLayout = [];

    public void Add(FrameStep step, Action continuation) => ListOf(step).Add(new Pending(continuation, null));

    public Task Add(Func<bool> condition, CancellationToken token)
    {
        var wait = new ConditionWait(condition, token);
        _update.Add(new Pending(null, wait));
        return wait.Task;
    }

    public void Poll(FrameStep step)
    {
        var waits = ListOf(step);
        // What a resumed flow adds lies beyond this count, and so belongs to the next frame.
        var count = waits.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var wait = waits[i];
            wait.Continuation?.Invoke();
            // A continuation has no condition, so null == false drops it after its one call. Unmet
            // conditions slide down in order: if the second of three ends, the third moves to
            // index 1 and RemoveRange(2, 1) closes the gap before later additions.
            if (wait.Condition?.TryEnd() == false)
                waits[kept++] = wait;
        }
        waits.RemoveRange(kept, count - kept);
    }

    private List<Pending> ListOf(FrameStep step) => step == FrameStep.Update ? _update : _postLayout;

    private readonly record struct Pending(Action? Continuation, ConditionWait? Condition);

    private sealed class ConditionWait(Func<bool> condition, CancellationToken token) : TaskCompletionSource
    {
        public bool TryEnd()
        {
            // Cancellation wins over a condition that already holds.
            if (token.IsCancellationRequested)
                return TrySetCanceled(token);
            try
            {
                if (!condition())
                    return false;
            }
            catch (Exception exception)
            {
                // The exception goes to whoever awaits the task, and Poll carries on with the
                // other waits.
                return TrySetException(exception);
            }
            return TrySetResult();
        }
    }
}
