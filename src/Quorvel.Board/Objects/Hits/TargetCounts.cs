namespace Quorvel.Board.Objects.Hits;

/// <summary>What the level still asks of the obstacles that work towards a target.</summary>
internal static class TargetCounts
{
    /// <summary>What remains of the target of a type. One that the level does not have counts as completed.</summary>
    public static int Remaining(GridObjectType type) =>
        BoardSeams.Current?.Targets.TypeToTarget.GetValueOrDefault(type) is { IsCompleted: false } target
            ? target.Remaining
            : 0;
}
