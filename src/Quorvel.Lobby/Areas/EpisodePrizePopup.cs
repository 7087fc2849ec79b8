namespace Quorvel.Lobby.Areas;

/// <summary>Hands over an episode's prize.</summary>
public sealed class EpisodePrizePopup() : ImageDescriptionPopup("Opening Gift", "", "Claim")
{
    public void Init(PreselectedPrize preselectedPrize, Action onClochePicked, Action onAdRewarded)
    {
        Init(onClochePicked);
        Layout.Init(Art.GiftClosed, "A gift for your new kitchen!");
    }
}
