namespace Quorvel.Board.Objects.Views;

/// <summary>Places the parts of an object by the points of its drawing, which count from the top left.</summary>
public readonly record struct Artboard(float Size)
{
    public static readonly Artboard OneCell = new(Picture.UnitsPerCell);
    public static readonly Artboard TwoCells = new(2 * Picture.UnitsPerCell);

    /// <summary>A point of the drawing, in cells from its middle.</summary>
    public Vector2 Point(float x, float y) => new Vector2(x - Size / 2, Size / 2 - y) / Picture.UnitsPerCell;

    /// <summary>A part that shares the drawing's frame, and turns and scales about the given point.</summary>
    public SpriteRenderer Hinged(Picture picture, float x, float y) =>
        new SpriteRenderer(picture).Pivoted(new Vector2(x, Size - y) / Size).At(Point(x, y));
}
