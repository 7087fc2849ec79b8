using static Quorvel.Foundation.InventoryItemType;

namespace Quorvel.Services.Remote;

/// <summary>What replaces a level's own moves and targets.</summary>
/// <param name="Moves">
/// 0 or less keeps the level's own. No more than <see cref="RemoteParameters.MostMoves"/>, so that the moves times the
/// factor, and with the moves of an offer, stay within 32 bits.
/// </param>
/// <param name="Targets">Each target's type must be there; an amount of 0 or less is a target to collect.</param>
public sealed record LevelOverrideConfig(
    [property: Within(Most = RemoteParameters.MostMoves)] int Moves,
    TargetData[]? Targets
);

/// <summary>The price of playing on, and the boosters that come with the extra moves.</summary>
/// <param name="Cost">Coins that are paid, and so 0 or more.</param>
public sealed record OutOfMovesOffer([property: Within(Least = 0)] int Cost, IReadOnlyList<InventoryItemType>? Boosters)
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
