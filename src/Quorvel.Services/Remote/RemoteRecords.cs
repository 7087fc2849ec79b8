using static Quorvel.Foundation.InventoryItemType;

namespace Quorvel.Services.Remote;

/// <summary>What replaces a level's own moves and targets.</summary>
public sealed record LevelOverrideConfig(int Moves, TargetData[]? Targets);

/// <summary>The price of playing on, and the boosters that come with the extra moves.</summary>
public sealed record OutOfMovesOffer(int Cost, IReadOnlyList<InventoryItemType>? Boosters)
{
    public IReadOnlyList<InventoryItemType> Boosters { get; } = Boosters ?? [];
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
