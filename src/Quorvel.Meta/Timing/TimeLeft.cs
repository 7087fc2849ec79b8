using System.Globalization;

namespace Quorvel.Meta.Timing;

/// <summary>
/// A time to come as a countdown shows it: whole days, with the hours beyond them, or else "hh:mm:ss". Two are equal
/// when they read the same, so that a label that asks every frame is written only when its text would change.
/// </summary>
public readonly record struct TimeLeft(TimeSpan Time) : ISpanFormattable
{
    /// <summary>What the text reads of the time: whole days and hours beyond a day, else whole seconds.</summary>
    private long Shown => Time.Days > 0 ? -(Time.Days * 24L + Time.Hours) : (long)Time.TotalSeconds;

    public bool Equals(TimeLeft other) => Shown == other.Shown;

    public override int GetHashCode() => Shown.GetHashCode();

    /// <remarks>By hand: an interpolated write would box its numbers until the runtime optimises the method.</remarks>
    public bool TryFormat(
        Span<char> destination,
        out int charsWritten,
        ReadOnlySpan<char> format,
        IFormatProvider? provider
    )
    {
        var at = 0;
        var isWritten =
            Time.Days > 0
                ? Put(destination, ref at, Time.Days, "", Time.Hours == 0 ? "d" : "d ")
                    && (Time.Hours == 0 || Put(destination, ref at, Time.Hours, "", "h"))
                : Put(destination, ref at, Time.Hours, "D2", ":")
                    && Put(destination, ref at, Time.Minutes, "D2", ":")
                    && Put(destination, ref at, Time.Seconds, "D2", "");
        charsWritten = isWritten ? at : 0;
        return isWritten;
    }

    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{this}");

    private static bool Put(Span<char> destination, ref int at, int number, string format, string after)
    {
        if (!number.TryFormat(destination[at..], out var written, format, CultureInfo.InvariantCulture))
            return false;
        if (destination.Length - at - written < after.Length)
            return false;
        after.CopyTo(destination[(at + written)..]);
        at += written + after.Length;
        return true;
    }
}
