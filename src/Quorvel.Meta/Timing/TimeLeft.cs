using System.Globalization;

namespace Quorvel.Meta.Timing;

/// <summary>A time to come as a countdown shows it: whole days, with the hours beyond them, or else "hh:mm:ss".</summary>
public readonly record struct TimeLeft(TimeSpan Time) : ISpanFormattable
{
    public bool TryFormat(
        Span<char> destination,
        out int charsWritten,
        ReadOnlySpan<char> format,
        IFormatProvider? provider
    ) =>
        Time switch
        {
            { Days: > 0, Hours: 0 } => destination.TryWrite(
                CultureInfo.InvariantCulture,
                $"{Time.Days}d",
                out charsWritten
            ),
            { Days: > 0 } => destination.TryWrite(
                CultureInfo.InvariantCulture,
                $"{Time.Days}d {Time.Hours}h",
                out charsWritten
            ),
            _ => destination.TryWrite(
                CultureInfo.InvariantCulture,
                $"{Time.Hours:D2}:{Time.Minutes:D2}:{Time.Seconds:D2}",
                out charsWritten
            ),
        };

    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{this}");
}
