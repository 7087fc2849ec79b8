namespace Quorvel.Platform.Ads;

/// <summary>The mediation service's account of one showing.</summary>
public sealed record ImpressionData(
    double? Revenue,
    string InstanceId,
    string InstanceName,
    string AuctionId,
    string AdNetwork,
    string Placement,
    string AdUnit
);

/// <summary>What can happen to a banner that is on screen.</summary>
public enum BannerActivity
{
    Clicked,
    ScreenPresented,
    ScreenDismissed,
    LeftApplication,
}

/// <summary>The service of rewarded videos, interstitials and the banner.</summary>
public interface IAdMediation
{
    event Action<ImpressionData?>? ImpressionDataReady;

    /// <summary>Raised with the network that serves the banner.</summary>
    event Action<BannerActivity, string>? BannerUsed;

    /// <summary>The service loads these by itself.</summary>
    IFullScreenAd RewardedVideo { get; }

    IFullScreenAd Interstitial { get; }

    Task Init(string appKey);

    Task<Reply> LoadInterstitial();

    /// <summary>Loading is what puts the banner on screen.</summary>
    Task<Reply> LoadBanner();

    void HideBanner();

    void SetApplicationPaused(bool isPaused);
}
