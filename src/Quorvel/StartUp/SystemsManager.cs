/*
 * Brings the services up once and takes them down again. InitAsync runs InitSettings,
 * LoadResources and InitUser in turn, then loads the episode's background. The order matters:
 * InitSettings settles whether this is a first open, which both later stages use, and InitUser
 * reads the remote values that LoadResources has awaited. The three stages each report their own
 * load time to analytics, within the total that InitAsync reports. From creation to destruction it
 * also passes scene loads on to the remote configuration and the banner.
 */
using System.Globalization;
using Quorvel.Listeners;
using Quorvel.Services;
using Quorvel.Services.Ads;
using Quorvel.Services.Analytics;
using Quorvel.Services.Audio;
using Quorvel.Services.Cloud;
using Quorvel.Services.Performance;
using Quorvel.Services.Remote;
using Quorvel.Shell.Fitting;
using Quorvel.Shell.Scenes;

namespace Quorvel.StartUp;

/// <summary>Starts every service, in the one order that works, and ends them when the game closes.</summary>
internal sealed class SystemsManager(
    AudioManager audio,
    HapticsController haptics,
    AnalyticsTracker tracker,
    AppOpenPauseController appOpenPause,
    BannerAdDispatcher banner
) : Singleton<SystemsManager>
{
    private bool _isInitialized;
    private bool _isFirstOpen;

    /// <summary>The remote keys of every layer: those of the layers above Services list themselves with their holder.</summary>
    internal static IReadOnlyList<RemoteParameter> RemoteKeys => RemoteParameters.ListedWith(typeof(MetaKeys));

    /// <summary>The whole start-up. A second call does nothing.</summary>
    public async Task InitAsync()
    {
        if (_isInitialized)
            return;
        // Set before the first await, so a call made while the start is still under way also
        // returns at once, without waiting for the services to be ready.
        _isInitialized = true;
        var start = Time.UtcNow;
        InitSettings();
        await LoadResources();
        InitUser();
        await BackgroundChanger.Instance.LoadBackgroundByEpisodeAsync();
        LogLoadTime(AnalyticsEvents.SystemsInitialized, start);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        MultiSceneManager.ActiveSceneLoaded += OnActiveSceneLoaded;
    }

    protected override void OnDestroyed()
    {
        // The event is static: left subscribed, it would go on calling this instance after its
        // end.
        MultiSceneManager.ActiveSceneLoaded -= OnActiveSceneLoaded;
        // The store writes only when asked, and a heart that came back on the splash has had no other moment.
        if (_isInitialized)
            DataParameters.Save();
        InputController.LockService.Dispose();
        AdManager.Dispose();
        SceneSafeTask.Dispose();
    }

    private static void LogLoadTime(string eventName, DateTime start) =>
        AnalyticsManager.LogEvent(
            eventName,
            new Parameter(AnalyticsParameters.LoadTime, (Time.UtcNow - start).TotalSeconds)
        );

    private static void SetFirstOpenTimeUserProperty()
    {
        // The cast cuts the time down to whole hours, which are then sent as milliseconds: 1.5
        // hours after the epoch becomes 1, and so 3600000.
        var hours = (long)(Time.UtcNow - DateTime.UnixEpoch).TotalHours;
        var value = (hours * TimeSpan.MillisecondsPerHour).ToString(CultureInfo.InvariantCulture);
        AnalyticsManager.SetUserProperty(UserProperties.CustomFirstOpenTime, value);
        Log.Info($"[{UserProperties.CustomFirstOpenTime}] set to [{value}].");
    }

    private static async Task Authenticate()
    {
        var authenticator = CloudServicesManager.Instance.Authenticator;
        var method =
            authenticator is not null && RemoteParameters.IsAuthenticationOn.Get()
                ? await authenticator.Authenticate()
                : AuthMethod.None;
        // This goes by the account user, not by the method, so an id is also set when the remote
        // switch skipped the sign-in and left the method at None.
        if (authenticator?.AccountUser is { } user)
            AnalyticsManager.SetUserId(user.Id);
        Log.Info($"Authentication complete with method [{method}].");
    }

    /// <summary>The services lie below the scene switcher, and cannot listen to it themselves.</summary>
    private void OnActiveSceneLoaded(Scene scene)
    {
        RemoteConfigManager.Instance.OnActiveSceneLoaded(scene, MultiSceneManager.IsCurrentSceneReloaded);
        banner.FitCamera();
    }

    private async Task LoadResources()
    {
        var start = Time.UtcNow;
        await CloudServicesManager.Instance.InitAsync();
        GridObjectFactory.Init();
        // The two fetches run side by side, and both must end before the start goes on:
        // Authenticate and InitUser read remote values.
        await Task.WhenAll(RemoteConfigManager.Instance.InitAsync(_isFirstOpen, RemoteKeys), OnlineTime.FetchAsync());
        // Not awaited, so the shop may still be loading when the start-up ends.
        ShopController.Instance.InitAsync().Forget();
        AdDispatcherManager.Init();
        appOpenPause.Init();
        await Authenticate();
        TriggerOfferManager.Instance.Init();
        Log.Info("Resources initialized.");
        LogLoadTime(AnalyticsEvents.ResourcesInitialized, start);
        // The load time is already logged, so fitting the screen and showing the banner count only
        // towards the total of InitAsync.
        DeviceScreenFitter.Instance.Init();
        banner.Init();
        if (banner.IsAvailable)
            banner.Show();
    }

    private void InitSettings()
    {
        GameTimer.Init();
        var start = Time.UtcNow;
        Log.Init();
        AdaptivePerformanceManager.Init();
        AnalyticsManager.Init();
        DataParameters.Init();
        // Must be settled before LoadResources and InitUser, which hand it to the remote
        // configuration and to MatchLogic.
        _isFirstOpen = !DataParameters.IsExists;
        audio.Init();
        haptics.Init();
        if (_isFirstOpen)
            SetFirstOpenTimeUserProperty();
        AdManager.Init();
        Log.Info("Settings initialized");
        LogLoadTime(AnalyticsEvents.SettingsInitialized, start);
    }

    private void InitUser()
    {
        var start = Time.UtcNow;
        MatchLogic.Init(_isFirstOpen, RemoteParameters.IsSwitch.Get());
        Inventory.Instance.Init();
        LevelsManager.Instance.Init(RemoteParameters.LevelVersions.Get(), RemoteParameters.MovesAmountFactor.Get());
        PlayerResources.Instance.Init();
        tracker.Init();
        Log.Info("User initialized");
        LogLoadTime(AnalyticsEvents.UserInitialized, start);
    }
}
