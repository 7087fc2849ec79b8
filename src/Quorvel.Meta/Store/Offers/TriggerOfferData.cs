using System.Text.Json.Serialization;
using Quorvel.Services.Remote;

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

    /// <summary>
    /// A moment that the game knows, and a product within its own ranges. Any threshold has its meaning (one of 0 or
    /// less: an inventory offer never holds, a level-finish offer always). An offer without a product is no fault of
    /// the list: it only never shows, and the others still do.
    /// </summary>
    internal string? Fault(string path) =>
        RemoteRange.First(
            RemoteRange.Known($"{path}.game_state", GameState),
            ShopProductData?.Fault($"{path}.shop_product")
        );
}
