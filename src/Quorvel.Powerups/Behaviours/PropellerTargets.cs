/*
 * Picks what a propeller flies at. GetTarget gathers the types still wanted and searches the
 * hittable objects, layer by layer from the top, for one that serves them.
 */
namespace Quorvel.Powerups.Behaviours;

/// <summary>Where a propeller flies.</summary>
internal static class PropellerTargets
{
    /// <summary>Something that the player needs if there is any, else anything that is worth a hit; the topmost first.</summary>
    public static GridObject? GetTarget(GameGrid gameGrid, BoardSeams seams)
    {
        // A completed target still counts if it is collectible.
        var wanted = seams
            .Targets.TypeToTarget.Values.Where(target => target.IsCollectible || !target.IsCompleted)
            .Select(target => target.GridObjectType)
            .ToList();
        // The cookbook's objective steps in only when no target is left.
        if (wanted.Count == 0 && seams.Missions.CookbookObjective is { } objective)
            wanted.Add(objective);

        return GetPossibleGridObjects(gameGrid)
            .FindOrFirst(candidate => wanted.Exists(type => IsGridObjectTarget(candidate, type)));
    }

    /// <summary>
    /// Shuffling within a layer makes ties random, yet keeps higher layers ahead.
    /// </summary>
    private static List<GridObject> GetPossibleGridObjects(GameGrid gameGrid) =>
        [
            .. Cell.LayersDescending.SelectMany(layer =>
                gameGrid
                    .GetComponentsInLayer<HitReceiver>(layer)
                    .FindAll(receiver => receiver.IsHitEffective)
                    .Shuffle()
                    .Select(receiver => receiver.GridObject)
            ),
        ];

    /// <summary>
    /// An object also serves if hitting it works towards the type at one remove.
    /// </summary>
    private static bool IsGridObjectTarget(GridObject candidate, GridObjectType type) =>
        candidate.Type == type || IsDelegatorOfTarget(candidate, type) || IsBoardFillerOfTarget(candidate, type);

    /// <summary>
    /// Without an operator the comparison is with null, so the part does not match.
    /// </summary>
    private static bool IsDelegatorOfTarget(GridObject candidate, GridObjectType type) =>
        candidate.TryGetCachedComponent<PieceDelegator>(out var part) && part.PieceOperator?.GridObject.Type == type;

    /// <summary>
    /// A filler is judged by what it fills with, not by its own type.
    /// </summary>
    private static bool IsBoardFillerOfTarget(GridObject candidate, GridObjectType type) =>
        candidate.TryGetCachedComponent<BoardFiller>(out var filler) && filler.FillType == type;
}
