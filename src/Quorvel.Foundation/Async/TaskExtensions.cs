namespace Quorvel.Foundation.Async;

/// <summary>Callbacks around a task that is already running.</summary>
public static class TaskExtensions
{
    /// <summary>Calls back now, or else when the task has completed. A task that fails or is cancelled calls nothing after it.</summary>
    public static async Task AttachCallback(this Task task, Action callback, bool isBeforeTask = false)
    {
        if (isBeforeTask)
            callback();
        await task;
        if (!isBeforeTask)
            callback();
    }
}
