namespace Quorvel.Tools.Sounds.Music;

/// <summary>A symbol of a score, with its start and length in bars.</summary>
internal readonly record struct Step(string Symbol, double Start, double Length);

/// <summary>Reads the one notation in which tunes, chords and rhythms are all written.</summary>
/// <remarks>
/// A <c>|</c> or a new line ends a bar, and the words in a bar share its time equally.
/// A <c>-</c> holds the symbol before it, a <c>.</c> rests, and commas split one word's time.
/// </remarks>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static int CountBars(string score) => Bars(score).Length;

    /// <summary>Reads a score, repeating it until it fills the given number of bars.</summary>
    public static List<Step> Read(string score, int barCount)
    {
        var bars = Bars(score);
        if (barCount % bars.Length != 0)
        {
            throw new FormatException($"{bars.Length} bars do not fit into {barCount}: {score}");
        }

        List<Step> steps = [];
        foreach (var step in Enumerable.Range(0, barCount).SelectMany(bar => Divide(bars[bar % bars.Length], bar)))
        {
            if (step.Symbol == "-")
            {
                steps[^1] = steps[^1] with { Length = steps[^1].Length + step.Length };
            }
            else
            {
                steps.Add(step);
            }
        }

        return steps.FindAll(step => step.Symbol != ".");
    }

    private static string[] Bars(string score) => score.Split(['|', '\n'], Tidy);

    private static IEnumerable<Step> Divide(string bar, int start)
    {
        var words = bar.Split(' ', Tidy);
        return words.SelectMany(
            (word, place) =>
            {
                var symbols = word.Split(',');
                var length = 1.0 / (words.Length * symbols.Length);
                return symbols.Select(
                    (symbol, i) => new Step(symbol, start + (((place * symbols.Length) + i) * length), length)
                );
            }
        );
    }
}
