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
    /// <summary>
    /// The game's services: the local form of each, with those that reach outside the process in their places. A real
    /// service takes a local form's place here, never in <see cref="InstallInProcess"/>.
    /// </summary>
    public static void Install(string dataDirectory, RemoteFiles remote)
    {
        InstallInProcess(dataDirectory, remote);
        var settings = App.Require<AppSettings>();
        if (settings.OnlineTimeUrl != "")
            App.Provide<IOnlineClock>(new WebClock(settings.OnlineTimeUrl));
        App.Provide<ILinkOpener>(new LocalLinkOpener());
    }

    /// <summary>
    /// The local form of every service, and never another: for an app that nobody sees, such as the rehearsal behind
    /// the splash, whose requests must reach nobody. Its clock is the device's and its links open nothing. What it
    /// keeps, it keeps in <paramref name="folder"/>.
    /// </summary>
    public static void InstallInProcess(string folder, RemoteFiles remote)
    {
        App.Provide(AppSettings.Read(ContentFolder.PathOf("settings.json")));
        App.Provide<IOnlineClock>(new DeviceClock());
        App.Provide<IAnalyticsService>(new LocalAnalytics(folder));
        App.Provide<IProductAnalytics>(new LocalProductAnalytics(folder));
        App.Provide<IAttributionService>(new LocalAttribution(folder));
        App.Provide<IRemoteConfig>(
            new LocalRemoteConfig(RemoteFiles.Read([ContentFolder.PathOf("remote/default.json")]).Then(remote))
        );
        App.Provide<IAdMediation>(new LocalAdMediation());
        App.Provide<IMobileAds>(new LocalMobileAds());
        App.Provide<ICloudPlatform>(new LocalCloudPlatform());
        App.Provide<IAuthentication>(new LocalAuthentication(folder));
        App.Provide<ICloudDatabase>(new LocalCloudDatabase(folder));
        App.Provide<IDevice>(new LocalDevice());
        App.Provide<IHaptics>(new LocalHaptics());
        App.Provide<ILinkOpener>(new NoLinkOpener());
        App.Provide<IPerformanceTuner>(new LocalPerformanceTuner());
        App.Provide<IReviewService>(new LocalReviewService());
        App.Provide<IStoreService>(LocalStore.Read(ContentFolder.PathOf("store.json")));
    }
}
