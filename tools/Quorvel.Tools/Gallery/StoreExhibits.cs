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
        OpenTab(shop);
        foreach (var (name, position) in new[] { ("top", 1), ("middle", 0.4f), ("bottom", 0) })
        {
            shop.WaitFor<ScrollView>().NormalizedPosition = position;
            studio.ShootAfter(1, shop, name);
        }
    }

    private static void OpenTab(ShopBench shop)
    {
        var tab = Ui.Canvas(SortingLayers.UI).Spawn().Node.AddChild(new ShopTabController());
        tab.Init();
        tab.ShopContainer.Init(shop.Popups);
        ShopController.Instance.MoveShop(tab.ShopContainer, isActive: true);
    }

    private static void Buying(Studio studio)
    {
        using var shop = OverBackdrop(studio);
        var popup = new PurchasePopup("More Lives", "Refill")
        {
            ImageSprite = Art.HeartHeap,
            Amount = "5",
            Description = "Refill your lives\nand keep cooking!",
        };
        shop.Await(shop.Popups.CreatePopupAsync(popup, it => it.Init(shop.Coins.Has, 2900, () => { })));
        studio.ShootAfter(1, shop, "for-coins");
        shop.Click("Refill");
        studio.ShootAfter(1, shop, "shop");
        shop.Purchase("starter_pack", "Cancel");
        studio.ShootAfter(1, shop, "failed");
        shop.Acknowledge();
        shop.Purchase("starter_pack");
        studio.ShootAfter(1, shop, "complete");
        shop.Acknowledge();
        studio.ShootAfter(1, shop, "prizes");
        shop.StepSeconds(2);
        ShopController.Instance.TogglePurchaseProcessingScreen(true);
        studio.ShootAfter(1, shop, "processing");
    }

    private static void Offer(Studio studio)
    {
        using var shop = OverBackdrop(studio);
        var data = RemoteParameters.ShopProducts.Get()[^1];
        shop.Await(
            shop.Popups.CreatePopupAsync(new OfferPopup(), popup =>
                popup.Init(shop.Store.FindProduct(data.ProductID)!, data)
            )
        );
        studio.ShootAfter(1, shop);
    }

    private static ShopBench OverBackdrop(Studio studio)
    {
        var shop = new ShopBench(studio.Options);
        Ui.Canvas(SortingLayers.UI).Containing(Ui.SceneBackdrop(Art.Splash)).Spawn();
        return shop;
    }
}
