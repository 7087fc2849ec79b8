/*
 * Fills a PurchasePopup for a booster or for lives, and opens it through the shared Sell. The
 * popup asks the coin check at every press and runs the purchase only when it passes. The returned
 * tasks come from CreatePopupAsync, and nothing here waits for the popup to close.
 */
using Quorvel.Services.Remote;

namespace Quorvel.Meta.Store.Popups;

/// <summary>What is sold for coins on the way into a level, from the lobby or after a loss.</summary>
public static class CoinSales
{
    private static InventoryItem Coins => Inventory.Instance[InventoryItemType.Coins];
    private static ResourceBuyer Buyer => PlayerResources.Instance.Buyer;

    extension(PopupsController popups)
    {
        /// <summary>Opens over the popup in which the booster was picked.</summary>
        public Task SellBooster(BoosterSO booster) =>
            popups.Sell(
                new PurchasePopup(booster.ItemName)
                {
                    Description = booster.Description,
                    ImageSprite = booster.Sprite,
                    Amount = $"x{booster.AmountPerPurchase}",
                },
                booster.CostRemoteInt.Get(),
                () => Buyer.BuyResource(booster.InventoryItemType),
                CreationType.AddToActive
            );

        // The badge shows the maximum number of hearts, not how many are missing.
        public Task SellLives(CreationType creationType) =>
            popups.Sell(
                new PurchasePopup("More Lives", "Refill")
                {
                    Description = "Refill your lives and keep cooking!",
                    ImageSprite = Art.HeartHeap,
                    Amount = $"{Inventory.Instance[InventoryItemType.Hearts].MaxAmount}",
                },
                RemoteParameters.LivesRefillCost.Get(),
                Buyer.BuyHeartsRefill,
                creationType
            );

        // The combined delegate runs in order, so the bars refresh after the purchase, and not at
        // all if it throws.
        private Task Sell(PurchasePopup popup, int cost, Action buy, CreationType creationType) =>
            popups.CreatePopupAsync(popup, it => it.Init(Coins.Has, cost, buy + ResourceBar.UpdateManualBars), creationType);
    }
}
