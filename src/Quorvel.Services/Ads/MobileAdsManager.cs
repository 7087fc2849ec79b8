/*
 * Brings up the mobile service in a fixed order: listen for revenue, initialise, then load both
 * kinds side by side. Dispose undoes the listening.
 */
using Quorvel.Platform.Ads;
using Quorvel.Services.Ads.Controllers;
using Quorvel.Services.Analytics;

namespace Quorvel.Services.Ads;

/// <summary>Starts the mobile advertisement service, and holds the controllers of its two kinds.</summary>
internal sealed class MobileAdsManager(IMobileAds service) : IDisposable
{
    /// <summary>
    /// Both controllers exist before Start, but hold no advertisement until their loads succeed.
    /// </summary>
    public RewardedInterstitialAdController RewardedInterstitialAdController { get; } = new(service);
    public AppOpenAdController AppOpenAdController { get; } = new(service);

    public async Task Start()
    {
        service.Paid += AttributionManager.LogMobileAdsRevenue;
        await service.Init();
        Log.Info("Mobile ads initialized.");
        // A load that replies with an error still completes, so one kind's failure does not hold
        // back the other.
        await Task.WhenAll(RewardedInterstitialAdController.Load(), AppOpenAdController.Load());
    }

    public void Dispose()
    {
        service.Paid -= AttributionManager.LogMobileAdsRevenue;
        RewardedInterstitialAdController.Dispose();
        AppOpenAdController.Dispose();
    }
}
