/*
 * Makes a new test card for each load request and hands it over, ready to show, a frame later.
 */
namespace Quorvel.Platform.Ads;

/// <summary>Serves test advertisements, which earn nothing.</summary>
public sealed class LocalMobileAds : LocalService, IMobileAds, IStaysInProcess
{
    public event Action<AdValue?>? Paid
    {
        add { }
        remove { }
    }

    public Task Init() => Answer();

    public Task<Reply<IFullScreenAd>> LoadRewardedInterstitial(string adUnitId) =>
        Load(new AdCard("Rewarded interstitial", Seconds: 5, IsRewarded: true));

    public Task<Reply<IFullScreenAd>> LoadAppOpen(string adUnitId) =>
        Load(new AdCard("Welcome back", Seconds: 3, IsRewarded: false));

    /// <summary>
    /// Reloads stays false, so a card's second Show raises ShowFailed. Under a Fault the reply
    /// holds the error and no card.
    /// </summary>
    private Task<Reply<IFullScreenAd>> Load(AdCard card) =>
        AnswerWith<IFullScreenAd>(() => new TestAd(this, card) { CanShow = true });
}
