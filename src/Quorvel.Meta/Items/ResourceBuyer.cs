using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;

namespace Quorvel.Meta.Items;

/// <summary>Spends coins, at the prices of the remote configuration.</summary>
public sealed class ResourceBuyer
{
    public const int NotBought = -1;

    private static InventoryItem Coins => Inventory.Instance[InventoryItemType.Coins];

    /// <summary>Buys a pack of a booster or a global power-up, and returns the new quantity or <see cref="NotBought"/>.</summary>
    public int BuyResource(InventoryItemType type)
    {
        var shopItem = ShopItems.Of(type);
        var (price, amount) = (shopItem.CostRemoteInt.Get(), shopItem.AmountPerPurchase);
        if (!Coins.Has(price))
        {
            Log.Error("Tried to buy a resource without enough money");
            return NotBought;
        }

        EventBus.Dispatch(BusEventType.ItemPurchased, (type, price));
        EventBus.Dispatch(BusEventType.ItemPurchased, price);
        Spend(price);
        ResourceBar.UpdateManualBars();
        var item = Inventory.Instance[type];
        item.Add(amount);

        AnalyticsManager.LogEvent(
            AnalyticsEvents.ResourceBought,
            new Parameter(AnalyticsParameters.Type, $"{type}"),
            new Parameter(AnalyticsParameters.Amount, amount)
        );
        AttributionManager.LogEvent(
            AttributionManager.SpentCreditsEvent,
            (AttributionManager.ContentTypeAttribute, $"{type}"),
            (AttributionManager.QuantityAttribute, $"{amount}")
        );
        return item.Quantity;
    }

    /// <summary>Returns the moves bought. The caller has checked the balance.</summary>
    public int BuyExtraMoves(int extraMovesCost)
    {
        Spend(extraMovesCost);
        EventBus.Dispatch(BusEventType.ItemPurchased, extraMovesCost);
        // Never none: the level would stay out of moves with its offer taken and none to come, so the key's range
        // refuses it.
        var moves = RemoteParameters.ExtraMovesOffered.Get();
        AnalyticsManager.LogEvent(AnalyticsEvents.ExtraMovesBought, new Parameter(AnalyticsParameters.Amount, moves));
        AttributionManager.LogEvent(
            AnalyticsEvents.ExtraMovesBought,
            (AttributionManager.QuantityAttribute, $"{moves}")
        );
        return moves;
    }

    /// <summary>Costs nothing when the hearts have filled up by themselves. The caller has checked the balance.</summary>
    public void BuyHeartsRefill()
    {
        var hearts = Inventory.Instance[InventoryItemType.Hearts];
        if (!hearts.CanFill)
            return;
        Spend(RemoteParameters.LivesRefillCost.Get());
        hearts.Fill();
    }

    private static void Spend(int price)
    {
        if (price > 0)
            Coins.Remove(price);
    }
}
