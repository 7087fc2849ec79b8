using System.Text.RegularExpressions;

namespace Quorvel.Foundation.Extensions;

/// <summary>Questions about the texts of labels.</summary>
public static partial class StringExtensions
{
    [GeneratedRegex(@"\{[0-9]+\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>Whether a text has a numbered placeholder, such as {0}.</summary>
    public static bool HasFormatPlaceholder(this string text) => Placeholder.IsMatch(text);
}
