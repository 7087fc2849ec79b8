using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Tools.Package;

/// <summary>
/// The program's icon at each size a desktop asks for, drawn from the game's own art. The window's icon, a chef on a
/// sky tile, is too fine to read small; below <see cref="DetailedFrom"/> pixels the tile holds the board's tomato alone,
/// as large as it goes.
/// </summary>
internal static class IconArt
{
    public const int DetailedFrom = 48;

    /// <summary>The tile of the window's icon, in its 256 units: a rounded square with a margin of 6.</summary>
    private const float TileMargin = 6;

    private const float TileRadius = 56;
    private const float IconUnits = 256;

    /// <summary>How much of the small tile the tomato covers, leaving the rim and a little sky around it.</summary>
    private const float TomatoShare = 0.92f;

    /// <summary>The rim of the window's icon: a dark edge under a gold band, whose outside is 3 units in.</summary>
    private const float RimOutside = 3;

    private const float EdgeWidth = 12;
    private const float GoldWidth = 7;

    /// <summary>The rim is drawn thicker small, so that it still shows as a line of its own at 16 pixels.</summary>
    private const float SmallRimScale = 1.8f;

    /// <summary>The window icon's sky, from its centre out, and its gold from the top down.</summary>
    private static readonly SKColor[] Sky = [new(0xffb6ecff), new(0xff45aaf6), new(0xff1f6fd0)];

    private static readonly SKColor[] Gold = [new(0xfffff08a), new(0xffffc61f), new(0xffe38a08)];
    private static readonly SKColor Edge = new(0xff854a06);

    /// <summary>A square picture of the icon, premultiplied, as Skia draws it.</summary>
    public static SKBitmap Draw(int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / IconUnits);
        if (size >= DetailedFrom)
            DrawPicture(canvas, "brand/app-icon", new SKRect(0, 0, IconUnits, IconUnits));
        else
            DrawSmall(canvas);
        return bitmap;
    }

    /// <summary>The icon as a PNG file's bytes.</summary>
    public static byte[] Png(int size)
    {
        using var bitmap = Draw(size);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void DrawSmall(SKCanvas canvas)
    {
        var tile = new SKRect(TileMargin, TileMargin, IconUnits - TileMargin, IconUnits - TileMargin);
        using var sky = SKShader.CreateRadialGradient(
            new SKPoint(IconUnits / 2, IconUnits * 0.45f),
            IconUnits * 0.7f,
            Sky,
            [0, 0.5f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = sky, IsAntialias = true };
        canvas.DrawRoundRect(tile, TileRadius, TileRadius, paint);
        var side = tile.Width * TomatoShare;
        var corner = (IconUnits - side) / 2;
        DrawPicture(canvas, "board/pieces/tomato", new SKRect(corner, corner, corner + side, corner + side));

        var inset = RimOutside + (EdgeWidth * SmallRimScale / 2);
        var rim = new SKRect(inset, inset, IconUnits - inset, IconUnits - inset);
        var radius = TileRadius - (inset - TileMargin);
        using var gold = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, IconUnits),
            Gold,
            [0, 0.5f, 1],
            SKShaderTileMode.Clamp
        );
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            Color = Edge,
            StrokeWidth = EdgeWidth * SmallRimScale,
        };
        canvas.DrawRoundRect(rim, radius, radius, stroke);
        (stroke.Shader, stroke.StrokeWidth) = (gold, GoldWidth * SmallRimScale);
        canvas.DrawRoundRect(rim, radius, radius, stroke);
    }

    private static void DrawPicture(SKCanvas canvas, string key, SKRect into)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(ContentFolder.PathOf($"art/{key}.svg"))
            ?? throw new InvalidDataException($"The drawing {key} cannot be read.");
        canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / picture.CullRect.Width, into.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
