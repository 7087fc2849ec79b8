namespace Quorvel.Services;

/// <summary>The counters of level results in one run of the game. Remote values name them by number.</summary>
public enum LevelFinishProperty
{
    Wins,
    Loses,
    ConsecutiveWins,
    ConsecutiveLoses,
    Any,
}

/// <summary>The level that the player is at.</summary>
public sealed record LevelFacts(
    string TrackName,
    string Name,
    bool IsBonus,
    IReadOnlyCollection<GridObjectType> GridObjectTypes
);

/// <summary>What the services need to know of the player. The program provides it.</summary>
public interface IPlayerFacts
{
    /// <summary>The stored number until the levels are ready, since the banner is decided before that.</summary>
    int LevelNumber { get; }

    /// <summary>Null until the levels are ready.</summary>
    LevelFacts? Level { get; }

    /// <summary>The amount of every item; null until the inventory is ready.</summary>
    IReadOnlyDictionary<InventoryItemType, int>? Balances { get; }

    bool IsPayingUser { get; }

    int FinishCount(LevelFinishProperty property);
}
