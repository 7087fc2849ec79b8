namespace Quorvel.Board.Hints;

/// <summary>What the search knows of a move that makes a match or merges two power-ups.</summary>
/// <param name="InitialToTargetPositions">For each piece involved, where it stands and where it would end up.</param>
/// <param name="FirstMoveAmount">How far the sub-line rotates; it means nothing when switching.</param>
public sealed record HintArgs(
    OrderedDictionary<GridPosition, GridPosition> InitialToTargetPositions,
    IReadOnlyList<GridPosition> FirstMoveSubLine,
    int FirstMoveAmount,
    bool IsRow,
    int NumberOfMoves,
    GridObjectType? MatchGridObjectType,
    GridObjectType? PowerUpType
);

/// <summary>A move worth showing to the player.</summary>
public sealed class Hint(HintArgs args)
{
    /// <summary>For each piece involved, where it stands and where it would end up.</summary>
    public IReadOnlyDictionary<GridPosition, GridPosition> InitialToTargetPositions { get; } =
        args.InitialToTargetPositions;

    public IReadOnlyList<GridPosition> InitialGridPositions { get; } = args.InitialToTargetPositions.Keys;
    public IReadOnlyList<GridPosition> FirstMoveSubLine { get; } = args.FirstMoveSubLine;
    public Direction FirstMoveDirection { get; } = HintDirectionGenerator.Generate(args);
    public int NumberOfMoves { get; } = args.NumberOfMoves;

    /// <summary>The type that would match; none for a merge.</summary>
    public GridObjectType? MatchGridObjectType { get; } = args.MatchGridObjectType;

    /// <summary>The power-up that the match or merge would make, if any.</summary>
    public GridObjectType? PowerUpType { get; } = args.PowerUpType;
}
