namespace Quorvel.Board.Hints;

/// <summary>Chooses the way in which a hint nudges its pieces.</summary>
internal static class HintDirectionGenerator
{
    public static Direction Generate(HintArgs args)
    {
        var forward = args.IsRow ? Direction.Right : Direction.Up;
        var isForward = MatchLogic.IsSwitch ? IsSwitchForward(args) : IsSwipeForward(args);
        return isForward ? forward : forward.Opposite();
    }

    private static bool IsSwitchForward(HintArgs args) =>
        !GoesBack(args.InitialToTargetPositions.FirstOrDefault(piece => piece.Key != piece.Value), args.IsRow);

    /// <summary>The way that the matching piece travels, unless a single step over the line's end gets it there.</summary>
    private static bool IsSwipeForward(HintArgs args)
    {
        var line = args.FirstMoveSubLine;
        var carried = args.InitialToTargetPositions.FirstOrDefault(piece => line.Contains(piece.Key));
        var isWarp = GoesBack(carried, args.IsRow);
        if (line.Count == 2)
            return !isWarp;
        return isWarp
            ? carried.Key == line[^1] && args.FirstMoveAmount == 1
            : carried.Key != line[0] || args.FirstMoveAmount != line.Count - 1;
    }

    private static bool GoesBack(KeyValuePair<GridPosition, GridPosition> piece, bool isRow) =>
        isRow ? piece.Value.Column < piece.Key.Column : piece.Value.Row < piece.Key.Row;
}
