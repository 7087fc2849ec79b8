using System.Globalization;

namespace Quorvel.Foundation.Extensions;

/// <summary>Words for a count, as a player reads them: the singular for one, the plural for any other number.</summary>
public static class Plural
{
    private static readonly Chooser Choosing = new();

    /// <summary>The noun alone, for a count shown apart from it.</summary>
    public static string Noun(int count, string singular, string plural) => count == 1 ? singular : plural;

    /// <summary>The count and its noun: "1 row", "12 rows".</summary>
    public static string Of(int count, string singular, string plural) =>
        string.Create(CultureInfo.InvariantCulture, $"{count} {Noun(count, singular, plural)}");

    /// <summary>
    /// Fills in a text's placeholders in the invariant culture, where a whole number's placeholder may also choose its
    /// noun: "Win {0} {0:level|levels}" reads "Win 1 level" and "Win 2 levels". Texts that come from outside, such as
    /// the remote missions, may use the same form.
    /// </summary>
    /// <exception cref="FormatException">The placeholders do not fit the values.</exception>
    public static string Format(string text, params ReadOnlySpan<object?> values) =>
        string.Format(Choosing, text, values);

    private sealed class Chooser : IFormatProvider, ICustomFormatter
    {
        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? arg, IFormatProvider? formatProvider) =>
            (format?.Split('|'), arg) switch
            {
                ([var singular, var plural], int count) => Noun(count, singular, plural),
                (_, IFormattable formattable) => formattable.ToString(format, CultureInfo.InvariantCulture),
                _ => arg?.ToString() ?? "",
            };
    }
}
