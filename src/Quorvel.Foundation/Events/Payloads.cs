namespace Quorvel.Foundation.Events;

/// <summary>The payload of <see cref="BusEventType.GameEnded"/>.</summary>
public readonly record struct GameEndedArgs(GameResult GameResult, int CoinsReward, int LevelNumber);

/// <summary>The payload of <see cref="BusEventType.GameStarted"/>.</summary>
public readonly record struct GameStartedArgs(
    LevelData LevelData,
    IReadOnlyList<GridObjectType> Boosters,
    int LevelNumber
);

/// <summary>The payload of <see cref="BusEventType.LevelDataLoaded"/>.</summary>
public readonly record struct LevelLoadedArgs(int LevelNumber, bool IsNewLevel);
