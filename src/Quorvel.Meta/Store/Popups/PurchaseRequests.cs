/*
 * Sells things for coins through a popup. Each extension method describes its goods in a new
 * PurchasePopup and passes it to the private Offer with a cost and a buying action; Offer creates
 * the popup and initialises it with the player's coins, the price and that action.
 */
using Quorvel.Services.Remote;

namespace Quorvel.Meta.Store.Popups;

/// <summary>The purchases for coins that more than one screen offers.</summary>
public static class PurchaseRequests
{
    /// <summary>
    /// Looked up at each use, so a buying action reaches the buyer that is current when it runs,
    /// not when the popup was requested.
    /// </summary>
    private static ResourceBuyer Buyer => PlayerResources.Instance.Buyer;

    extension(PopupsController popups)
    {
        /// <summary>Offers a pack of a booster or a global power-up.</summary>
        public Task<PurchasePopup> OfferItem(ShopItemSO item, CreationType creationType) =>
            Offer(
                popups,
                new PurchasePopup(item.ItemName)
                {
                    ImageSprite = item.Sprite,
                    Amount = $"x{item.AmountPerPurchase}",
                    Description = item.Description,
                },
                item.CostRemoteInt,
                () => Buyer.BuyResource(item.InventoryItemType),
                creationType
            );

        public Task<PurchasePopup> OfferHeartsRefill(CreationType creationType) =>
            Offer(
                popups,
                new PurchasePopup("More Lives", "Refill")
                {
                    ImageSprite = Art.HeartHeap,
                    Amount = $"{Inventory.Instance[InventoryItemType.Hearts].MaxAmount}",
                    Description = "Refill your lives\nand keep cooking!",
                },
                RemoteParameters.LivesRefillCost,
                () =>
                {
                    // The bars are updated after the buying call, since the reverse order would
                    // draw the amounts from before it.
                    Buyer.BuyHeartsRefill();
                    ResourceBar.UpdateManualBars();
                },
                creationType
            );
    }

    /// <summary>
    /// The coin balance and the remote cost are read inside the initialiser, so both belong to the
    /// moment the popup is initialised.
    /// </summary>
    private static Task<PurchasePopup> Offer(
        PopupsController popups,
        PurchasePopup popup,
        RemoteInt cost,
        Action buy,
        CreationType creationType
    ) =>
        popups.CreatePopupAsync(
            popup,
            it => it.Init(Inventory.Instance[InventoryItemType.Coins].Has, cost.Get(), buy),
            creationType
        );
}
