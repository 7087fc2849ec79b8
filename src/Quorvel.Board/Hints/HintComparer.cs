namespace Quorvel.Board.Hints;

/// <summary>
/// Ranks hints, the better one greater: by the power-up that they make, then by the level's preferred type, then by how
/// close together their pieces lie.
/// </summary>
internal sealed class HintComparer(GridObjectType? preferredType) : IComparer<Hint>
{
    /// <summary>The same figure at two places on the board must rank the same, whatever the rounding.</summary>
    private const float RelativeTolerance = 1e-6f;

    private readonly IReadOnlyDictionary<GridObjectType, int> _priorities = MatchLogic.Constants.PowerUpPriority;

    public int Compare(Hint? hint1, Hint? hint2)
    {
        ArgumentNullException.ThrowIfNull(hint1);
        ArgumentNullException.ThrowIfNull(hint2);
        if (Priority(hint2).CompareTo(Priority(hint1)) is not 0 and var byPowerUp)
            return byPowerUp;
        if (IsPreferred(hint1).CompareTo(IsPreferred(hint2)) is not 0 and var byType)
            return byType;
        var (spread1, spread2) = (GetMinDistanceSum(hint1), GetMinDistanceSum(hint2));
        return Math.Abs(spread1 - spread2) <= RelativeTolerance * Math.Max(spread1, spread2)
            ? 0
            : spread2.CompareTo(spread1);
    }

    private int Priority(Hint hint) => hint.PowerUpType is { } type ? _priorities[type] : int.MaxValue;

    private bool IsPreferred(Hint hint) => hint.MatchGridObjectType == preferredType;

    private static float GetMinDistanceSum(Hint hint) =>
        Utils.GetMinDistanceSum([.. hint.InitialGridPositions.Select(position => position.ToVector2())]);
}
