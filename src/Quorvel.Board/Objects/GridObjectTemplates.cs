/*
 * Builds board objects by type; those in BaseGridObjects also get a Mover and a Dropper.
 */
namespace Quorvel.Board.Objects;

internal static class GridObjectTemplates
{
    /// <summary>
    /// Zip pairs by position, so the names must keep the order of BasePieces.
    /// </summary>
    public static readonly IReadOnlyDictionary<GridObjectType, Picture> Icons = GridObjectType
        .BasePieces.Zip(["tomato", "broccoli", "drop", "lemon", "carrot", "grapes"])
        .ToDictionary(pair => pair.First, pair => new Picture($"board/pieces/{pair.Second}"));

    public static GridObject Build(GridObjectType type)
    {
        // A type without an icon gets a null picture.
        var sprite = new SpriteRenderer(Icons.GetValueOrDefault(type));
        var gridObject = new GridObject(sprite) { IsBlocking = type == GridObjectType.CuttingBoard }
            .With(sprite, new HitReceiver())
            .Sorted(SortingLayers.GridPiece);
        return GridObjectType.BaseGridObjects.Contains(type) ? gridObject.With(new Mover(), new Dropper()) : gridObject;
    }
}
