/*
 * Puts a shop together without the rest of the game, so that purchases can be driven and their
 * effects read from the inventory. The constructor hands Build to the driver and then steps until
 * the inventory is initialised. From there a caller opens the shop, calls Purchase, and calls
 * Acknowledge to close the result popup that Purchase leaves open.
 */
using Quorvel.Overlays;
using Quorvel.Platform;
using Quorvel.Platform.Store;
using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;
using Quorvel.Shell.Widgets;
using Quorvel.StartUp;

namespace Quorvel.Testing;

/// <summary>The shop and the offers, with the inventory, the store's dialogue and popups, over an empty screen.</summary>
public sealed class ShopBench : Driver
{
    public ShopBench(DriverOptions? options = null)
        : base(options ?? new DriverOptions(), Build) => UntilStarted();

    public LocalStore Store => (LocalStore)App.Require<IStoreService>();
    public PopupsController Popups => All<PopupsController>().Single();
    public InventoryItem Coins => Inventory.Instance[InventoryItemType.Coins];

    public void UntilStarted()
    {
        Until(() => Inventory.Instance.IsInitialized);
        Step();
    }

    public void OpenShop() => Await(Popups.CreatePopupAsync(new ShopPopup(), popup => popup.Init()));

    /// <summary>Presses a product's button, and answers the store's dialogue with "Buy" or "Cancel".</summary>
    public void Purchase(string productId, string answer = "Buy")
    {
        // The product's id doubles as the name of its button, so the shop or an offer showing it
        // must be open first. Either answer has to lead to a result popup, or the wait below
        // fails.
        Click(productId);
        Click(answer);
        WaitFor<PurchaseResultPopup>();
    }

    /// <summary>Closes the popup that tells how a purchase ended.</summary>
    public void Acknowledge()
    {
        Click("OK");
        StepSeconds(0.6);
    }

    private static void Build()
    {
        var (overlays, remote) = (new OverlayCanvas(), new RemoteConfigManager());
        App.Provide<IOverlays>(overlays);
        SceneLoader.Persistent.Root.Containing(
            new EventBusHost(),
            overlays,
            remote,
            new Inventory(),
            new ShopController(),
            new TriggerOfferManager(),
            new LevelFinishPropertyTracker(),
            new PopupsController(),
            new FloatingUIPlayer()
        );
        // Runs only to its first incomplete await here; the driver's later frames carry it on,
        // which is why the constructor still has to wait.
        Start().Forget();

        async Task Start()
        {
            DataParameters.Init();
            AnalyticsManager.Init();
            await remote.InitAsync(false, SystemsManager.RemoteKeys);
            ShopController.Instance.InitAsync().Forget();
            TriggerOfferManager.Instance.Init();
            // Comes last because UntilStarted watches the inventory, and so returns only after the
            // steps above have been begun.
            Inventory.Instance.Init();
        }
    }
}
