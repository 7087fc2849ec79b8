using Quorvel.Platform.Store;
using Quorvel.Services.Analytics;
using Quorvel.Shell.Widgets;

namespace Quorvel.Meta.Store.Entries;

/// <summary>
/// Runs a purchase from the press of a button to the payout. It has no look of its own: derive from it, or put it on
/// whatever holds the button.
/// </summary>
public class ShopProduct(PurchaseButton purchaseButton) : Component
{
    private ShopProductData _shopProductData = null!;
    private Func<PopupsController?> _getPopupsController = null!;
    private CreationType _completedPopupCreationType;
    private bool _isClaimedImmediatelyOnSuccess;
    private Action? _onPurchaseCompleted;

    /// <summary>Raised between the payout and its save, so that what a listener stores reaches the disk with it.</summary>
    public event Action? Paid;

    public PurchaseButton PurchaseButton => purchaseButton;

    /// <summary>Null if the scene has gone while the store was at work: the purchase then ends without a popup.</summary>
    private PopupsController? Popups => _getPopupsController() is { IsDestroyed: false } popups ? popups : null;

    /// <summary>Call it once.</summary>
    /// <param name="isClaimedImmediatelyOnSuccess">Whether the entry shows the prizes itself. They are paid either way.</param>
    /// <param name="onPurchaseCompleted">Runs when the popup that confirms the purchase has closed.</param>
    public void Init(
        StoreProduct product,
        ShopProductData shopProductData,
        Func<PopupsController?> getPopupsController,
        CreationType completedPopupCreationType,
        bool isClaimedImmediatelyOnSuccess,
        Action? onPurchaseCompleted = null
    )
    {
        _shopProductData = shopProductData;
        _getPopupsController = getPopupsController;
        _completedPopupCreationType = completedPopupCreationType;
        _isClaimedImmediatelyOnSuccess = isClaimedImmediatelyOnSuccess;
        _onPurchaseCompleted = onPurchaseCompleted;

        purchaseButton.ToggleInteractable(true);
        purchaseButton.SetProduct(product);
        purchaseButton.Clicked += OnPurchaseStarted;
        purchaseButton.Completed += OnPurchaseCompleted;
        purchaseButton.Failed += OnPurchaseFailed;
        AfterInit(shopProductData);
    }

    public void ClaimPayouts()
    {
        foreach (var prize in _shopProductData.Prizes)
            prize.Claim();
    }

    protected virtual void AfterInit(ShopProductData shopProductData) { }

    private static void OnPurchaseStarted()
    {
        ShopController.Instance.TogglePurchaseProcessingScreen(true);
        EventBus.Dispatch(BusEventType.StorePurchaseStarted);
    }

    private void OnPurchaseCompleted(StoreProduct product)
    {
        // The player has paid: all that they are owed reaches the disk before anything else can go wrong.
        ClaimPayouts();
        _shopProductData.SavePurchase();
        Paid?.Invoke();
        DataParameters.Save();

        ShopController.Instance.TogglePurchaseProcessingScreen(false);
        Log.Info($"Product [{product.Id}] has been successfully purchased.");
        AnalyticsManager.LogEvent(AnalyticsEvents.Purchase, new Parameter(AnalyticsParameters.ShopItem, product.Id));
        AttributionManager.LogInAppPurchase(product);
        EventBus.Dispatch(BusEventType.PlayerPayed);
        ShowCompletion().Forget();
    }

    private async Task ShowCompletion()
    {
        if (Popups is { } popups)
        {
            var popup = await popups.CreatePopupAsync(
                PurchaseResultPopup.Complete(),
                creationType: _completedPopupCreationType
            );
            await popup.UntilClosed();
        }
        if (_isClaimedImmediatelyOnSuccess)
        {
            ResourceBar.UpdateManualBars();
            if (FloatingUIPlayer.HasInstance)
                FloatingUIPlayer.Instance.ShowFloatingPrizeGridOnWorldPosition(Vector2.Zero, _shopProductData.Prizes);
        }
        _onPurchaseCompleted?.Invoke();
    }

    private void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        ShopController.Instance.TogglePurchaseProcessingScreen(false);
        if (reason == PurchaseFailureReason.UserCancelled)
            Log.Info("Purchase cancelled by user.");
        else
            Log.Warning($"Product [{product.Id}] purchase failed, reason: [{reason}]");
        AnalyticsManager.LogEvent(
            AnalyticsEvents.ShopBundlePurchaseFailed,
            new Parameter(AnalyticsParameters.ShopItem, product.Id),
            new Parameter(AnalyticsParameters.PurchaseFailureReason, reason.ToString())
        );
        EventBus.Dispatch(BusEventType.PlayerNotPayed);
        Popups?.CreatePopupAsync(PurchaseResultPopup.Failed(), creationType: CreationType.AddToActive).Forget();
    }
}
