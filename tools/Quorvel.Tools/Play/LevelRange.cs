using System.CommandLine;
using System.Globalization;

namespace Quorvel.Tools.Play;

/// <summary>Level numbers from one to another, both included.</summary>
internal readonly record struct LevelRange(int First, int Last)
{
    private static readonly LevelRange All = new(0, int.MaxValue);

    public bool Contains(int number) => number >= First && number <= Last;

    /// <summary>As the option takes it, which is also how its help shows the default.</summary>
    public override string ToString() =>
        this == All ? "all"
        : First == Last ? First.ToString(CultureInfo.InvariantCulture)
        : string.Create(CultureInfo.InvariantCulture, $"{First}-{Last}");

    /// <summary>The option that takes "A-B" or one number, and stands for every level when it is left out.</summary>
    public static Option<LevelRange> Option() =>
        new("--levels")
        {
            Description = "The levels, as A-B or one number.",
            HelpName = "A-B",
            DefaultValueFactory = _ => All,
            CustomParser = result =>
            {
                var ends = result.Tokens[0].Value.Split('-', 2);
                if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
                    return new LevelRange(first, last);
                result.AddError("Levels are given as A-B, with A no greater than B.");
                return default;
            },
        };
}
