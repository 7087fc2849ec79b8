/*
 * Turns tagged text into placed letters in two steps. Read strips the tags it understands and
 * stores each remaining character with the size, colour and link in force there. Set then breaks
 * those letters into lines, shrinking until they fit, and writes each letter's pen and final size.
 * Read must come first, as Set measures with the style and letters it left; Set may be repeated
 * for another room, since it leaves the letters' own sizes alone.
 */
using System.Globalization;

namespace Quorvel.Engine.Interface;

/// <summary>A text with its tags read and its letters set in lines. It reuses its lists from one text to the next.</summary>
internal sealed class TextBlock
{
    /// <summary>Outlines of neighbouring letters run together unless the letters move apart a little.</summary>
    private const float TrackingPerOutline = 0.08f;

    /// <summary>The outlines on both sides would otherwise close the gap between two words.</summary>
    private const float SpacePerOutline = 0.35f;
    private const float ShrinkStep = 0.96f;
    private const float LeastScale = 0.1f;

    private static readonly Color Red = Color.Hex(0xe92b35);

    /// <summary>
    /// End is the index after the line's last letter, and the next line starts there. Width and Em
    /// are measured before shrinking.
    /// </summary>
    private readonly List<(int End, float Width, float Em)> _lines = [];
    private TextStyle _style = new(1);

    public List<Letter> Letters { get; } = [];
    public Vector2 Size { get; private set; }

    public void Read(ReadOnlySpan<char> text, TextStyle style)
    {
        _style = style;
        Letters.Clear();
        var current = new Letter { Em = style.Size };
        for (var i = 0; i < text.Length; i++)
        {
            // A '<' that is never closed, or whose tag is not understood, is kept as text.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && TryApplyTag(text.Slice(i + 1, length - 1), ref current))
            {
                // This stops on the '>', and the loop's own step passes it.
                i += length;
                continue;
            }
            current.Character = text[i];
            current.Shape = Typeface.GlyphOf(text[i] == '\n' ? ' ' : text[i]);
            current.Outline = style.OutlineColor is null ? null : Typeface.GlyphOf(text[i], style.OutlineWidth);
            Letters.Add(current);
        }
    }

    /// <summary>Breaks the lines at the largest size that fits, and places the letters below and right of the origin.</summary>
    public void Set(Vector2 room, bool wraps, float alignment)
    {
        var scale = 1f;
        // Lines are broken afresh at each scale, as smaller letters may fit more words on a line.
        // Below the least scale the search ends, even if the text still overflows.
        for (; ; scale *= ShrinkStep)
        {
            // Advances stay at full size, so the room grows instead: 96 units at scale 0.96 are
            // measured as 100.
            BreakLines(wraps ? room.X / scale - Rim * 2 : float.PositiveInfinity);
            Size *= scale;
            if ((Size.X <= room.X + 1e-3f && Size.Y <= room.Y + 1e-3f) || scale < LeastScale)
                break;
        }

        var (index, top) = (0, 0f);
        foreach (var (end, width, em) in _lines)
        {
            // Lines are aligned within the widest line, not the room. The baseline centres the
            // capitals in the line: at spacing 1 it lies 0.9635 em below the top, with 0.2365 em
            // free above the capitals and below the baseline.
            var pen = new Vector2(
                Rim + (Size.X / scale - 2 * Rim - width) * alignment,
                top - em * (LineHeight + Typeface.CapHeight) / 2
            );
            for (; index < end; index++)
            {
                Letters[index] = Letters[index] with { Pen = pen * scale, SetEm = Letters[index].Em * scale };
                pen.X += AdvanceOf(index);
            }
            top -= em * LineHeight;
        }
    }

    private float Rim => _style.OutlineColor is null ? 0 : _style.Size * _style.OutlineWidth / 4;
    private float LineHeight => Typeface.LineHeight * _style.LineSpacing;

    /// <summary>
    /// With an outline of 0.24, a letter gains 0.0192 em and a blank 0.084 em.
    /// </summary>
    private float AdvanceOf(int index)
    {
        var letter = Letters[index];
        var outline = _style.OutlineColor is null ? 0 : _style.OutlineWidth;
        return (letter.Shape.Advance + outline * (letter.Shape.IsBlank ? SpacePerOutline : TrackingPerOutline))
            * letter.Em;
    }

    /// <summary>
    /// Breaks greedily at the last space. With room for four equal advances, "ab cd" overflows at
    /// the d, ends its first line after the space and measures again from the c.
    /// </summary>
    private void BreakLines(float widest)
    {
        _lines.Clear();
        Size = Vector2.Zero;
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var character = Letters[i].Character;
            width += AdvanceOf(i);
            lastSpace = character is ' ' or '\n' ? i : lastSpace;
            // A space may hang over the edge, and a word without a break before it runs on too
            // wide, which leaves it to Set to shrink the text.
            if (character != '\n' && (width <= widest + 1e-3f || character == ' ' || lastSpace < start))
            {
                // A path has no spaces: its line may end after a separator, which stays at the end of the line.
                lastSpace = character is '/' or '\\' ? i : lastSpace;
                continue;
            }
            AddLine(start, lastSpace + 1);
            (start, i, width) = (lastSpace + 1, lastSpace, 0);
        }
        // Runs even with no letters left, so an empty text or one ending in a line break still
        // gets a last line of the style's height.
        AddLine(start, Letters.Count);
    }

    private void AddLine(int start, int end)
    {
        var (pen, width, em) = (0f, 0f, start == end ? _style.Size : 0);
        for (var i = start; i < end; i++)
        {
            pen += AdvanceOf(i);
            // Blanks at the end move the pen but not the width, so they do not disturb the
            // alignment.
            width = Letters[i].Shape.IsBlank ? width : pen;
            em = Math.Max(em, Letters[i].Em);
        }
        _lines.Add((end, width, em));
        Size = new Vector2(Math.Max(Size.X, width + 2 * Rim), Size.Y + em * LineHeight);
    }

    /// <summary>
    /// False leaves the letter unchanged. Tags do not nest: a closing one returns to the style's
    /// size or to null, not to an outer tag's value.
    /// </summary>
    private bool TryApplyTag(ReadOnlySpan<char> tag, ref Letter letter)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            // Digits after the first six are ignored.
            case "color"
                when value is ['#', _, _, _, _, _, _, ..]
                    && int.TryParse(value[1..7], NumberStyles.HexNumber, null, out var rgb):
                letter.Color = Color.Hex(rgb);
                return true;
            case "color" when value is "red":
                letter.Color = Red;
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size):
                // A percentage is of the style's size, not of an enclosing tag's: at size 40,
                // "50%" gives 20 and "50" gives 50.
                letter.Em = value is [.., '%'] ? _style.Size * size / 100 : size;
                return true;
            case "link":
                letter.Link = value.ToString();
                return true;
            case "/color":
                letter.Color = null;
                return true;
            case "/size":
                letter.Em = _style.Size;
                return true;
            case "/link":
                letter.Link = null;
                return true;
            default:
                return false;
        }
    }

    /// <summary>One character with what the tags say of it, and where it was set.</summary>
    public record struct Letter(
        char Character,
        Typeface.Glyph Shape,
        Typeface.Glyph? Outline,
        float Em,
        Color? Color,
        string? Link,
        Vector2 Pen,
        float SetEm
    );
}
