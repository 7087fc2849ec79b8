using Quorvel.Services.Remote;

namespace Quorvel.Tools.Gallery;

/// <summary>The shop, and every popup that sells something.</summary>
internal static class StoreExhibits
{
    public static IEnumerable<Exhibit> All =>
        [new("store-tab", Tab), new("store-buying", Buying), new("store-offer", Offer)];

    private static void Tab(Studio studio)
    {
        using var shop = new ShopBench(studio.Options);
        var tab = Ui.Canvas(SortingLayers.UI).Spawn().Node.AddChild(new ShopTabController());
        tab.Init();
        tab.ShopContainer.Init(shop.Popups);
        ShopController.Instance.MoveShop(tab.ShopContainer, isActive: true);
        foreach (var (name, position) in new[] { ("top", 1), ("middle", 0.4f), ("bottom", 0) })
        {
            shop.WaitFor<ScrollView>().NormalizedPosition = position;
            Shoot(studio, shop, name);
        }
    }

    private static void Buying(Studio studio)
    {
        using var shop = OverBackdrop(studio);
        var popup = new PurchasePopup("More Lives", "Refill")
        {
            ImageSprite = Art.HeartHeap,
            Amount = "5",
            Description = "Refill your lives and keep cooking!",
        };
        shop.Await(shop.Popups.CreatePopupAsync(popup, it => it.Init(shop.Coins.Has, 2900, () => { })));
        Shoot(studio, shop, "for-coins");
        shop.Click("Refill");
        Shoot(studio, shop, "shop");
        shop.Purchase("starter_pack", "Cancel");
        Shoot(studio, shop, "failed");
        shop.Acknowledge();
        shop.Purchase("starter_pack");
        Shoot(studio, shop, "complete");
        shop.Acknowledge();
        Shoot(studio, shop, "prizes");
        shop.StepSeconds(2);
        ShopController.Instance.TogglePurchaseProcessingScreen(true);
        Shoot(studio, shop, "processing");
    }

    private static void Offer(Studio studio)
    {
        using var shop = OverBackdrop(studio);
        var data = RemoteParameters.ShopProducts.Get()[^1];
        shop.Await(
            shop.Popups.CreatePopupAsync(
                new OfferPopup(),
                popup => popup.Init(shop.Store.FindProduct(data.ProductID)!, data)
            )
        );
        Shoot(studio, shop);
    }

    private static ShopBench OverBackdrop(Studio studio)
    {
        var shop = new ShopBench(studio.Options);
        Ui.Canvas(SortingLayers.UI).Containing(Ui.Backdrop(Art.Splash)).Spawn();
        return shop;
    }

    private static void Shoot(Studio studio, ShopBench shop, string? suffix = null)
    {
        shop.StepSeconds(1);
        studio.Shoot(shop, suffix);
    }
}
