namespace Quorvel.Tools.Bench;

/// <summary>One measured figure beside its budget. A figure without one is only reported.</summary>
/// <param name="Value">Null when it could not be measured, and the name then says why.</param>
internal sealed record Measurement(
    string Name,
    double? Value,
    string Unit = "",
    double? AtMost = null,
    double? AtLeast = null
)
{
    public bool IsMiss => Value is null || Value > AtMost || Value < AtLeast;

    public static Measurement Failed(string name, string reason) => new($"{name}: {reason}", Value: null);
}

/// <summary>The figures that stand for a run of samples.</summary>
internal static class Samples
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);
}
