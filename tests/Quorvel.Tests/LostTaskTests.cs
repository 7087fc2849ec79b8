using System.Runtime.CompilerServices;

namespace Quorvel.Tests;

public sealed class LostTaskTests
{
    [Fact]
    public void A_task_that_failed_with_nobody_awaiting_it_is_reported_in_a_frame_of_the_window()
    {
        using var app = WindowHost.CreateApp(new Vector2(90, 160), seed: 1);
        List<LogEntry> entries = [];
        app.Log.Written += entries.Add;

        Forsake();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Empty(entries);
        app.Step(1 / 60.0);

        Assert.Contains(entries, entry =>
            entry is { Type: LogType.Exception, Message: var text } && text.Contains(Lost)
        );
    }

    private const string Lost = "Nobody waited for this.";

    // Not inlined, so that nothing on the test's own stack keeps the task alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Forsake() => _ = Task.FromException(new InvalidOperationException(Lost));
}
