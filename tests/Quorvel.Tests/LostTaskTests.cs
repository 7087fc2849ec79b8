using System.Runtime.CompilerServices;

namespace Quorvel.Tests;

/// <summary>
/// One test, since the failures of other threads are heard by every window's app in the process: a second test that
/// opened one beside it would take some of them.
/// </summary>
public sealed class LostTaskTests
{
    [Fact]
    public void A_lost_task_and_failed_work_ahead_before_or_after_the_window_opens_are_reported_in_a_frame_of_it()
    {
        FailAhead("before");
        using var app = WindowHost.CreateApp(new Vector2(90, 160), seed: 1);
        List<LogEntry> entries = [];
        app.Log.Written += entries.Add;
        FailAhead("after");

        Forsake();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Empty(entries);
        app.Step(1 / 60.0);

        Assert.Equal(
            [$"{Lost} (ahead, after)", $"{Lost} (ahead, before)", $"{Lost} (task)"],
            entries
                .Where(entry => entry.Type == LogType.Exception)
                .Select(entry => entry.Message.Split(": ", 2)[1].Split(Environment.NewLine)[0])
                .Order()
        );
    }

    private const string Lost = "Nobody waited for this.";

    private static void FailAhead(string when)
    {
        var work = new WorkAhead();
        work.Start("Failing", () => throw new InvalidOperationException($"{Lost} (ahead, {when})"));
        Assert.True(SpinWait.SpinUntil(() => !work.IsRunning, TimeSpan.FromSeconds(10)));
    }

    // Not inlined, so that nothing on the test's own stack keeps the task alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Forsake() => _ = Task.FromException(new InvalidOperationException($"{Lost} (task)"));
}
