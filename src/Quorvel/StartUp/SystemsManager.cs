using System.Globalization;
using Quorvel.Board.Match;
using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;
using Quorvel.Shell.Fitting;

namespace Quorvel.StartUp;

/// <summary>Starts every service, in the one order that works, and ends them when the game closes.</summary>
internal sealed class SystemsManager : Singleton<SystemsManager>
{
    private bool _isInitialized;
    private bool _isFirstOpen;

    /// <summary>The whole start-up. A second call does nothing.</summary>
    public async Task InitAsync()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        var start = Time.UtcNow;
        InitSettings();
        await LoadResources();
        InitUser();
        LogLoadTime(AnalyticsEvents.SystemsInitialized, start);
    }

    protected override void OnDestroyed()
    {
        InputController.LockService.Dispose();
        SceneSafeTask.Dispose();
    }

    private static void LogLoadTime(string eventName, DateTime start) =>
        AnalyticsManager.LogEvent(
            eventName,
            new Parameter(AnalyticsParameters.LoadTime, (Time.UtcNow - start).TotalSeconds)
        );

    private static void SetFirstOpenTimeUserProperty()
    {
        var hours = (long)(Time.UtcNow - DateTime.UnixEpoch).TotalHours;
        var value = (hours * TimeSpan.MillisecondsPerHour).ToString(CultureInfo.InvariantCulture);
        AnalyticsManager.SetUserProperty(UserProperties.CustomFirstOpenTime, value);
        Log.Info($"[{UserProperties.CustomFirstOpenTime}] set to [{value}].");
    }

    private static Task LoadResources()
    {
        var start = Time.UtcNow;
        Log.Info("Resources initialized.");
        LogLoadTime(AnalyticsEvents.ResourcesInitialized, start);
        DeviceScreenFitter.Instance.Init();
        return Task.CompletedTask;
    }

    private void InitSettings()
    {
        var start = Time.UtcNow;
        Log.Init();
        AnalyticsManager.Init();
        DataParameters.Init();
        _isFirstOpen = !DataParameters.IsExists;
        if (_isFirstOpen)
            SetFirstOpenTimeUserProperty();
        Log.Info("Settings initialized");
        LogLoadTime(AnalyticsEvents.SettingsInitialized, start);
    }

    private void InitUser()
    {
        var start = Time.UtcNow;
        MatchLogic.Init(_isFirstOpen, RemoteParameters.IsSwitch.Get());
        Log.Info("User initialized");
        LogLoadTime(AnalyticsEvents.UserInitialized, start);
    }
}
