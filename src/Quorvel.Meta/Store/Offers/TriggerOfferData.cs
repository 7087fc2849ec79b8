using System.Text.Json.Serialization;

namespace Quorvel.Meta.Store.Offers;

/// <summary>The moments at which an offer can show.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<GameState>))]
public enum GameState
{
    FailedLevel,
    EnteredLobby,

    /// <summary>Remote values may name it, but nothing asks at this moment.</summary>
    OpenedShop,
}

/// <summary>A product, and when to offer it.</summary>
/// <param name="TriggerEnum">What is watched, such as "InventoryItemType.Coins" or "LevelFinishProperty.Wins".</param>
/// <param name="PropertyAmount">The threshold of the condition.</param>
public sealed record TriggerOfferData(
    [property: JsonPropertyName("game_state")] GameState GameState,
    [property: JsonPropertyName("trigger_enum")] string? TriggerEnum,
    [property: JsonPropertyName("property_amount")] int PropertyAmount,
    [property: JsonPropertyName("shop_product")] ShopProductData? ShopProductData
) : IMultiEnumInput
{
    public string GetEnumString() => TriggerEnum ?? "";
}
