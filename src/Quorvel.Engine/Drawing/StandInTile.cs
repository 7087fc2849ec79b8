using System.Globalization;
using SkiaSharp;

namespace Quorvel.Engine.Drawing;

/// <summary>
/// What a drawing whose file fails shows in its place: a soft tile with a lip, lit from the upper left and outlined in
/// its darkest shade, bearing the mark of a picture, a sun over two hills. It is plainly not the drawing, yet it sits
/// quietly among the others and fills the same box, so that nothing the player must see or touch vanishes.
/// </summary>
internal static class StandInTile
{
    /// <summary>Warm greys, which belong to nothing in the game.</summary>
    public static readonly Ramp Plain = new(0xf4efe7, 0xd9d0c3, 0xb3a796, 0x857866);

    /// <summary>The largest that the mark grows, in pixels.</summary>
    private const float MarkMost = 120;

    /// <summary>Draws the tile into a box of the given size, from its upper left; at pixel scale, its corners are round.</summary>
    /// <param name="shades">The drawing's own shades, when it is recoloured; the plain greys otherwise.</param>
    public static void Draw(SKCanvas canvas, float width, float height, Ramp? shades)
    {
        var (light, @base, dark, outline) = Colors(shades ?? Plain);
        var least = Math.Min(width, height);
        var (inset, stroke, lip) = (least * 0.04f, Math.Max(least * 0.035f, 1), least * 0.06f);
        var radius = least * 0.2f;
        var outer = new SKRect(inset, inset, width - inset, height - inset);
        var inner = Inset(outer, stroke);
        var face = new SKRect(inner.Left, inner.Top, inner.Right, Math.Max(inner.Top, inner.Bottom - lip));
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = outline;
        canvas.DrawRoundRect(outer, radius, radius, paint);
        paint.Color = dark;
        canvas.DrawRoundRect(inner, radius - stroke, radius - stroke, paint);
        using (
            var lit = SKShader.CreateLinearGradient(
                new SKPoint(face.Left, face.Top),
                new SKPoint(face.Left + face.Height * 0.6f, face.Bottom),
                [light, @base, @base],
                [0, 0.55f, 1],
                SKShaderTileMode.Clamp
            )
        )
        {
            paint.Shader = lit;
            canvas.DrawRoundRect(face, radius - stroke, radius - stroke, paint);
            paint.Shader = null;
        }

        // One gloss, in the upper left.
        paint.Color = SKColors.White.WithAlpha(140);
        var gloss = new SKRect(0, 0, Math.Min(face.Width * 0.4f, least * 0.42f), least * 0.09f);
        gloss.Offset(face.Left + radius * 0.7f, face.Top + least * 0.07f);
        canvas.DrawOval(gloss, paint);

        // The mark: a framed sun over two hills, in the tile's dark shade, and no larger than an icon, since a
        // panel's content lies over it.
        var size = Math.Min(least * 0.44f, MarkMost);
        var middle = new SKPoint(face.MidX, face.MidY);
        var frame = new SKRect(
            middle.X - size / 2,
            middle.Y - size * 0.4f,
            middle.X + size / 2,
            middle.Y + size * 0.4f
        );
        paint.Color = dark;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = size * 0.09f;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawRoundRect(frame, size * 0.12f, size * 0.12f, paint);
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(frame.Left + frame.Width * 0.7f, frame.Top + frame.Height * 0.32f, size * 0.1f, paint);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(frame, size * 0.12f), antialias: true);
        using var hills = SKPath.ParseSvgPathData(
            string.Create(
                CultureInfo.InvariantCulture,
                $"M{frame.Left},{frame.Bottom} L{frame.Left + frame.Width * 0.36f},{frame.Top + frame.Height * 0.42f} L{frame.Left + frame.Width * 0.58f},{frame.Top + frame.Height * 0.7f} L{frame.Left + frame.Width * 0.74f},{frame.Top + frame.Height * 0.56f} L{frame.Right},{frame.Bottom} Z"
            )
        );
        canvas.DrawPath(hills, paint);
        canvas.Restore();
    }

    private static SKRect Inset(SKRect rect, float by) =>
        new(
            rect.Left + by,
            rect.Top + by,
            Math.Max(rect.Left + by, rect.Right - by),
            Math.Max(rect.Top + by, rect.Bottom - by)
        );

    private static (SKColor Light, SKColor Base, SKColor Dark, SKColor Outline) Colors(Ramp ramp) =>
        (Of(ramp.Light), Of(ramp.Base), Of(ramp.Dark), Of(ramp.Outline));

    private static SKColor Of(Color color) => SKColor.Parse(color.ToHex());
}
