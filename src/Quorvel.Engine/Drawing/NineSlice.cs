namespace Quorvel.Engine.Drawing;

/// <summary>Stretches the middle of a picture and keeps its borders.</summary>
internal static class NineSlice
{
    /// <summary>Draws with the borders at a scale, or as much smaller as they must be to fit, keeping their shape.</summary>
    public static void Draw(Batcher batcher, PictureGraphic graphic, Rect rect, float scale)
    {
        var picture = graphic.Picture!;
        ref readonly var toWorld = ref graphic.Node.LocalToWorld;
        if (rect.IsEmpty || !batcher.IsVisible(rect, toWorld))
            return;
        var color = graphic.Color.ToVertex(batcher.Opacity, graphic.IsAdditive);
        // A drawing whose file fails has no borders to keep: its stand-in is baked whole, at the size that it fills.
        if (picture.Source.Fault is not null)
        {
            batcher.Quad(batcher.RegionFor(picture.Source, rect.Size, toWorld), Rect.Unit, rect, toWorld, color, color);
            return;
        }
        var slices = picture.Slices;
        var fit = Math.Min(scale, Math.Min(rect.Width / slices.Total.X, rect.Height / slices.Total.Y));
        // An axis without borders is stretched whole, so the other's corners follow it to stay round.
        if (slices.Total.Y == 0)
            scale = rect.Height / picture.Size.Y;
        else if (slices.Total.X == 0)
            scale = rect.Width / picture.Size.X;
        if (slices.Total.X == 0 || slices.Total.Y == 0)
            fit = Math.Min(scale, Math.Min(rect.Width / slices.Total.X, rect.Height / slices.Total.Y));

        var region = batcher.RegionFor(picture.Source, picture.Size * scale, toWorld);
        ReadOnlySpan<float> xs =
        [
            rect.Min.X,
            rect.Min.X + slices.Left * fit,
            rect.Max.X - slices.Right * fit,
            rect.Max.X,
        ];
        ReadOnlySpan<float> ys =
        [
            rect.Min.Y,
            rect.Min.Y + slices.Bottom * fit,
            rect.Max.Y - slices.Top * fit,
            rect.Max.Y,
        ];
        ReadOnlySpan<float> us = [0, slices.Left / picture.Size.X, 1 - slices.Right / picture.Size.X, 1];
        ReadOnlySpan<float> vs = [0, slices.Bottom / picture.Size.Y, 1 - slices.Top / picture.Size.Y, 1];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var cell = new Rect(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1]));
                if (!cell.IsEmpty)
                    batcher.Quad(
                        region,
                        new Rect(new(us[x], vs[y]), new(us[x + 1], vs[y + 1])),
                        cell,
                        toWorld,
                        color,
                        color
                    );
            }
        }
    }
}
