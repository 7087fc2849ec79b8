using System.Runtime.CompilerServices;
using Quorvel.Platform.Diagnostics;

namespace Quorvel.Tests;

/// <summary>
/// One test, since a lost task is heard by every window's app in the process: a second test that opened one beside it
/// would take some of them.
/// </summary>
public sealed class LostTaskTests
{
    [Fact]
    public void Lost_tasks_and_the_failures_of_the_apps_own_work_ahead_before_or_after_it_opens_reach_a_frame_of_it()
    {
        var ahead = new WorkAheadFailures();
        FailAhead(ahead, () => throw new InvalidOperationException($"{Lost} (ahead, before)"));
        FailAhead(new WorkAheadFailures(), () => throw new InvalidOperationException($"{Lost} (another app's)"));
        using var app = WindowHost.CreateApp(new Vector2(90, 160), seed: 1, ahead);
        var crashes = new CrashLog();
        using (app.Enter())
            App.Provide<ICrashReporter>(crashes);
        List<LogEntry> entries = [];
        app.Log.Written += entries.Add;
        FailAhead(ahead, () => throw new InvalidOperationException($"{Lost} (ahead, after)"));
        FailAhead(ahead, Rehearse);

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
        // A warning is one line in the log, and the bug behind it keeps its type and stack in the crash report.
        Assert.Equal([CutShort], entries.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Message));
        var report = Assert.Single(crashes.NonFatal);
        Assert.Contains(nameof(NullReferenceException), report);
        Assert.Contains($"at {typeof(LostTaskTests).FullName}.{nameof(Lesson)}", report);
    }

    private const string Lost = "Nobody waited for this.";
    private const string CutShort = "The rehearsal was cut short.";

    private static void FailAhead(WorkAheadFailures failures, Action work)
    {
        var ahead = new WorkAhead();
        ahead.Start("Failing", failures, work);
        Assert.True(SpinWait.SpinUntil(() => !ahead.IsRunning, TimeSpan.FromSeconds(10)));
    }

    private static void Rehearse()
    {
        try
        {
            Lesson(null);
        }
        catch (Exception exception)
        {
            throw new WorkAheadWarning(CutShort, exception);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Lesson(string? name) => name!.Length;

    // Not inlined, so that nothing on the test's own stack keeps the task alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Forsake() => _ = Task.FromException(new InvalidOperationException($"{Lost} (task)"));

    /// <summary>Keeps the non-fatal reports, as the crash report would.</summary>
    private sealed class CrashLog : ICrashReporter
    {
        public List<string> NonFatal { get; } = [];

        public void Log(LogType level, string message) { }

        public void RecordNonFatal(Exception exception) => NonFatal.Add(exception.ToString());
    }
}
