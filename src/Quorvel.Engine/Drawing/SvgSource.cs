using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Engine.Drawing;

internal enum SvgFinish
{
    Plain,
    Grey,
    Silhouette,
    Halo,
}

internal sealed record SvgVariant(string Key, Ramp? Ramp, SvgFinish Finish, Rect? Crop, Stamp? Stamp);

/// <summary>A drawing laid on another, by the point where its middle goes and its scale.</summary>
internal sealed record Stamp(SvgSource Mark, Vector2 Center, float Scale);

/// <summary>One variant of an SVG file. The file is parsed only when it is first painted.</summary>
internal sealed partial class SvgSource : AtlasSource
{
    /// <summary>How far a halo reaches beyond its picture, as a part of the picture's size.</summary>
    public const float HaloReach = 0.15f;

    private static readonly ConcurrentDictionary<SvgVariant, SvgSource> Variants = new();
    private static readonly ConcurrentDictionary<(string Path, Ramp? Ramp), Lazy<SKPicture?>> Parsed = new();

    private readonly SvgVariant _variant;
    private readonly string _path;
    private readonly Vector2 _size = new(Picture.UnitsPerCell);

    private SvgSource(SvgVariant variant)
    {
        _variant = variant;
        _path = ContentFolder.PathOf($"art/{variant.Key}.svg");
        if (File.Exists(_path) && ViewBox().Match(File.ReadAllText(_path)) is { Success: true } box)
        {
            Exists = true;
            _size = new(Number(box.Groups[1]), Number(box.Groups[2]));
        }
        var part = (variant.Crop ?? Rect.Unit).Inset(variant.Finish == SvgFinish.Halo ? -HaloReach : 0);
        Bounds = new Rect(part.Min * _size, part.Max * _size);

        static float Number(Group digits) => float.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);
    }

    public bool Exists { get; }
    public override Rect Bounds { get; }

    public SvgSource Grey => field ??= Of(_variant with { Finish = SvgFinish.Grey });
    public SvgSource Silhouette => field ??= Of(_variant with { Ramp = null, Finish = SvgFinish.Silhouette });
    public SvgSource Halo => field ??= Of(_variant with { Ramp = null, Finish = SvgFinish.Halo });

    public static SvgSource Of(SvgVariant variant) => Variants.GetOrAdd(variant, static key => new(key));

    /// <summary>Parses ahead of need. Safe on any thread.</summary>
    public SKPicture? Parse() => Exists ? Parsed.GetOrAdd((_path, _variant.Ramp), _ => new(Read)).Value : null;

    public override void Paint(SKCanvas canvas)
    {
        if (Parse() is not { } picture)
            return;
        using var colors = _variant.Finish switch
        {
            SvgFinish.Plain => null,
            SvgFinish.Grey => SKColorFilter.CreateColorMatrix([
                0.3f,
                0.5f,
                0.1f,
                0,
                0.1f,
                0.3f,
                0.5f,
                0.1f,
                0,
                0.1f,
                0.3f,
                0.5f,
                0.1f,
                0,
                0.12f,
                0,
                0,
                0,
                1,
                0,
            ]),
            // Faint parts, such as the shadow under a piece, are not its shape.
            _ => SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 1.5f, -0.5f]),
        };
        var reach = _size * HaloReach;
        using var shape = _variant.Finish == SvgFinish.Halo ? SKImageFilter.CreateColorFilter(colors!) : null;
        using var blur = shape is null ? null : SKImageFilter.CreateBlur(reach.X / 2.5f, reach.Y / 2.5f, shape);
        using var paint = new SKPaint { ColorFilter = blur is null ? colors : null, ImageFilter = blur };
        canvas.Translate(-Bounds.Min.X, Bounds.Max.Y - _size.Y);
        canvas.Scale(_size.X / picture.CullRect.Width, _size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture, colors is null ? null : paint);
        if (_variant.Stamp is not { } stamp)
            return;
        var corner = stamp.Center - stamp.Mark._size * stamp.Scale / 2;
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(stamp.Scale);
        stamp.Mark.Paint(canvas);
    }

    private SKPicture? Read()
    {
        var text = File.ReadAllText(_path);
        if (_variant.Ramp is { } ramp)
        {
            Dictionary<string, Color> swaps = new()
            {
                [Ramp.Drawn.Light.ToHex()] = ramp.Light,
                [Ramp.Drawn.Base.ToHex()] = ramp.Base,
                [Ramp.Drawn.Dark.ToHex()] = ramp.Dark,
                [Ramp.Drawn.Outline.ToHex()] = ramp.Outline,
            };
            text = HexColor().Replace(text, hex => swaps.TryGetValue(hex.Value, out var to) ? to.ToHex() : hex.Value);
        }
        // Only the drawing commands are kept: the parser's document is many times their size.
        using var svg = new SKSvg();
        using var commands = svg.FromSvg(text)?.Serialize();
        return commands is null ? null : SKPicture.Deserialize(commands);
    }

    [GeneratedRegex("""viewBox="\S+ \S+ ([\d.]+) ([\d.]+)" ?""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColor();
}
