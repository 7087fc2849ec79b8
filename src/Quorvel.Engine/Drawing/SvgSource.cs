using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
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

/// <param name="StandIn">
/// The shades of the plain round piece painted in place of a drawing whose file fails; with none, a tile stands in.
/// </param>
/// <param name="Props">
/// How much of the drawing's width, about its middle, shows its props whole: all of it at 1, none at 0; in between
/// they fade out from there to nothing across the middle <paramref name="PropsGone"/> of it.
/// </param>
/// <param name="PropsGone">Where faded props are gone, as a share of the drawing's width about its middle: 1 at its sides.</param>
internal sealed record SvgVariant(
    string Key,
    Ramp? Ramp,
    SvgFinish Finish,
    Rect? Crop,
    Stamp? Stamp,
    Ramp? StandIn = null,
    float Props = 1,
    float PropsGone = 1
);

/// <summary>A drawing laid on another, by the point where its middle goes and its scale.</summary>
internal sealed record Stamp(SvgSource Mark, Vector2 Center, float Scale);

/// <summary>
/// One variant of an SVG file. The file is parsed only when it is first painted. A file that is missing or cannot be
/// parsed paints a stand-in in its place, and says what is wrong with it in <see cref="Fault"/>: art is data, and a
/// damaged file must cost only its own picture, which must still be seen where it stood.
/// </summary>
internal sealed partial class SvgSource : AtlasSource
{
    /// <summary>How far a halo reaches beyond its picture, as a part of the picture's size.</summary>
    public const float HaloReach = 0.15f;

    /// <summary>The longest side of a drawing, in its own units: the largest backdrop's is a fiftieth of it.</summary>
    private const float MostUnits = 100_000;

    /// <summary>
    /// The shortest side of a drawing, in its own units: the smallest, the divider's height, is twelve, and a side of a
    /// speck would scale the bake past what it can draw.
    /// </summary>
    private const float LeastUnits = 1;

    private static readonly ConcurrentDictionary<SvgVariant, SvgSource> Variants = new();
    private static readonly ConcurrentDictionary<
        (string Path, Ramp? Ramp, float Props, float PropsGone),
        Lazy<SKPicture?>
    > Parsed = new();
    private static readonly ConcurrentDictionary<string, string> ParseFaults = new();
    private static readonly ConcurrentDictionary<Ramp, Lazy<SKPicture?>> StandIns = new();

    /// <summary>Spares every picture that is set the look-up of its path, as long as no file has failed.</summary>
    private static volatile bool _hasParseFaults;

    private readonly SvgVariant _variant;
    private readonly string _path;
    private readonly Vector2 _size = new(Picture.UnitsPerCell);
    private readonly string? _fileFault;

    private SvgSource(SvgVariant variant)
    {
        _variant = variant;
        // A key that is a whole path names that file.
        _path = System.IO.Path.Combine(ContentFolder.PathOf("art"), $"{variant.Key}.svg");
        _fileFault = FaultOfFile(_path, out var size, out var hasProps);
        if (_fileFault is null)
        {
            (Exists, HasProps) = (true, hasProps);
            _size = size;
        }
        var part = (variant.Crop ?? Rect.Unit).Inset(variant.Finish == SvgFinish.Halo ? -HaloReach : 0);
        Bounds = new Rect(part.Min * _size, part.Max * _size);
    }

    /// <summary>Whether the file is there and gives its size; it may still prove unreadable when it is parsed.</summary>
    public bool Exists { get; }

    /// <summary>Whether the drawing marks some of its parts as props, which stand in a place rather than make it.</summary>
    public bool HasProps { get; }

    public override Rect Bounds { get; }

    public string Key => _variant.Key;
    public string FilePath => _path;

    /// <summary>What is wrong with the file, as far as is known yet: that it cannot be parsed is known once it is.</summary>
    public string? Fault => _fileFault ?? (_hasParseFaults ? ParseFaults.GetValueOrDefault(_path) : null);

    public SvgSource Grey => field ??= Of(_variant with { Finish = SvgFinish.Grey });
    public SvgSource Silhouette => field ??= Of(_variant with { Ramp = null, Finish = SvgFinish.Silhouette });
    public SvgSource Halo => field ??= Of(_variant with { Ramp = null, Finish = SvgFinish.Halo });

    public static SvgSource Of(SvgVariant variant) => Variants.GetOrAdd(variant, static key => new(key));

    /// <summary>
    /// Parses ahead of need, or gives the round piece that stands in for a file that fails; null when a tile is to
    /// stand in, since that is drawn at the size it is painted. Safe on any thread, and never throws.
    /// </summary>
    public SKPicture? Parse() =>
        (
            Exists
                ? Parsed.GetOrAdd((_path, _variant.Ramp, _variant.Props, _variant.PropsGone), _ => new(Read)).Value
                : null
        ) ?? StandIn();

    public override void Paint(SKCanvas canvas)
    {
        var parsed = Parse();
        using var tile = parsed is null ? Tile(canvas) : null;
        var picture = parsed ?? tile!;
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
        try
        {
            var text = File.ReadAllText(_path);
            return FromText(
                _variant.Props < 1 ? WithProps(text, _variant.Props, _variant.PropsGone, _size) : text,
                _variant.Ramp
            ) ?? throw new InvalidDataException("it draws nothing");
        }
        // Whatever the parser throws, the fault is in the file: cut short, garbled, or not SVG at all.
        catch (Exception exception)
        {
            ParseFaults.TryAdd(_path, $"cannot be read: {exception.Message.TrimEnd('.')}");
            _hasParseFaults = true;
            return null;
        }
    }

    /// <summary>
    /// The stand-in of a drawing whose file fails and that is given no piece to stand in for it: a soft tile that fills
    /// the drawing's box, in the drawing's own shades when it is recoloured and in plain greys when not, with the mark
    /// of a picture on it. It is drawn at the very pixels it is baked at, so that its corners stay round however the
    /// box is stretched.
    /// </summary>
    private SKPicture Tile(SKCanvas canvas)
    {
        var scale = canvas.TotalMatrix;
        var (width, height) = (_size.X * Math.Abs(scale.ScaleX), _size.Y * Math.Abs(scale.ScaleY));
        if (!(width >= 1 && height >= 1))
            (width, height) = (_size.X, _size.Y);
        using var recorder = new SKPictureRecorder();
        StandInTile.Draw(recorder.BeginRecording(new SKRect(0, 0, width, height)), width, height, _variant.Ramp);
        return recorder.EndRecording();
    }

    private SKPicture? StandIn() =>
        _variant.StandIn is { } shades
            ? StandIns.GetOrAdd(shades, static shades => new(() => FromText(StandInDrawing, shades))).Value
            : null;

    /// <summary>Why the file cannot be a picture, or null when it is there and gives its size.</summary>
    private static string? FaultOfFile(string path, out Vector2 size, out bool hasProps)
    {
        (size, hasProps) = (default, false);
        try
        {
            if (!File.Exists(path))
                return "is missing";
            var text = File.ReadAllText(path);
            var box = ViewBox().Match(text);
            if (!box.Success)
                return "is not a drawing: it gives no viewBox";
            var (width, height) = (box.Groups[1].Value, box.Groups[2].Value);
            if (Length(width) is not { } x || Length(height) is not { } y)
                return $"is not a drawing: its viewBox gives no size to draw at: [{width} {height}]";
            (size, hasProps) = (new(x, y), ClassAttribute().Matches(text).Any(found => IsProp(found.Groups[2].Value)));
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"cannot be read: {exception.Message.TrimEnd('.')}";
        }
    }

    /// <summary>
    /// A side of a drawing, or null when it is none: the painting divides by it, so it may not be a speck, and a side far
    /// beyond any drawing's is a slip of the file that no bake could hold.
    /// </summary>
    private static float? Length(string digits) =>
        float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var length)
        && length is >= LeastUnits and <= MostUnits
            ? length
            : null;

    private static SKPicture? FromText(string text, Ramp? ramp)
    {
        if (ramp is not null)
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

    /// <summary>
    /// The drawing with the elements marked as props left out, or faded out towards its sides through a mask that is
    /// white across the middle <paramref name="props"/> of its width and black beyond the middle <paramref name="gone"/>
    /// of it. A prop is marked where no transform lies between it and the drawing, so that the mask's units are the
    /// drawing's own.
    /// </summary>
    private static string WithProps(string text, float props, float gone, Vector2 size)
    {
        var drawing = XDocument.Parse(text);
        var svg = drawing.Root!.Name.Namespace;
        var marked = drawing.Descendants().Where(element => IsProp((string?)element.Attribute("class"))).ToList();
        if (props <= 0)
        {
            foreach (var prop in marked)
                prop.Remove();
            return drawing.ToString(SaveOptions.DisableFormatting);
        }
        var (width, height) = (size.X, size.Y);
        drawing.Root.AddFirst(
            new XElement(
                svg + "defs",
                new XElement(
                    svg + "linearGradient",
                    new XAttribute("id", "props-fading"),
                    new XAttribute("gradientUnits", "userSpaceOnUse"),
                    new XAttribute("x1", width * (1 - gone) / 2),
                    new XAttribute("x2", width * (1 + gone) / 2),
                    new XAttribute("y1", 0),
                    new XAttribute("y2", 0),
                    Stop(0, "#000"),
                    Stop(0.5f - props / gone / 2, "#fff"),
                    Stop(0.5f + props / gone / 2, "#fff"),
                    Stop(1, "#000")
                ),
                new XElement(
                    svg + "mask",
                    new XAttribute("id", "props-fade"),
                    new XAttribute("maskUnits", "userSpaceOnUse"),
                    Around(),
                    new XElement(svg + "rect", Around(), new XAttribute("fill", "url(#props-fading)"))
                )
            )
        );
        foreach (var prop in marked)
            prop.ReplaceWith(new XElement(svg + "g", new XAttribute("mask", "url(#props-fade)"), new XElement(prop)));
        return drawing.ToString(SaveOptions.DisableFormatting);

        XElement Stop(float offset, string color) =>
            new(svg + "stop", new XAttribute("offset", offset), new XAttribute("stop-color", color));

        // The drawing and as much again on every side: whatever a prop reaches is under the mask.
        XAttribute[] Around() =>
            [new("x", -width), new("y", -height), new("width", 3 * width), new("height", 3 * height)];
    }

    /// <summary>
    /// Whether an element of these classes stands in the place, rather than making it: the one test both for whether a
    /// drawing has props and for which of its elements they are.
    /// </summary>
    private static bool IsProp(string? classes) =>
        classes?.Split((char[])[' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Contains("prop") == true;

    /// <summary>
    /// A plain round piece in the shades of <see cref="Ramp.Drawn"/>, recoloured as any drawing is: lit from the upper
    /// left, outlined in its darkest shade, with a gloss and a soft shadow, so that it sits among the other pieces.
    /// </summary>
    private const string StandInDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <defs>
            <radialGradient id="shadow"><stop offset="0.5" stop-color="#1c0c14" stop-opacity="0.4"/><stop offset="1" stop-color="#1c0c14" stop-opacity="0"/></radialGradient>
            <radialGradient id="body" cx=".36" cy=".3" r=".8"><stop offset="0" stop-color="#ff9478"/><stop offset="0.5" stop-color="#f03a26"/><stop offset="1" stop-color="#b3140f"/></radialGradient>
          </defs>
          <ellipse cx="64" cy="115" rx="40" ry="8" fill="url(#shadow)"/>
          <circle cx="64" cy="66" r="46" fill="url(#body)" stroke="#7d0e0b" stroke-width="4"/>
          <ellipse cx="46" cy="46" rx="15" ry="9" transform="rotate(-35 46 46)" fill="#ffffff" opacity="0.75"/>
        </svg>
        """;

    [GeneratedRegex("""viewBox="\S+ \S+ ([\d.]+) ([\d.]+)" ?""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""\sclass\s*=\s*(["'])(.*?)\1""")]
    private static partial Regex ClassAttribute();

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColor();
}
