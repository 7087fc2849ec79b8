using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>The points in a frame at which waits resume.</summary>
public enum FrameStep
{
    /// <summary>At the start of the frame, once its input is known.</summary>
    Update,

    /// <summary>After every update, when the canvases have been fitted to the camera.</summary>
    PostLayout,
}

/// <summary>Waits that the frame loop resumes. None ends in the call that starts it, or in the one that cancels it.</summary>
public static class Wait
{
    /// <summary>Sums of frame times fall a hair short of round numbers, which would cost a whole frame.</summary>
    private const double Tolerance = 1e-5;

    /// <summary>Waits for the next run of a step. Allocates nothing.</summary>
    public static FrameWait Frame(CancellationToken token = default, FrameStep step = FrameStep.Update) =>
        new(step, token);

    /// <summary>Waits in scaled game time.</summary>
    public static Task Seconds(double seconds, CancellationToken token = default)
    {
        var clock = App.Current.Clock;
        var end = clock.Elapsed + seconds - Tolerance;
        return Until(() => clock.Elapsed >= end, token);
    }

    /// <summary>Waits in real time, which goes on while game time is stopped.</summary>
    public static Task RealSeconds(double seconds, CancellationToken token = default)
    {
        var clock = App.Current.Clock;
        var end = clock.Real + seconds - Tolerance;
        return Until(() => clock.Real >= end, token);
    }

    /// <summary>Tests the condition at the start of every frame until it holds.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        App.Current.Waits.Add(condition, token);

    /// <summary>Lets a flow run on by itself. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
            _ = Observe(task, App.Current.Log);

        static async Task Observe(Task task, AppLog log)
        {
            await task.ConfigureAwait(
                ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
            );
            foreach (var exception in task.Exception?.InnerExceptions ?? [])
                log.Report(exception);
        }
    }
}

/// <summary>The awaitable of <see cref="Wait.Frame"/>.</summary>
public readonly struct FrameWait(FrameStep step, CancellationToken token) : ICriticalNotifyCompletion
{
    public bool IsCompleted => false;

    public FrameWait GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => App.Current.Waits.Add(step, continuation);
}
