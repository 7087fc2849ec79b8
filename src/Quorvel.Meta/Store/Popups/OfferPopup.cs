using Quorvel.Platform.Store;

namespace Quorvel.Meta.Store.Popups;

/// <summary>Offers one bundle for money. The popup that confirms its purchase takes its place.</summary>
public class OfferPopup : ConfirmButtonPopup
{
    private readonly ShopBundle _shopBundle = ShopBundle.ForPopup();

    public OfferPopup(string header = "Special Offer")
        : base(header) => (Window.Ramp, CloseWindowOnConfirm) = (Ramps.Purple, false);

    public void Init(StoreProduct product, ShopProductData shopProductData, Action? onPurchaseCompleted = null)
    {
        // Looked up now, because the store may answer when this popup has gone.
        var popups = PopupsController;
        _shopBundle.Init(
            product,
            shopProductData,
            () => popups,
            CreationType.Override,
            isClaimedImmediatelyOnSuccess: true,
            onPurchaseCompleted
        );
    }

    protected override Node BuildBody() => Ui.Column(spacing: 24, _shopBundle);
}
