using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvel.Engine.Interface;

/// <summary>The game's one typeface, Inter Bold. All measures are in ems.</summary>
internal static class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.2f;

    /// <summary>Outlines are taken at this size, where the font's own rounding no longer shows.</summary>
    private const float DesignSize = 1024;

    private static readonly SKFont Font = new(Load(), DesignSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };
    private static readonly ConcurrentDictionary<(char Character, float Outline), Glyph> Glyphs = new();

    /// <summary>A character's shape, grown by a round-joined stroke of the given width.</summary>
    public static Glyph GlyphOf(char character, float outline = 0) =>
        Glyphs.GetOrAdd((character, outline), static key => new Glyph(key.Character, key.Outline));

    /// <summary>The font file as it ships, which the build took out of its package.</summary>
    private static SKTypeface Load()
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        return SKTypeface.FromData(SKData.Create(file));
    }

    /// <summary>One character, white, with its pen position on the baseline at the origin.</summary>
    public sealed class Glyph : AtlasSource
    {
        /// <summary>Room for the soft edge, which at small sizes is a good part of an em.</summary>
        private const float Air = 0.06f;

        private readonly SKPath? _path;
        private readonly float _outline;

        public Glyph(char character, float outline)
        {
            _outline = outline;
            lock (Font)
            {
                var id = Font.GetGlyph(character);
                Advance = Font.MeasureText([id]) / DesignSize;
                _path = Font.GetGlyphPath(id);
            }
            IsBlank = _path is null || _path.IsEmpty;
            var box = _path?.Bounds ?? default;
            Bounds = new Rect(
                new Vector2(box.Left, -box.Bottom) / DesignSize,
                new Vector2(box.Right, -box.Top) / DesignSize
            ).Inset(-outline / 2 - Air);
        }

        public float Advance { get; }
        public bool IsBlank { get; }
        public override Rect Bounds { get; }

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
            canvas.Scale(1 / DesignSize);
            canvas.DrawPath(_path!, paint);
            if (_outline == 0)
                return;
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (
                SKPaintStyle.Stroke,
                SKStrokeJoin.Round,
                _outline * DesignSize
            );
            canvas.DrawPath(_path!, paint);
        }
    }
}
