namespace Quorvel.Foundation.Async;

/// <summary>
/// Waits that end as cancelled when a scene unloads, so that no flow goes on in a scene that is gone. Each takes a
/// token to use in place of the scene's, usually one from <see cref="GetLinkedSource"/>.
/// </summary>
public static class SceneSafeTask
{
    /// <summary>Cancelled by the next unload of any scene but the splash.</summary>
    public static CancellationToken CancellationToken => App.Slot<AsyncCanceler>().Token;

    /// <summary>A source that the next unload cancels, unless its owner does so first.</summary>
    public static CancellationTokenSource GetLinkedSource() =>
        CancellationTokenSource.CreateLinkedTokenSource(CancellationToken);

    /// <summary>Waits in scaled game time.</summary>
    public static Task Delay(double seconds, CancellationToken? token = null) =>
        Wait.Seconds(seconds, token ?? CancellationToken);

    public static Task Until(Func<bool> predicate, CancellationToken? token = null) =>
        Wait.Until(predicate, token ?? CancellationToken);

    public static Task While(Func<bool> predicate, CancellationToken? token = null) => Until(() => !predicate(), token);

    public static Task UntilTriggered(Trigger trigger, CancellationToken? token = null) =>
        Until(trigger.IsTriggered, token);

    /// <summary>Waits for the next frame. Allocates nothing.</summary>
    public static FrameWait Yield(CancellationToken? token = null) => Yield(FrameStep.Update, token);

    /// <summary>Waits for the next run of a step. Allocates nothing.</summary>
    public static FrameWait Yield(FrameStep step, CancellationToken? token = null) =>
        Wait.Frame(token ?? CancellationToken, step);

    /// <summary>Calls an action now and then at intervals: <paramref name="times"/> in all, but at least once.</summary>
    public static async Task Every(double seconds, int times, Action action, CancellationToken? token = null)
    {
        token ??= CancellationToken;
        action();
        for (var i = 1; i < times; i++)
        {
            await Delay(seconds, token);
            action();
        }
    }

    /// <summary>Waits until a tween has completed or was killed. Cancellation kills it.</summary>
    public static Task ToSceneSafeTask(this Tween tween, CancellationToken? token = null) =>
        tween.AsTask(token ?? CancellationToken);

    /// <summary>Sets a toggle now, and flips it when the task has completed. It stays as it is if the task does not.</summary>
    public static async Task WithToggle(this Task task, Action<bool> toggle, bool startsWith = true)
    {
        toggle(startsWith);
        await task;
        toggle(!startsWith);
    }

    /// <summary>Stops cancelling on unloads.</summary>
    public static void Dispose() => App.Slot<AsyncCanceler>().Dispose();
}
