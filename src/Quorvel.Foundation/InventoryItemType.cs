using System.Text.Json.Serialization;

namespace Quorvel.Foundation;

/// <summary>What a player can own. The names are stored, in records and in keys, so they must not change.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<InventoryItemType>))]
public enum InventoryItemType
{
    Coins,
    Hearts,
    MissileBoosters,
    BombBoosters,
    DiscoBallBoosters,
    Hammers,
    Brushes,
    Buckets,
    Spins,
}
