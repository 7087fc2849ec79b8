using Quorvel.Platform.Store;
using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Activities.Offers;

/// <summary>Sells one bundle until its dates run out, or until it has been bought as often as a period allows.</summary>
public sealed class LimitedTimeOffer() : DatedOffer<bool>(Look, RemoteParameters.LimitedTimeOfferTimeRange)
{
    internal static readonly LobbyActivitySO Look = new("limited_time_offer", "Limited Offer", OfferArt.LimitedIcon)
    {
        Ramp = Ramps.Orange,
    };

    private ShopProductData _shopProductData = null!;
    private StoreProduct? _product;

    protected override bool IsValid => ShopController.TryGetProduct(_shopProductData, out _product);

    protected override void OnInit()
    {
        base.OnInit();
        _shopProductData = RemoteParameters.LimitedTimeOfferProduct.Get();
    }

    protected override DataObject<ActivityData<bool>> GetDataParameter() => DataParameters.LimitedTimeOffer;

    protected override void Generate() => _shopProductData.SavePurchase(isReset: true);

    // The store counts the purchases, so the record matters only for its end time.
    protected override void Load(bool data) { }

    protected override bool GetUpdatedData() => true;

    protected override Task ShowActivePopup() =>
        ShowUntilClosed(new LimitedTimeOfferPopup(), popup =>
            popup.Init(_product!, _shopProductData, EndTime, ToggleIfAvailable)
        );

    private void ToggleIfAvailable() => Toggle(IsOn && _shopProductData.IsAvailable);
}
