using Quorvel.Level.Managers;
using Quorvel.Meta.Store.Popups;
using Quorvel.Services.Remote;

namespace Quorvel.Level.Popups;

/// <summary>Offers extra moves.</summary>
public sealed class OutOfMovesPopup() : PurchasePopup("Out of moves", "Play on")
{
    public void Init(
        Func<int, bool> validation,
        Action purchasedCallback,
        Action adRewardedCallback,
        MissionTracker missionTracker,
        OutOfMovesOffer offer
    )
    {
        ImageSprite = Art.ExtraMoves;
        Init(validation, offer.Cost, purchasedCallback);
    }
}
