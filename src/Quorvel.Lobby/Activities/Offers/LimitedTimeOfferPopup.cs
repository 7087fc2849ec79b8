/*
 * Adds the offer's illustration and a countdown above the body that OfferPopup builds. The
 * four-argument Init hands the product to the base and then starts the clock, so callers need that
 * one call only.
 */
using Quorvel.Platform.Store;

namespace Quorvel.Lobby.Activities.Offers;

/// <summary>An offer under a ticking egg timer.</summary>
internal sealed class LimitedTimeOfferPopup : OfferPopup
{
    private readonly PeriodCountdown _countdown = new();

    public LimitedTimeOfferPopup()
        : base(LimitedTimeOffer.Look.ActivityName) => Window.Ramp = LimitedTimeOffer.Look.Ramp;

    public void Init(StoreProduct product, ShopProductData data, DateTime endTime, Action onPurchaseCompleted)
    {
        Init(product, data, onPurchaseCompleted);
        _countdown.Start(endTime);
    }

    protected override Node BuildBody() =>
        Ui.Column(spacing: 48, _countdown.Under(OfferArt.LimitedHeader), base.BuildBody());
}
