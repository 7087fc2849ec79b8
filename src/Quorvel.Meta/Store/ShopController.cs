/*
 * Owns the one Shop, stocks it from the remote product list and moves it between containers.
 * InitAsync waits for the store, then CreateShopProducts adds an entry for each record that
 * TryGetProduct accepts. Moves go through MoveShop, which records the container being left so that
 * ReturnShopToLastContainer can go back to it. Before a scene unloads, the shop returns to the
 * controller's own container.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvel.Platform.Store;
using Quorvel.Services.Remote;
using Quorvel.Shell.Scenes;

namespace Quorvel.Meta.Store;

/// <summary>Stocks the one shop, carries it to wherever it is shown, and knows what can be bought.</summary>
public sealed class ShopController : Singleton<ShopController>
{
    private readonly Shop _shop = new();
    private readonly ShopContainer _shopContainer = new();
    private readonly PurchaseProcessingScreen _processingScreen = new();
    private ShopContainer _currentShopContainer;
    private ShopContainer? _lastShopContainer;
    private bool _isInitialized;

    public ShopController()
    {
        _currentShopContainer = _shopContainer;
        _shopContainer.Floor.AddChild(_shop.Inactive());
        Node.Containing(_shopContainer.Inactive(), _processingScreen);
    }

    /// <summary>Whether the player has ever bought anything for money, and so sees no forced advertisements.</summary>
    public static bool IsPayingUser =>
        DataParameters.HasPaid.Get()
        || DataParameters.ShopProductPurchases.Get()?.Values.Any(count => count > 0) == true;

    private static IStoreService Store => App.Require<IStoreService>();

    /// <summary>Whether a product can be bought now. One that is unknown or invalid is reported; one sold out is not.</summary>
    public static bool TryGetProduct(ShopProductData shopProductData, [NotNullWhen(true)] out StoreProduct? product)
    {
        // The product may be set even when the result is false, as for one sold out, so callers
        // must go by the result.
        product = Store.FindProduct(shopProductData.ProductID);
        if (product is not null && shopProductData.IsValid)
            return shopProductData.IsAvailable;
        Log.Error(
            $"Product [{shopProductData.ProductID}] requested but does not exist in store service (google/apple)."
        );
        return false;
    }

    /// <summary>Builds the entries once the store is ready, however long that takes.</summary>
    public async Task InitAsync()
    {
        if (_isInitialized)
            return;
        // Set before the wait, so that a second call made meanwhile can't stock the shelves twice.
        // That call returns at once, possibly before any entry exists.
        _isInitialized = true;
        await Wait.Until(() => Store.IsInitialized, Lifetime);
        CreateShopProducts(RemoteParameters.ShopProducts.Get());
    }

    public void MoveShop(ShopContainer shopContainer, bool isActive)
    {
        // The shop hangs under its container's floor, so it is destroyed along with a container
        // that still holds it.
        if (_shop.IsDestroyed)
        {
            Log.Error("Shop was destroyed, remember to return it to the controller before destroying it.");
            return;
        }
        _shop.Node.Active = isActive;
        shopContainer.Floor.AddChild(_shop).ResetPosition();
        (_lastShopContainer, _currentShopContainer) = (_currentShopContainer, shopContainer);
    }

    /// <summary>
    /// Remembers one step, not a history. After moves to A and then B, this returns the shop to A
    /// and makes B the last container. If the last container has been destroyed, the shop stays
    /// where it is.
    /// </summary>
    public void ReturnShopToLastContainer()
    {
        if (_lastShopContainer is { IsDestroyed: false } container)
            MoveShop(container, isActive: true);
    }

    public void ToggleInertia(bool isOn) => _shop.ToggleInertia(isOn);

    public void TogglePurchaseProcessingScreen(bool isActive) => _processingScreen.Toggle(isActive);

    protected override void OnCreated()
    {
        base.OnCreated();
        MultiSceneManager.BeforeSceneUnloaded += TakeShopBack;
        // Without this the event would keep a reference to a destroyed controller and go on
        // calling it.
        WhenDestroyed(() => MultiSceneManager.BeforeSceneUnloaded -= TakeShopBack);
    }

    private void TakeShopBack() => MoveShop(_shopContainer, isActive: false);

    private void CreateShopProducts(IEnumerable<ShopProductData> records)
    {
        Node? row = null;
        foreach (var record in records)
        {
            if (!TryGetProduct(record, out var product))
                continue;
            // Only a record with exactly one prize, of coins, becomes a coin offer; coins together
            // with anything else make a bundle.
            ShopProduct entry = record.Prizes is [{ InventoryItemType: InventoryItemType.Coins }]
                ? RowWithRoom().AddChild(new CoinOffer())
                : _shop.Content.AddChild(ShopBundle.ForShelf());
            // The popups controller is passed as a lambda because the shop moves after its entries
            // are built. On completion the entry hides if sold out: with AvailableAmount 1 and one
            // purchase counted, 1 < 1 is false.
            entry.Init(
                product,
                record,
                () => _currentShopContainer.PopupsController,
                CreationType.AddToActive,
                isClaimedImmediatelyOnSuccess: true,
                onPurchaseCompleted: () => entry.Node.Active = record.IsAvailable
            );
        }

        // Starts a row when there is none or the latest is full. A bundle in between doesn't end a
        // row, so a later coin offer can still fill a gap above it.
        Node RowWithRoom() =>
            row is { Children.Count: < CoinOffer.PerRow } ? row : row = _shop.Content.AddChild(Ui.Row(CoinOffer.Gap));
    }
}
