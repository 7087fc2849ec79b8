using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Foundation.Extensions;

/// <summary>Helpers for the texts of labels.</summary>
public static partial class TextExtensions
{
    [GeneratedRegex(@"\{[0-9]+\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>Whether a text has a numbered placeholder, such as {0}.</summary>
    public static bool HasFormatPlaceholder(this string text) => Placeholder.IsMatch(text);

    /// <summary>An amount with its thousands grouped: "1,500".</summary>
    public static string ToCoinsText(this int amount) =>
        amount.ToString(Constants.CoinsFormatting, CultureInfo.InvariantCulture);

    /// <summary>A duration in its largest unit, the rest cut off: 25 hours are "1d".</summary>
    public static string ToBiggestUnit(this TimeSpan duration) =>
        duration switch
        {
            { Days: > 0 } => $"{duration.Days}d",
            { Hours: > 0 } => $"{duration.Hours}h",
            { Minutes: > 0 } => $"{duration.Minutes}m",
            { Seconds: > 0 } => $"{duration.Seconds}s",
            _ => duration.ToString(),
        };
}
