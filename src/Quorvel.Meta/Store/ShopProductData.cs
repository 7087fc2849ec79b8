using System.Text.Json.Serialization;

namespace Quorvel.Meta.Store;

/// <summary>The colour of a bundle's card. Remote values name it by number.</summary>
public enum ShopBundleColor
{
    Blue,
    Gold,
    Green,
    LightBlue,
    NeonGreen,
    Pink,
    Purple,
    Red,
    Special,
    Turquoise,
}

/// <summary>The colour of a bundle's ribbon. Remote values name it by number.</summary>
public enum ShopRibbonColor
{
    Blue,
    LightBlue,
    Pink,
    Purple,
    Red,
}

/// <summary>A few words of praise across a bundle's edge.</summary>
public sealed record Ribbon(
    [property: JsonPropertyName("text")] string? Text,
    [property: JsonPropertyName("color")] ShopRibbonColor ShopRibbonColor
);

/// <summary>What a store product pays, how it looks, and how often it can be bought.</summary>
public sealed record ShopProductData(
    string? ProductID,
    string? Title,
    IReadOnlyList<Prize>? Prizes,
    [property: JsonPropertyName("background_color")] ShopBundleColor ShopBundleColor,
    [property: JsonPropertyName("ribbon")] Ribbon? Ribbon,
    [property: JsonPropertyName("available_amount")] int AvailableAmount
)
{
    /// <summary>The <see cref="AvailableAmount"/> of a product that never sells out.</summary>
    public const int NoLimit = -1;

    [JsonPropertyName("product_id")]
    public string ProductID { get; } = ProductID ?? "";

    [JsonPropertyName("title")]
    public string Title { get; } = Title ?? "";

    [JsonPropertyName("prizes")]
    public IReadOnlyList<Prize> Prizes { get; } = Prizes ?? [];

    [JsonIgnore]
    public bool IsValid => ProductID != "" && Prizes.Count > 0 && AvailableAmount is > 0 or NoLimit;

    [JsonIgnore]
    public bool IsAvailable => AvailableAmount <= 0 || GetPurchases() < AvailableAmount;

    /// <summary>The amount of the first prize of coins.</summary>
    internal int Coins =>
        Prizes.FirstOrDefault(prize => prize.InventoryItemType == InventoryItemType.Coins)?.Amount ?? 0;

    public int GetPurchases() => DataParameters.ShopProductPurchases.Get()?.GetValueOrDefault(ProductID) ?? 0;

    /// <summary>Counts one more purchase, or starts the count again. That the player has paid is never forgotten.</summary>
    public void SavePurchase(bool isReset = false)
    {
        var purchases = DataParameters.ShopProductPurchases.Get() ?? [];
        purchases[ProductID] = isReset ? 0 : purchases.GetValueOrDefault(ProductID) + 1;
        DataParameters.ShopProductPurchases.Set(purchases);
        if (!isReset)
            DataParameters.HasPaid.Set(true);
    }
}
