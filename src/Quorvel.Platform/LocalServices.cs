using Quorvel.Platform.Ads;
using Quorvel.Platform.Analytics;
using Quorvel.Platform.Clocks;
using Quorvel.Platform.Cloud;
using Quorvel.Platform.Device;
using Quorvel.Platform.Remote;
using Quorvel.Platform.Store;

namespace Quorvel.Platform;

/// <summary>The desktop's form of each service that a phone would reach over the network or through its system.</summary>
public static class LocalServices
{
    public static void Install(string dataDirectory, IReadOnlyList<string> remoteConfigFiles)
    {
        var settings = App.Provide(AppSettings.Read(ContentFolder.PathOf("settings.json")));
        App.Provide<IOnlineClock>(
            settings.OnlineTimeUrl == "" ? new DeviceClock() : new WebClock(settings.OnlineTimeUrl)
        );
        App.Provide<IAnalyticsService>(new LocalAnalytics(dataDirectory));
        App.Provide<IProductAnalytics>(new LocalProductAnalytics(dataDirectory));
        App.Provide<IAttributionService>(new LocalAttribution(dataDirectory));
        App.Provide<IRemoteConfig>(
            new LocalRemoteConfig([ContentFolder.PathOf("remote/default.json"), .. remoteConfigFiles])
        );
        App.Provide<IAdMediation>(new LocalAdMediation());
        App.Provide<IMobileAds>(new LocalMobileAds());
        App.Provide<ICloudPlatform>(new LocalCloudPlatform());
        App.Provide<IAuthentication>(new LocalAuthentication(dataDirectory));
        App.Provide<ICloudDatabase>(new LocalCloudDatabase(dataDirectory));
        App.Provide<IDevice>(new LocalDevice());
        App.Provide<IHaptics>(new LocalHaptics());
        App.Provide<ILinkOpener>(new LocalLinkOpener());
        App.Provide<IPerformanceTuner>(new LocalPerformanceTuner());
        App.Provide<IReviewService>(new LocalReviewService());
        App.Provide<IStoreService>(LocalStore.Read(ContentFolder.PathOf("store.json")));
    }
}
