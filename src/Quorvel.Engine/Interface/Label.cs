using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Interface;

/// <summary>
/// A text that is as large as it needs on each axis that is left open, and shrinks to fit on the others. It reads the
/// tags &lt;color=#rrggbb&gt; or &lt;color=red&gt;, &lt;size=40&gt; or &lt;size=80%&gt;, and &lt;link=id&gt;.
/// </summary>
public sealed class Label(string text, TextStyle style) : Graphic, IContentSize
{
    private readonly TextBlock _block = new();
    private Vector2? _setFor;
    private string? _text = text;
    private char[] _written = [];
    private int _writtenLength;
    private char[] _scratch = new char[16];
    private bool _isWritten;
    private (float Pixels, int AtlasClearings) _figuresFor;
    private int _figureAsks;

    /// <summary>The text with its tags. One left by <see cref="Write"/> becomes a string only when asked for.</summary>
    public string Text
    {
        get => _text ??= new string(Shown);
        set
        {
            if (Shown.SequenceEqual(value))
            {
                _text ??= value;
                return;
            }
            (_text, _isWritten) = (value, false);
            Changed();
        }
    }

    private ReadOnlySpan<char> Shown => _text is null ? _written.AsSpan(0, _writtenLength) : _text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>Whether lines break at spaces, or after a path's separators, before the text shrinks.</summary>
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How wide the text may grow while its node's width is left open.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Where the text, and each of its lines, lies in the rectangle.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Asked, whenever the label is drawn, for the pose of each letter by its index.</summary>
    public Func<int, LetterPose>? Animation { get; set; }

    /// <summary>
    /// Shows an interpolated text without making a string: for a text that changes while the screen is still, such as
    /// a countdown, whose string a second would be garbage. Values are written as the invariant culture has them.
    /// </summary>
    public void Write([InterpolatedStringHandlerArgument("")] ref LabelText text)
    {
        var written = _scratch.AsSpan(0, text.Length);
        if (Shown.SequenceEqual(written))
            return;
        if (_written.Length < written.Length)
            _written = new char[_scratch.Length];
        written.CopyTo(_written);
        (_writtenLength, _text, _isWritten) = (written.Length, null, true);
        Changed();
    }

    /// <summary>Room for <see cref="LabelText"/> to write in, at least as long as asked, with what it held kept.</summary>
    internal Span<char> Scratch(int length)
    {
        if (_scratch.Length < length)
            Array.Resize(ref _scratch, Math.Max(length, _scratch.Length * 2));
        return _scratch;
    }

    /// <summary>The id of the link under a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = Node.ToLocal(Screen.ToWorld(screenPoint)) - Origin();
        return _block
            .Letters.Find(letter =>
                new Rect(new(0, -0.3f), new(letter.Shape.Advance + 0.05f, 1)).Contains(
                    (point - letter.Pen) / letter.SetEm
                )
            )
            .Link;
    }

    Vector2 IContentSize.Measure(Vector2 given) => Set(given);

    internal override void Draw(Batcher batcher)
    {
        var origin = Origin();
        if (Animation is null && !batcher.IsVisible(Node.Rect.Inset(-Style.Size), Node.LocalToWorld))
            return;
        // Every outline before any face, or each letter's outline would bite into its neighbour.
        if (Style.OutlineColor is not null)
            DrawLetters(batcher, origin, isOutline: true);
        DrawLetters(batcher, origin, isOutline: false);
        if (_isWritten)
            BakeFigures(batcher);
    }

    /// <summary>
    /// A written text is a count that goes on changing: its figures are baked together at the size it shows them, so
    /// that a figure that first appears a few seconds on does not bake then.
    /// </summary>
    private void BakeFigures(Batcher batcher)
    {
        var figure = _block.Letters.FindIndex(letter => char.IsAsciiDigit(letter.Character));
        if (figure < 0)
            return;
        var em = _block.Letters[figure].SetEm;
        // Asked for again at another size on the screen, or once the atlas has let go of its bakes; and in two frames,
        // since the atlas bakes a size of a picture that it has at another only once it lasts for a second frame.
        var bakedFor = (em * batcher.PixelsPerWorldUnit, batcher.AtlasClearings);
        if (bakedFor != _figuresFor)
            (_figuresFor, _figureAsks) = (bakedFor, 0);
        if (_figureAsks == 2)
            return;
        _figureAsks++;
        for (var character = '0'; character <= '9'; character++)
        {
            var shape = Typeface.GlyphOf(character);
            batcher.RegionFor(shape, shape.Bounds.Size * em, Node.LocalToWorld);
            if (Style.OutlineColor is null)
                continue;
            var outline = Typeface.GlyphOf(character, Style.OutlineWidth);
            batcher.RegionFor(outline, outline.Bounds.Size * em, Node.LocalToWorld);
        }
    }

    private void DrawLetters(Batcher batcher, Vector2 origin, bool isOutline)
    {
        for (var i = 0; i < _block.Letters.Count; i++)
        {
            var letter = _block.Letters[i];
            if (letter.Shape.IsBlank)
                continue;
            var (glyph, em) = (isOutline ? letter.Outline! : letter.Shape, letter.SetEm);
            var pen = origin + letter.Pen;
            var rect = new Rect(pen + glyph.Bounds.Min * em, pen + glyph.Bounds.Max * em);
            var toWorld = Node.LocalToWorld;
            var region = batcher.RegionFor(glyph, rect.Size, toWorld);
            var opacity = batcher.Opacity;
            if (Animation?.Invoke(i) is { } pose)
            {
                var middle = pen + new Vector2(letter.Shape.Advance, Typeface.CapHeight) * em / 2;
                toWorld =
                    Matrix3x2.CreateScale(pose.Scale, middle)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation), middle)
                    * Matrix3x2.CreateTranslation(pose.Offset * em)
                    * toWorld;
                opacity *= pose.Alpha;
            }

            if (isOutline)
            {
                var ink = Style.OutlineColor!.Value.ToVertex(opacity * Alpha);
                var drop = new Vector2(0, Style.Drop * em);
                batcher.Quad(region, Rect.Unit, new Rect(rect.Min - drop, rect.Max - drop), toWorld, ink, ink);
                batcher.Quad(region, Rect.Unit, rect, toWorld, ink, ink);
            }
            else
            {
                var top = (letter.Color ?? Style.Color) * Color;
                var bottom = (letter.Color ?? Style.BottomColor ?? Style.Color) * Color;
                batcher.Quad(
                    region,
                    Rect.Unit,
                    rect,
                    toWorld,
                    bottom.ToVertex(opacity, IsAdditive),
                    top.ToVertex(opacity, IsAdditive)
                );
            }
        }
    }

    /// <summary>Sets the text for the node's rectangle, and gives the upper left corner of its block.</summary>
    private Vector2 Origin()
    {
        var rect = Node.Rect;
        var size = Set(Node.GivenSize);
        return rect.Min + (rect.Size - size) * Alignment + new Vector2(0, size.Y);
    }

    private Vector2 Set(Vector2 given)
    {
        var room = new Vector2(
            float.IsNaN(given.X) ? MaxWidth : given.X,
            float.IsNaN(given.Y) ? float.PositiveInfinity : given.Y
        );
        if (_setFor is null)
            _block.Read(Shown, Style);
        if (_setFor != room)
            _block.Set(room, Wraps, Alignment.X);
        _setFor = room;
        return _block.Size;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changed();
    }

    private void Changed()
    {
        _setFor = null;
        NodeOrNull?.InvalidateSize();
    }
}
