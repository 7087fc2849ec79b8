/*
 * Answers ad requests with two lasting TestAd cards and a banner strip that the overlays draw.
 * Init readies the rewarded video, which then stays ready, while the interstitial needs a new
 * LoadInterstitial after each show. The loads take effect a frame later, and a Fault at that
 * moment leaves the cards as they were.
 */
namespace Quorvel.Platform.Ads;

/// <summary>Serves test advertisements. They earn nothing, and the banner leads nowhere.</summary>
public sealed class LocalAdMediation : LocalService, IAdMediation, IStaysInProcess
{
    private readonly TestAd _rewardedVideo;
    private readonly TestAd _interstitial;
    private bool _isBannerWanted;

    public LocalAdMediation()
    {
        _rewardedVideo = new TestAd(this, new AdCard("Rewarded video", Seconds: 5, IsRewarded: true))
        {
            Reloads = true,
        };
        _interstitial = new TestAd(this, new AdCard("Interstitial", Seconds: 3, IsRewarded: false));
    }

    public event Action<ImpressionData?>? ImpressionDataReady
    {
        add { }
        remove { }
    }

    public event Action<BannerActivity, string>? BannerUsed
    {
        add { }
        remove { }
    }

    public IFullScreenAd RewardedVideo => _rewardedVideo;
    public IFullScreenAd Interstitial => _interstitial;

    public Task Init(string appKey) => Answer(() => _rewardedVideo.CanShow = true);

    public Task<Reply> LoadInterstitial() => Answer(() => _interstitial.CanShow = true);

    public Task<Reply> LoadBanner()
    {
        // Set before the frame's wait and read after it, so a HideBanner called in between wins.
        _isBannerWanted = true;
        return Answer(DrawBanner);
    }

    public void HideBanner()
    {
        _isBannerWanted = false;
        // Runs at once and without the fault check, so the banner can be hidden even during a
        // fault.
        DrawBanner();
    }

    /// <summary>A test card has nothing to suspend.</summary>
    public void SetApplicationPaused(bool isPaused) { }

    private void DrawBanner() => App.Find<IOverlays>()?.ShowBanner(_isBannerWanted);
}
