using static Quorvel.Foundation.InventoryItemType;

namespace Quorvel.Services.Remote;

/// <summary>What replaces a level's own moves and targets.</summary>
public sealed record LevelOverrideConfig(int Moves, TargetData[]? Targets)
{
    /// <summary>
    /// Moves: 0 or less keeps the level's own, and no more than <see cref="RemoteParameters.MostMoves"/>. Each target:
    /// an amount of at least 1, since a target of nothing would be met before the first move.
    /// </summary>
    internal string? Fault(string path) =>
        RemoteRange.First(
            RemoteRange.Check($"{path}.moves", Moves, int.MinValue, RemoteParameters.MostMoves),
            RemoteRange.Each($"{path}.targets", Targets ?? [], (target, place) =>
                target.GridObjectType is null
                    ? $"{place}.gridObjectType is missing"
                    : RemoteRange.Check($"{place}.amount", target.Amount, 1)
            )
        );
}

/// <summary>The price of playing on, and the boosters that come with the extra moves.</summary>
public sealed record OutOfMovesOffer(int Cost, IReadOnlyList<InventoryItemType>? Boosters)
{
    public IReadOnlyList<InventoryItemType> Boosters { get; } = Boosters ?? [];

    /// <summary>The cost: 0 or more coins. Each booster: one that the game knows.</summary>
    internal string? Fault(string path) =>
        RemoteRange.First(
            RemoteRange.Check($"{path}.cost", Cost, 0),
            RemoteRange.Each($"{path}.boosters", Boosters, (booster, place) => RemoteRange.Known(place, booster))
        );
}

/// <summary>The built-in defaults that are too long for the table of keys.</summary>
public static class RemoteDefaults
{
    public static readonly IReadOnlyList<OutOfMovesOffer> OutOfMovesOffers =
    [
        new(900, []),
        new(1900, [BombBoosters]),
        new(2900, [BombBoosters, DiscoBallBoosters]),
        new(3900, [DiscoBallBoosters, DiscoBallBoosters]),
    ];
}
