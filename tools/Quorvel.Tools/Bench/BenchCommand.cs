using System.CommandLine;
using System.Globalization;
using Spectre.Console;

namespace Quorvel.Tools.Bench;

/// <summary>One measured figure beside its budget, which is a ceiling unless it says otherwise.</summary>
internal sealed record Measurement(string Name, double Value, double Budget, string Unit, bool IsFloor = false)
{
    public bool IsMet => IsFloor ? Value >= Budget : Value <= Budget;
}

/// <summary>Measures the game against its budgets.</summary>
internal static class BenchCommand
{
    private static IEnumerable<Measurement> Measure() =>
        [
            // One line for each subject.
            .. SpriteBench.Measure(),
            .. BlastBench.Measure(),
        ];

    public static Command Create()
    {
        Command command = new("bench", "Measures the budgets, and fails on a miss.");
        command.SetAction(_ =>
        {
            var measurements = Measure().ToList();
            var table = new Table().AddColumns("What", "Measured", "Budget", "");
            foreach (var row in measurements)
                table.AddRow(
                    row.Name,
                    string.Create(CultureInfo.InvariantCulture, $"{row.Value:0.##} {row.Unit}"),
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{(row.IsFloor ? "at least" : "at most")} {row.Budget:0.##}"
                    ),
                    row.IsMet ? "[green]met[/]" : "[red]missed[/]"
                );
            AnsiConsole.Write(table);
            return measurements.All(row => row.IsMet) ? 0 : 1;
        });
        return command;
    }
}
