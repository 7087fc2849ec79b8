namespace Quorvel.Engine.Drawing;

/// <summary>A picture in the world, laid on its node's position by the node's pivot.</summary>
public sealed class SpriteRenderer : PictureGraphic
{
    public SpriteRenderer(Picture? picture = null) => Picture = picture;

    /// <summary>The size in world units; null for the picture's own, at <see cref="Picture.UnitsPerCell"/>.</summary>
    public Vector2? Size { get; set; }

    internal override void Draw(Batcher batcher)
    {
        if (Picture is null)
            return;
        var size = Size ?? Picture.Size / Picture.UnitsPerCell;
        var rect = new Rect(-Node.Pivot * size, (Vector2.One - Node.Pivot) * size);
        if (Picture.Slices == default)
            DrawPicture(batcher, Picture.Source, rect);
        else
            NineSlice.Draw(batcher, this, rect, 1 / Picture.UnitsPerCell);
    }
}
