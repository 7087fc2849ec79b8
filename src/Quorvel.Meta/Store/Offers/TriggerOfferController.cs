namespace Quorvel.Meta.Store.Offers;

/// <summary>Shows, in a scene's popups, one of the offers that are due at its moment of play.</summary>
public sealed class TriggerOfferController(GameState gameState, PopupsController popupsController)
{
    /// <summary>Ends at once when there is nothing to offer, and otherwise when the popup has closed.</summary>
    public async Task TryShowPopup()
    {
        // Every offer is asked before one is picked, so all that are due use their trigger up.
        var triggered = TriggerOfferManager
            .Instance.TriggerOffers.Where(offer => offer.IsTriggered(gameState))
            .ToList();
        if (
            triggered.Random()?.TriggerOfferData.ShopProductData is not { } data
            || !ShopController.TryGetProduct(data, out var product)
        )
            return;
        var popup = await popupsController.CreatePopupAsync(new OfferPopup(), offer => offer.Init(product, data));
        await popup.UntilClosed();
    }
}
