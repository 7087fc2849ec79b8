/*
 * Owns the session that ties the ad mediation and the mobile ads service to their controllers.
 * Init needs both services and the app settings to be provided already; it stores a Session in the
 * app and starts it. Dispatchers then ask the availability properties and call the Show methods,
 * which wrap the place's id and callbacks in an AdRequest for the matching controller.
 */
using Quorvel.Platform;
using Quorvel.Platform.Ads;
using Quorvel.Services.Ads.Controllers;
using Quorvel.Services.Analytics;

namespace Quorvel.Services.Ads;

/// <summary>Starts the two advertisement services. The game shows what they serve through an <see cref="AdDispatcher"/>.</summary>
public static class AdManager
{
    internal static bool IsRewardedVideoAvailable => Running?.RewardedVideo.IsAvailable == true;
    internal static bool IsInterstitialAvailable => Running?.Interstitial.IsAvailable == true;
    internal static bool IsRewardedInterstitialAvailable =>
        Running?.MobileAds.RewardedInterstitialAdController.IsAvailable == true;
    internal static bool IsAppOpenAvailable => Running?.MobileAds.AppOpenAdController.IsAvailable == true;
    internal static bool IsBannerAvailable => Running?.Banner.IsAvailable == true;

    /// <summary>
    /// Null until Init has run, which makes the availability properties answer false instead of
    /// failing. The Show methods go through Current, which requires a session, so check
    /// availability first.
    /// </summary>
    private static Session? Running => App.Find<Session>();
    private static Session Current => App.Require<Session>();

    public static void Init() =>
        App.Provide(new Session(App.Require<IAdMediation>(), App.Require<IMobileAds>())).Start();

    public static void Dispose() => Running?.Stop();

    internal static void ShowRewardedVideo(string id, Action? onRewarded, Action onFinished) =>
        Current.RewardedVideo.Show(new AdRequest(id, onFinished, onRewarded));

    internal static void ShowInterstitial(string id, Action onFinished) =>
        Current.Interstitial.Show(new AdRequest(id, onFinished));

    internal static void ShowRewardedInterstitial(string id, Action? onRewarded, Action onFinished) =>
        Current.MobileAds.RewardedInterstitialAdController.Show(new AdRequest(id, onFinished, onRewarded));

    internal static void ShowAppOpen(string id, Action? onFinished) =>
        Current.MobileAds.AppOpenAdController.Show(new AdRequest(id, onFinished));

    /// <summary>
    /// The callback sits where other requests carry onFinished, but for a banner it reports
    /// loading.
    /// </summary>
    internal static void ShowBanner(string id, Action? onLoaded) => Current.Banner.Show(new AdRequest(id, onLoaded));

    internal static void HideBanner() => Current.Banner.Hide();

    internal static void UpdateApplicationPauseStatus(bool isPaused)
    {
        Log.Debug($"Updating the ad mediation's pause state to [{isPaused}].");
        App.Require<IAdMediation>().SetApplicationPaused(isPaused);
    }

    private sealed class Session(IAdMediation mediation, IMobileAds mobileAds)
    {
        public RewardedAdController RewardedVideo { get; } = new(mediation);
        public InterstitialAdController Interstitial { get; } = new(mediation);
        public MobileAdsManager MobileAds { get; } = new(mobileAds);
        public BannerAdController Banner { get; } = new(mediation);

        public void Start()
        {
            // Subscribed before the service starts, so that revenue of the first impression is not
            // missed.
            mediation.ImpressionDataReady += AttributionManager.LogMediationAdRevenue;
            // Neither start is awaited: Init returns before the services are ready, and a slow
            // mediation does not hold up the mobile ads.
            StartMediation().Forget();
            MobileAds.Start().Forget();
        }

        public void Stop()
        {
            // Removes the handler that Start added, since the mediation belongs to the app and can
            // outlive this session.
            mediation.ImpressionDataReady -= AttributionManager.LogMediationAdRevenue;
            foreach (var controller in (IDisposable[])[RewardedVideo, Interstitial, Banner, MobileAds])
                controller.Dispose();
        }

        private async Task StartMediation()
        {
            Log.Info("Initializing the ad mediation service.");
            await mediation.Init(App.Require<AppSettings>().AdAppKey);
            Log.Info("Ad mediation initialization completed.");
            // Has to follow the mediation's Init, as the interstitial is loaded through that
            // service.
            await Interstitial.Load();
        }
    }
}
