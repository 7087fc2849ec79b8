using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvel.Engine.Interface;

/// <summary>The game's one typeface, Inter Bold, or a plain one when its file cannot be read. All measures are in ems.</summary>
internal static class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.2f;

    /// <summary>Outlines are taken at this size, where the font's own rounding no longer shows.</summary>
    private const float DesignSize = 1024;

    /// <summary>The letters that every text of the game is made of, which a typeface that can be read draws.</summary>
    private const string Probe = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789!?%+-:,.'\"()/∞";

    private const string FileName = "Inter-Bold.ttf";

    /// <summary>
    /// Plain bold faces that a Linux, Windows or Mac desktop has, the likeliest first: the font manager knows families
    /// by their own names only, and its default is often a serif.
    /// </summary>
    private static readonly string[] PlainFamilies =
    [
        "DejaVu Sans",
        "Liberation Sans",
        "Noto Sans",
        "Arial",
        "Helvetica",
    ];

    private static readonly (SKTypeface Face, string? Fault) Loaded = Load();

    private static readonly SKFont Font = new(Loaded.Face, DesignSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };
    private static readonly ConcurrentDictionary<(char Character, float Outline), Glyph> Glyphs = new();

    /// <summary>A character's shape, grown by a round-joined stroke of the given width.</summary>
    public static Glyph GlyphOf(char character, float outline = 0)
    {
        if (Loaded.Fault is { } fault && App.CurrentOrNull is { } app)
            app.Log.WriteOnce(
                (nameof(Typeface), FileName),
                LogType.Error,
                $"The typeface [{FileName}] in [{typeof(Typeface).Assembly.GetName().Name}.dll] {fault}; a plain one stands in."
            );
        return Glyphs.GetOrAdd((character, outline), static key => new Glyph(key.Character, key.Outline));
    }

    /// <summary>The font file as it ships, which the build took out of its package.</summary>
    private static (SKTypeface Face, string? Fault) Load()
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream(FileName);
        return file is null ? (Plain(PlainFaces), "is missing") : Read(SKData.Create(file));
    }

    internal static (SKTypeface Face, string? Fault) Read(SKData data) => Read(data, PlainFaces);

    /// <summary>
    /// The typeface of a font file, or a plain one of the system's with what is wrong with the file: a damaged file must
    /// cost the game its look, never its texts.
    /// </summary>
    internal static (SKTypeface Face, string? Fault) Read(SKData data, IEnumerable<SKTypeface?> standIns)
    {
        var face = SKTypeface.FromData(data);
        if (face is null)
            return (Plain(standIns), "cannot be read: it is not a typeface");
        if (FaultOfGlyphs(face) is { } fault)
        {
            face.Dispose();
            return (Plain(standIns), fault);
        }
        return (face, null);
    }

    /// <summary>What is wrong with a typeface's letters, or null when each of the probe has a shape of an em's size.</summary>
    internal static string? FaultOfGlyphs(SKTypeface face)
    {
        using var font = new SKFont(face, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var em = new SKRect(-DesignSize, -2 * DesignSize, 2 * DesignSize, DesignSize);
        foreach (var character in Probe)
        {
            var id = font.GetGlyph(character);
            var advance = font.MeasureText([id]);
            using var path = id == 0 ? null : font.GetGlyphPath(id);
            if (path is null || path.IsEmpty)
                return $"cannot be read: it has no shape for [{character}]";
            if (!(advance > 0 && advance < 2 * DesignSize) || !em.Contains(path.Bounds))
                return $"cannot be read: its shape for [{character}] is not of a letter's size";
        }
        return null;
    }

    /// <summary>The system's own bold sans-serifs, the likeliest first, then whatever it has.</summary>
    private static IEnumerable<SKTypeface?> PlainFaces =>
        PlainFamilies
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .Append(SKTypeface.Default);

    /// <summary>
    /// The first of the stand-ins that draws every letter: a face of the right name may still lack some, and the
    /// system's default may be none that draws any. When none does, the last there is, as nothing better is.
    /// </summary>
    private static SKTypeface Plain(IEnumerable<SKTypeface?> standIns)
    {
        SKTypeface? last = null;
        foreach (var face in standIns.OfType<SKTypeface>())
        {
            if (FaultOfGlyphs(face) is null)
                return face;
            last = face;
        }
        return last ?? SKTypeface.Default;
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
            // A figure is baked ahead whether or not it shows, and a plain typeface may lack one.
            if (_path is null)
                return;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
            canvas.Scale(1 / DesignSize);
            canvas.DrawPath(_path, paint);
            if (_outline == 0)
                return;
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (
                SKPaintStyle.Stroke,
                SKStrokeJoin.Round,
                _outline * DesignSize
            );
            canvas.DrawPath(_path, paint);
        }
    }
}
