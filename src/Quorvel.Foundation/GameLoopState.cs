namespace Quorvel.Foundation;

/// <summary>How far the level being played has come.</summary>
public enum GameLoopState
{
    Initializing,
    Playing,
    OutOfMoves,
    WinningCelebration,
    WinningCelebrationEnded,
}

/// <summary>How a level ended.</summary>
public enum GameResult
{
    Win,
    Lose,
    Quit,
}
