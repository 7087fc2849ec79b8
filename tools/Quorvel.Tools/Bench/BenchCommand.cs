/*
 * Runs named benchmarks in child processes and prints their results as one table. The same command
 * plays both parts: Report calls AskWorker for each subject, which starts this assembly again with
 * the hidden worker option, and that child goes through Work. The two sides meet only in the
 * child's standard output, a JSON array of measurements, and in its exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quorvel.Engine.Sdl;
using Spectre.Console;

namespace Quorvel.Tools.Bench;

/// <summary>
/// Measures the game against its budgets. Each subject has a process of its own, under the game's runtime settings, so
/// that it neither finds code compiled nor memory taken by another.
/// </summary>
internal static class BenchCommand
{
    /// <summary>
    /// The order here is the order of the runs and of the table's rows, and the keys are the values
    /// that the option for a single subject accepts.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Measurement>>> Subjects = new()
    {
        ["sprites"] = SpritesBench.Measure,
        ["blast"] = BlastBench.MeasureDrawList,
        ["window"] = BlastBench.MeasureWholeFrame,
        ["screens"] = ScreenBench.Measure,
        ["rest"] = RestBench.Measure,
        ["cpu"] = CpuBench.Measure,
        ["program"] = ProgramBench.Measure,
        ["evening"] = EveningBench.Measure,
        ["headless"] = HeadlessBench.Measure,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only this subject." }.AcceptOnlyFromAmong([
            .. Subjects.Keys,
        ]);
        Option<string> worker = new("--worker") { Hidden = true };
        Command command = new("bench", "Measures the budgets, and fails on a miss. Needs a display.") { only, worker };
        // The worker option is looked at first, so a child measures and never starts children of
        // its own.
        command.SetAction(given =>
            given.GetValue(worker) is { } subject ? Work(subject)
            : given.GetValue(only) is { } chosen ? Report([chosen])
            : Report(Subjects.Keys)
        );
        return command;
    }

    private static int Work(string subject)
    {
        Measurement[] measurements;
        try
        {
            // Spreading into an array runs lazy subjects to their end inside the try; an iterator
            // such as BlastBench.MeasureDrawList does no work until it is enumerated. If a window
            // fails midway, the rows gathered so far give way to a single failed one.
            measurements = [.. Subjects[subject]()];
        }
        catch (WindowException exception)
        {
            measurements = [Measurement.Failed(subject, exception.Message)];
        }
        Console.WriteLine(JsonSerializer.Serialize(measurements));
        return 0;
    }

    private static int Report(IEnumerable<string> subjects)
    {
        // The list keeps the rows, which are read twice below; a lazy query would start every
        // worker again for the exit code.
        var measurements = subjects.SelectMany(AskWorker).ToList();
        // In the last column a missing value is tested before a miss, and a row with neither bound
        // stays blank, as the bare sprites' median does.
        var table = new Table().AddColumns("What", "Measured", "Budget", "");
        foreach (var row in measurements)
            table.AddRow(
                Markup.Escape(row.Name),
                string.Create(CultureInfo.InvariantCulture, $"{row.Value:0.##} {row.Unit}"),
                row switch
                {
                    { AtMost: { } most } => $"at most {most}",
                    { AtLeast: { } least } => $"at least {least}",
                    _ => "",
                },
                row switch
                {
                    { Value: null } => "[red]not measured[/]",
                    { IsMiss: true } => "[red]missed[/]",
                    { AtMost: null, AtLeast: null } => "",
                    _ => "[green]met[/]",
                }
            );
        AnsiConsole.Write(table);
        return measurements.Any(row => row.IsMiss) ? 1 : 0;
    }

    private static Measurement[] AskWorker(string subject)
    {
        Console.WriteLine($"Measuring: {subject}");
        // This file must lie beside the tool, since it replaces the tool's own runtime settings in
        // the child.
        var settings = Path.Combine(AppContext.BaseDirectory, "Quorvel.runtimeconfig.json");
        var tools = typeof(BenchCommand).Assembly.Location;
        ProcessStartInfo start = new(
            "dotnet",
            ["exec", "--runtimeconfig", settings, tools, "bench", "--worker", subject]
        )
        {
            RedirectStandardOutput = true,
            // The same pixels and the same silent mixing on every machine.
            Environment = { ["LIBGL_ALWAYS_SOFTWARE"] = "1", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var process = Process.Start(start)!;
        // Read before waiting: a child that filled the pipe would block, and the wait would never
        // end. Errors are not redirected, so they reach the console directly.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // A crashed worker becomes a failed row, and the remaining subjects still run.
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<Measurement[]>(output)!
            : [Measurement.Failed(subject, "it failed with the error above.")];
    }
}
