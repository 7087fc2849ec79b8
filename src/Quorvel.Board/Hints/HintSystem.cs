namespace Quorvel.Board.Hints;

public sealed record HintFindingConfig(int NumberOfMoves, bool IsFindingBestHint);

public sealed record HintSystem(
    Matcher Matcher,
    GameGrid GameGrid,
    bool IsVisual,
    IReadOnlyList<HintFindingConfig> Configs,
    HintSystemProperties? Properties
);
