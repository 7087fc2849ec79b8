/*
 * Builds a single table from object type to template, which is read through All. The initializer
 * lists the types that stand alone, and the loops add the coloured variants and the power-ups.
 * Icons and effects are prepared while the table is filled, but board objects are made only when a
 * template's Build is called.
 */
namespace Quorvel.Board.Objects.Templates;

/// <summary>The template of every type of board object.</summary>
internal static class GridObjectTemplates
{
    /// <summary>
    /// Filled by the static initializer, so an exception in Table makes later uses of this class
    /// fail too.
    /// </summary>
    public static readonly IReadOnlyDictionary<GridObjectType, GridObjectTemplate> All = Table();

    private static Dictionary<GridObjectType, GridObjectTemplate> Table()
    {
        // Entries written with an index replace an earlier one of the same key, while the Add
        // calls below throw on a duplicate.
        Dictionary<GridObjectType, GridObjectTemplate> table = new()
        {
            [GridObjectType.Toast] = PieceTemplates.Matchable(ObstacleArt.Toast, BreakEffects.Toast),
            [GridObjectType.Plate] = PieceTemplates.Plate(),
            [GridObjectType.IceCube] = PieceTemplates.Fragile(ObstacleArt.IceCube, [BreakEffects.IceCube]),
            [GridObjectType.Teapot] = PieceTemplates.Fragile(ObstacleArt.Teapot, [BreakEffects.Teapot]),
            [GridObjectType.Coin] = PieceTemplates.Fragile(ObstacleArt.Coin, [BreakEffects.Coin], isCollected: true),

            [GridObjectType.Crate] = ObstacleTemplates.Wooden(ObstacleArt.Crates, BreakEffects.Crate),
            [GridObjectType.CuttingBoard] = ObstacleTemplates.Wooden(
                ObstacleArt.CuttingBoards,
                BreakEffects.CuttingBoard,
                isBlocking: true
            ),
            [GridObjectType.Grass] = ObstacleTemplates.Grass(),
            [GridObjectType.Oven] = ObstacleTemplates.Oven(),
            [GridObjectType.Cupboard] = ObstacleTemplates.Cupboard(),
            [GridObjectType.Stove] = ObstacleTemplates.Stove(),

            [GridObjectType.Toaster] = GrowingTemplates.Toaster(),
            [GridObjectType.Freezer] = GrowingTemplates.Freezer(),
            [GridObjectType.Soup] = GrowingTemplates.Soup(),
            [GridObjectType.Syrup] = GrowingTemplates.Syrup(),

            [GridObjectType.Delegator] = Placeholder("delegator", _ =>
                Bodies.Marker(GridObjectLayer.Piece).With(new PieceDelegator(), new DelegatingHitReceiver())
            ),
            [GridObjectType.DummyPiece] = Placeholder("dummy", icon => Bodies.Marker(GridObjectLayer.Piece, icon)),
            [GridObjectType.NonePiece] = Placeholder("no-piece", _ => Bodies.Marker(GridObjectLayer.Piece)),
            [GridObjectType.EmptyBackground] = Placeholder("empty-background", _ =>
                Bodies.Marker(GridObjectLayer.Background)
            ),
            [GridObjectType.EmptyForeground] = Placeholder("empty-foreground", _ =>
                Bodies.Marker(GridObjectLayer.Foreground)
            ),
            [GridObjectType.EditorRandom] = Placeholder("random-piece", RandomPiece),
        };
        // Each colour brings three types: its matchable piece, its crate and its cupboard. They
        // must not be listed above as well.
        foreach (var color in PieceColor.All)
        {
            table.Add(color.Piece, PieceTemplates.Matchable(color.Picture, BreakEffects.Piece(color)));
            table.Add(color.Crate, ObstacleTemplates.ColorCrate(color));
            table.Add(color.Cupboard, ObstacleTemplates.Cupboard(color));
        }
        foreach (var (type, picture) in PowerupArt.Pieces)
            table.Add(type, PieceTemplates.Powerup(type, picture));
        return table;
    }

    /// <summary>
    /// Hands the icon to the build function, which may ignore it: the delegator and the empty slots
    /// have no picture on the board, while the dummy and the random piece draw theirs.
    /// </summary>
    private static GridObjectTemplate Placeholder(string name, Func<Picture, GridObject> build)
    {
        var icon = new Picture($"board/placeholders/{name}");
        return new(icon, () => build(icon));
    }

    /// <summary>
    /// Bodies.Marker would give a plain GridObject, so the subclass is put together here. The icon
    /// is seen only while no candidates are chosen, since RandomPiece turns this renderer off when
    /// it has miniatures to show.
    /// </summary>
    private static RandomPiece RandomPiece(Picture icon)
    {
        var sprite = new SpriteRenderer(icon);
        return new RandomPiece(sprite).With(sprite).Sorted(SortingLayers.GridPiece);
    }
}
