namespace Quorvel.Engine.Interface;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>All of the picture shows, in its own shape.</summary>
    Contain,

    /// <summary>The picture keeps its shape, fills the rectangle and is cropped.</summary>
    Cover,

    Stretch,
}

/// <summary>A picture in its node's rectangle, which by default has the picture's size. Sliced pictures always fill it.</summary>
public sealed class Image : PictureGraphic, IContentSize
{
    private readonly bool _isSolid;

    public Image(Picture? picture = null) => Picture = picture;

    /// <summary>A rectangle of one colour.</summary>
    public Image(Color color) => (Color, _isSolid) = (color, true);

    public ImageFit Fit { get; set; }

    /// <summary>The size of a sliced picture's borders, as a factor.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>
    /// The part of the picture that a stretched image shows, as fractions of it from its lower left: a strip of a larger
    /// picture, baked at the size that the whole of it would have.
    /// </summary>
    public Rect Part { get; set; } = Rect.Unit;

    Vector2 IContentSize.Measure(Vector2 given)
    {
        if (Picture is null)
            return Vector2.Zero;
        var scale =
            Picture.Slices != default ? SliceScale
            : !float.IsNaN(given.X) ? given.X / Picture.Size.X
            : !float.IsNaN(given.Y) ? given.Y / Picture.Size.Y
            : 1;
        return Picture.Size * scale;
    }

    internal override void Draw(Batcher batcher)
    {
        var rect = Node.Rect;
        if (rect.IsEmpty)
            return;
        var color = Color.ToVertex(batcher.Opacity, IsAdditive);
        if (Picture is null)
        {
            if (_isSolid)
                batcher.Draw(AtlasSource.Solid, rect, Node.LocalToWorld, color);
            return;
        }

        var ratio = rect.Size / Picture.Size;
        if (Picture.Slices != default)
        {
            NineSlice.Draw(batcher, this, rect, SliceScale);
        }
        else if (Fit == ImageFit.Stretch && Part != Rect.Unit)
        {
            var toWorld = FlippedToWorld(rect);
            if (Part.Width > 0 && Part.Height > 0 && batcher.IsVisible(rect, toWorld))
                batcher.Quad(
                    batcher.RegionFor(Picture.Source, rect.Size / Part.Size, toWorld),
                    Part,
                    rect,
                    toWorld,
                    color,
                    color
                );
        }
        else if (Fit != ImageFit.Cover)
        {
            var size = Fit == ImageFit.Stretch ? rect.Size : Picture.Size * Math.Min(ratio.X, ratio.Y);
            DrawPicture(batcher, Picture.Source, Rect.Around(rect.Center, size));
        }
        else if (FlippedToWorld(rect) is var toWorld && batcher.IsVisible(rect, toWorld))
        {
            // A cropped picture flips too: the sides of a wide window are its mirror images.
            var whole = Picture.Size * Math.Max(ratio.X, ratio.Y);
            var shown = rect.Size / whole;
            var region = batcher.RegionFor(Picture.Source, whole, toWorld);
            batcher.Quad(region, Rect.Around(Anchor.Center, shown), rect, toWorld, color, color);
        }
    }
}
