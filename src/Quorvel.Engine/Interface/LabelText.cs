/*
 * Collects the pieces of an interpolated string in the label's scratch array, from which
 * Label.Write takes the first Length characters.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Interface;

/// <summary>Writes an interpolated text into a label's own room; see <see cref="Label.Write"/>.</summary>
[InterpolatedStringHandler]
public ref struct LabelText(int literalLength, int formattedCount, Label label)
{
    private Span<char> _room = label.Scratch(literalLength + formattedCount * 8);

    public int Length { get; private set; }

    public void AppendLiteral(string text) => AppendFormatted(text);

    public void AppendFormatted(ReadOnlySpan<char> text)
    {
        text.CopyTo(Room(text.Length));
        Length += text.Length;
    }

    public void AppendFormatted<T>(T value)
        where T : ISpanFormattable
    {
        int written;
        var wanted = 16;
        // TryFormat returns false when the room is too short, so it is retried with 32, 64 and so
        // on; Length moves only after success.
        while (!value.TryFormat(Room(wanted), out written, default, CultureInfo.InvariantCulture))
            wanted *= 2;
        Length += written;
    }

    private Span<char> Room(int length)
    {
        // Growing gives the label a new array with the old contents copied, so the span must be
        // taken again.
        if (_room.Length - Length < length)
            _room = label.Scratch(Length + length);
        return _room[Length..];
    }
}
