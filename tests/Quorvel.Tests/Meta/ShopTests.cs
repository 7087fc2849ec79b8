/*
 * Plays the shop as a player would and checks its shelves, its payments and what is left after a
 * failure, a restart or a scene change. A typical test creates a ShopBench, sometimes with its own
 * remote JSON or store, opens the shop, clicks through a purchase and then reads the balance, the
 * counters, the popups and the logged or sent events. Much of that state is read through static
 * members such as ShopController and RemoteParameters, so the bench is created before they are
 * touched. Purchases are reckoned from a starting balance of 2000 coins.
 */
using Quorvel.Platform.Store;
using Quorvel.Services.Remote;
using Quorvel.Shell.Scenes;

namespace Quorvel.Tests.Meta;

public sealed class ShopTests
{
    /// <summary>
    /// Spliced into the remote JSON of several tests. An offer shows its 1500 coins as "1,500", the
    /// text by which those tests find it.
    /// </summary>
    private const string OneCoinPrize = """[{"inventoryItemType": "Coins", "amount": 1500}]""";
    /// <summary>
    /// Holds one counted and one timed prize, because the two are shown differently: the hammers as
    /// "x5", the two hours of hearts as "2h".
    /// </summary>
    private const string MixedPrizes = """
        [{"inventoryItemType": "Hammers", "amount": 5}, {"inventoryItemType": "Hearts", "_unlimitedTime": "02:00:00"}]
        """;

    [Fact]
    public void A_purchase_pays_once_and_survives_a_kill_straight_after()
    {
        using var shop = new ShopBench();
        shop.OpenShop();

        // Both steps are double-clicked, so that a second click which started or confirmed another
        // purchase would show in the totals below.
        shop.DoubleClick("coins_1");
        shop.DoubleClick("Buy");
        // The wait ends as soon as the balance rises, which puts the kill right behind the
        // payment. A longer wait would also pass if the purchase were saved late.
        shop.Until(() => shop.Coins.Quantity > 2000);
        shop.Restart(kill: true);
        shop.UntilStarted();

        // One payment of 1000 on top of 2000 gives 3000. Paying twice would give 4000, and losing
        // the save would give 2000.
        Assert.Equal((3000, true), (shop.Coins.Quantity, ShopController.IsPayingUser));
        Assert.Equal(new Dictionary<string, int> { ["coins_1"] = 1 }, DataParameters.ShopProductPurchases.Get());
        Assert.Equal("coins_1", (string?)Assert.Single(shop.Sent("purchase"))["shop_item"]);
    }

    /// <summary>
    /// The two rows fail at different places: in the first the player turns the store's question
    /// down, in the second the player agrees and the store itself reports the fault. The reason
    /// sent is the name of the failure in both.
    /// </summary>
    [Theory]
    [InlineData("Cancel", null, "UserCancelled")]
    [InlineData("Buy", PurchaseFailureReason.PaymentDeclined, "PaymentDeclined")]
    public void A_purchase_that_does_not_go_through_pays_nothing_and_frees_the_input(
        string answer,
        PurchaseFailureReason? fault,
        string reason
    )
    {
        using var shop = new ShopBench();
        shop.Store.Fault = fault;
        shop.OpenShop();

        shop.Purchase("coins_1", answer);
        Assert.Equal("PurchaseFailedPopup", shop.Popups.ActivePopup!.Name);
        shop.Acknowledge();
        shop.Click("Close");
        // Gives the closing shop time to finish before the input lock is read.
        shop.StepSeconds(0.5);

        Assert.Equal((2000, false), (shop.Coins.Quantity, ShopController.IsPayingUser));
        Assert.Equal(
            reason,
            (string?)Assert.Single(shop.Sent("shop_bundle_purchase_failed"))["purchase_failure_reason"]
        );
        // A lock left behind here would keep the lobby from reacting after the shop has gone.
        Assert.False(InputController.LockService.IsTagLocked(InputLockTag.LobbyCanvas));
    }

    [Fact]
    public void A_purchase_outlives_its_popup_and_its_scene()
    {
        using var shop = new ShopBench();
        var data = RemoteParameters.ShopProducts.Get()[0];
        var popups = shop.Popups;
        shop.Await(
            popups.CreatePopupAsync(new OfferPopup(), popup =>
                popup.Init(shop.Store.FindProduct(data.ProductID)!, data)
            )
        );

        shop.Click(data.ProductID);
        // The popup is destroyed while the store's question is still open, so the answer arrives
        // when nothing that started the purchase is left. The prize must therefore not depend on
        // the popup being alive.
        popups.Node.Destroy();
        shop.Click("Buy");
        shop.StepSeconds(1);

        // The first product pays 3000 coins, so 2000 becomes 5000, and its own counter shows that
        // the sale was recorded once.
        Assert.Equal((5000, 1), (shop.Coins.Quantity, data.GetPurchases()));
        Assert.False(shop.Sees("Processing..."));
    }

    [Fact]
    public void A_sold_out_bundle_leaves_the_shop_and_a_reset_does_not_forget_the_payment()
    {
        using var shop = new ShopBench();
        shop.OpenShop();
        // Counted before the sale, so that the test holds however many bundles the default shop
        // has.
        var bundles = shop.All<ShopBundle>().Count();

        shop.Purchase("starter_pack");
        shop.Acknowledge();
        Assert.Equal(bundles - 1, shop.All<ShopBundle>().Count());
        Assert.Equal(4, Inventory.Instance[InventoryItemType.Hammers].Quantity);

        shop.Restart();
        shop.UntilStarted();
        shop.OpenShop();
        // The same count after a restart shows that the sold-out state was saved and not merely
        // taken off the open shelf.
        Assert.Equal(bundles - 1, shop.All<ShopBundle>().Count());

        var starterPack = RemoteParameters.ShopProducts.Get()[0];
        // The reset puts the pack back on sale, yet the player still counts as paying: the two
        // facts must not be derived from the same counter.
        starterPack.SavePurchase(isReset: true);
        Assert.Equal((true, true), (starterPack.IsAvailable, ShopController.IsPayingUser));
    }

    [Fact]
    public void Coin_offers_pair_up_and_a_bad_record_costs_only_its_own_entry()
    {
        // With two dollar signs a value is spliced in by double braces, and single braces stay
        // plain JSON. Two entries are bad: "unknown", and "coins_3", which has no
        // available_amount. The good coin offers stand apart on purpose, with a bundle or a bad
        // entry between them.
        var json = $$"""
            {"shop_products": [
                {"product_id": "coins_1", "prizes": {{OneCoinPrize}}, "available_amount": -1},
                {"product_id": "picnic_bundle", "prizes": {{MixedPrizes}}, "available_amount": 2},
                {"product_id": "coins_2", "prizes": {{OneCoinPrize}}, "available_amount": -1},
                {"product_id": "unknown", "prizes": {{OneCoinPrize}}, "available_amount": -1},
                {"product_id": "coins_3", "prizes": {{OneCoinPrize}}},
                {"product_id": "coins_4", "prizes": {{OneCoinPrize}}, "available_amount": -1}
            ]}
            """;
        using var shop = new ShopBench(new DriverOptions { RemoteJson = json, Configure = HoldStoreBack });
        shop.OpenShop();
        // With the store held back the shop opens but builds no entry, so what appears later comes
        // from the store becoming ready while the shop is open.
        Assert.Empty(shop.All<ShopProduct>());
        shop.ExpectError("Product [unknown] requested");
        shop.ExpectError("Product [coins_3] requested");

        shop.Store.IsInitialized = true;
        shop.Step();

        var shelves = shop.WaitFor<Shop>().Content.Children;
        // The first shelf takes coins_1 and coins_2 although the bundle stands between them in the
        // list. The bundle's shelf has no coin offer, and coins_4 is left alone on the third.
        Assert.Equal([2, 0, 1], shelves.Select(shelf => shelf.GetInChildren<CoinOffer>().Count()));
        // The text is also passed as the failure message, so a failing run names the one that is
        // missing.
        Assert.All(["1,500", "$1.99", "0", "x5", "2h"], text => Assert.True(shop.Sees(text), text));

        // Runs as the bench's Configure step, before the shop is opened. The cast requires the
        // registered store to be a LocalStore.
        static void HoldStoreBack() => ((LocalStore)App.Require<IStoreService>()).IsInitialized = false;
    }

    [Theory]
    [InlineData("missing", null, "Could not find file")]
    [InlineData("cut short", """[{ "id": "coins_1", "tit""", "end of data")]
    [InlineData("not a list", """{ "id": "coins_1" }""", "could not be converted")]
    public void A_store_catalogue_that_cannot_be_read_is_one_error_naming_it_and_the_shop_stays_empty(
        string damage,
        string? text,
        string fault
    )
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("quorvel-store-").FullName, $"{damage}.json");
        // A null text writes no file, which makes the "missing" case; the other rows write a file
        // whose content cannot be read as a list of products.
        if (text is not null)
            File.WriteAllText(path, text);
        var message = $"The store's products [{path}] could not be read: ";
        using var shop = new ShopBench(
            new DriverOptions
            {
                ExpectedErrors = [message],
                Configure = () => App.Provide<IStoreService>(LocalStore.Read(path)),
            }
        );

        shop.OpenShop();
        shop.StepSeconds(1);

        Assert.Empty(shop.All<ShopProduct>());
        // Counts entries of type Error and above, so a second error of any wording would fail the
        // test as well.
        var error = Assert.Single(shop.Logged, entry => entry.Type >= LogType.Error);
        Assert.StartsWith(message, error.Message);
        Assert.Contains(fault, error.Message);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    /// <summary>The ribbon tells a player who has not paid what paying brings, whatever stands on the shelves.</summary>
    [Theory]
    [InlineData("stocked", true)]
    [InlineData("catalogue deleted", true)]
    [InlineData("nothing known", true)]
    [InlineData("paid", false)]
    public void The_ads_free_ribbon_stands_until_the_player_has_paid(string state, bool isShown)
    {
        // Only the folder is created. The file is never written, so reading it in the "catalogue
        // deleted" case fails.
        var catalogue = Path.Combine(Directory.CreateTempSubdirectory("quorvel-store-").FullName, "store.json");
        using var shop = new ShopBench(
            state switch
            {
                "catalogue deleted" => new DriverOptions
                {
                    ExpectedErrors = [$"The store's products [{catalogue}] could not be read"],
                    Configure = () => App.Provide<IStoreService>(LocalStore.Read(catalogue)),
                },
                "nothing known" => new DriverOptions
                {
                    RemoteJson =
                        $$"""{"shop_products": [{"product_id": "unknown", "prizes": {{OneCoinPrize}}, "available_amount": -1}]}""",
                    ExpectedErrors = ["Product [unknown] requested"],
                },
                _ => new DriverOptions(),
            }
        );
        // Set before the tab is built, so the ribbon is judged on its first showing.
        if (state == "paid")
            DataParameters.HasPaid.Set(true);
        var tab = Ui.Canvas(SortingLayers.UI).Spawn().Node.AddChild(new ShopTabController());
        tab.Init();
        tab.ShopContainer.Init(shop.Popups);
        // Hands the shop to this tab's container; the test shows it there without opening a popup.
        ShopController.Instance.MoveShop(tab.ShopContainer, isActive: true);
        shop.StepSeconds(1);

        Assert.Equal(isShown, shop.Sees("Any purchase removes ads!"));
        // Proves that the empty cases really are empty, so that the ribbon is seen to stand
        // without any product beside it.
        Assert.Equal(state is "stocked" or "paid", shop.All<ShopProduct>().Any());
        // A plain delete is enough, since it needs an empty folder and no file was put there.
        Directory.Delete(Path.GetDirectoryName(catalogue)!);
    }

    /// <summary>A product at fault is told once and builds no entry; the products around it sell as usual.</summary>
    [Fact]
    public void A_product_of_a_colour_that_has_no_picture_is_left_out_and_the_others_sell()
    {
        // The index in the message is the position in the remote list counted from zero, so [1] is
        // the second product.
        const string fault = "shop_products[1].background_color is [77]";
        using var shop = new ShopBench(
            new DriverOptions
            {
                RemoteJson = $$"""
                {"shop_products": [
                  {"product_id": "lunch_bundle", "title": "Lunch Box", "prizes": {{MixedPrizes}}, "available_amount": -1},
                  {"product_id": "picnic_bundle", "title": "Odd Colour", "prizes": {{MixedPrizes}}, "background_color": 77, "available_amount": -1},
                  {"product_id": "coins_1", "prizes": {{OneCoinPrize}}, "available_amount": -1}
                ]}
                """,
                ExpectedErrors = [fault],
            }
        );
        shop.OpenShop();
        shop.StepSeconds(1);

        Assert.Equal([true, false, true], new[] { "Lunch Box", "Odd Colour", "1,500" }.Select(shop.Sees));
        Assert.Equal(2, shop.All<ShopProduct>().Count());
        Assert.Single(shop.Logged, entry => entry.Message.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void Too_few_coins_open_the_shop_on_top_and_the_popup_pays_afterwards()
    {
        using var shop = new ShopBench();
        var tab = Ui.Canvas(SortingLayers.UI).Spawn().Node.AddChild(new ShopTabController());
        ShopController.Instance.MoveShop(tab.ShopContainer, isActive: true);
        var popup = new PurchasePopup("Bomb", "Get it");
        // The popup gets its check, its price and its payment as separate arguments. At 2500
        // against 2000 coins the check fails at the first click.
        shop.Await(
            shop.Popups.CreatePopupAsync(popup, it => it.Init(shop.Coins.Has, 2500, () => shop.Coins.Remove(2500)))
        );

        shop.Click("Get it");
        shop.WaitFor<ShopPopup>();
        // Nothing has been taken and the popup is still waiting underneath, ready to be used
        // again.
        Assert.Equal((2000, false), (shop.Coins.Quantity, popup.IsClosing));
        shop.Purchase("coins_1");
        shop.Acknowledge();
        shop.Click("Close");
        // The button can be clicked again only once the shop is out of the way, and "3,000" shows
        // that the new balance has reached the screen.
        shop.Until(() => shop.CanClick("Get it") && shop.Sees("3,000"));
        shop.DoubleClick("Get it");
        shop.Await(popup.UntilClosed());

        // 2000 + 1000 - 2500 leaves 500, taken once in spite of the double click.
        Assert.Equal(500, shop.Coins.Quantity);
        // The popup borrowed the shop from the tab, so closing it must put the shop back there.
        Assert.True(shop.WaitFor<Shop>().Node.IsWithin(tab));
    }

    [Fact]
    public void The_shop_survives_the_scene_in_which_it_was_open()
    {
        using var game = Game.Launch();
        game.UntilScene(Constants.GameSceneBuildName);
        OpenShop();

        game.Await(MultiSceneManager.Instance.ReloadActiveScene());
        game.UntilScene(Constants.GameSceneBuildName);
        OpenShop();

        Assert.True(game.Sees("Welcome Gift"));

        // Spawns a new PopupsController on each call, so the second opening does not lean on one
        // from the scene that was reloaded.
        void OpenShop() =>
            game.Await(new PopupsController().Spawn().CreatePopupAsync(new ShopPopup(), popup => popup.Init()));
    }

    [Fact]
    public void An_open_shop_allocates_nothing_in_most_frames()
    {
        using var shop = new ShopBench();
        shop.OpenShop();
        // Lets the opening settle, so that its own allocations are not counted.
        shop.StepSeconds(2);

        // At most 29 of 60 frames may allocate, which is fewer than half.
        Assert.InRange(shop.CountAllocatingFrames(60), 0, 29);
    }

    [Fact]
    public void Prices_in_other_currencies_show_their_code() =>
        Assert.Equal("4.50 EUR", new StoreProduct("coins", 4.50m, "EUR").PriceText);
}
