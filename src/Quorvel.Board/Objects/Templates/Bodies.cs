using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Templates;

/// <summary>The bodies on which the templates are built.</summary>
internal static class Bodies
{
    /// <summary>Where the middle of a large obstacle is from its main cell, which is the lower left one.</summary>
    public static readonly Vector2 LargeMiddle = new(0.5f);

    private static readonly GridPosition[] LargeCells = [GridPosition.East, GridPosition.North, GridPosition.NorthEast];
    private static readonly ShakeAnimationParams Tilt = new(Duration: 0.3f, Strength: 0.07f, Vibrato: 22);
    private static readonly ShakeAnimationParams HeavyTilt = Tilt with { Strength = 0.028f };

    /// <summary>A piece that is moved with its line, and falls.</summary>
    public static GridObject Movable(Picture picture)
    {
        var sprite = new SpriteRenderer(picture);
        return new GridObject(sprite).With(sprite, new Mover(), new Dropper()).Sorted(SortingLayers.GridPiece);
    }

    /// <summary>An obstacle that stays in the piece layer of its cell.</summary>
    public static GridObject Fixed(SpriteRenderer body, bool isBlocking = false) =>
        Standing(new GridObject(body) { IsBlocking = isBlocking }, Tilt);

    /// <summary>An obstacle of two by two cells.</summary>
    public static GridObject Large(ObstacleView view, bool isIndividual = false, int minLevel = 0) =>
        Standing(new GridObject(view.Body.At(LargeMiddle)) { MinLevel = minLevel }, HeavyTilt)
            .With(new PieceOperator(LargeCells, isIndividual));

    /// <summary>Something that covers its whole cell, edge to edge with its neighbours.</summary>
    public static GridObject Tile(SpriteRenderer body, GridObjectLayer layer) =>
        Standing(new GridObject(body) { Layer = layer }, HeavyTilt).SortedAs(layer);

    /// <summary>Something that only takes up a slot.</summary>
    public static GridObject Marker(GridObjectLayer layer, Picture? picture = null)
    {
        var sprite = new SpriteRenderer(picture);
        return new GridObject(sprite) { Layer = layer }
            .With(sprite)
            .SortedAs(layer);
    }

    /// <summary>The body is a child, so that it can rock while the object stays on its cell.</summary>
    private static GridObject Standing(GridObject gridObject, ShakeAnimationParams tilt) =>
        gridObject
            .With(new HitTiltAnimation(tilt))
            .Containing(gridObject.SpriteRenderer)
            .Sorted(SortingLayers.GridPiece, DrawOrder.Obstacle);

    private static GridObject SortedAs(this GridObject gridObject, GridObjectLayer layer) =>
        layer switch
        {
            GridObjectLayer.Background => gridObject.Sorted(SortingLayers.GridBackground, DrawOrder.Background),
            GridObjectLayer.Foreground => gridObject.Sorted(SortingLayers.GridPiece, DrawOrder.Foreground),
            _ => gridObject.Sorted(SortingLayers.GridPiece, DrawOrder.Pool),
        };
}

/// <summary>What is drawn over what, within a sorting layer of the board. Movable pieces are at 0.</summary>
internal static class DrawOrder
{
    /// <summary>Over the cells' tiles.</summary>
    public const int Background = 1;

    /// <summary>Over the piece that it swallows.</summary>
    public const int Pool = 1;

    /// <summary>Leaves a place free below it, for parts such as the toaster's slice.</summary>
    public const int Obstacle = 2;
    public const int Foreground = 10;
}
