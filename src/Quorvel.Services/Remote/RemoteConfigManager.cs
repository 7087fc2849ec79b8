/*
 * Takes in remote values in two steps, fetching and activating, so that a fetch made during a
 * level does not change the values in use. InitAsync gives the service the built-in defaults,
 * fetches if there is a network, then activates. Later, OnActiveSceneLoaded starts a fetch on the
 * game scene and an activation on the lobby scene. The two steps share no result: activation goes
 * by the service's own LastFetch.
 */
using System.Text.Json;
using Quorvel.Platform.Device;
using Quorvel.Platform.Remote;
using Quorvel.Services.Analytics;

namespace Quorvel.Services.Remote;

/// <summary>Fetches remote values while a level is played, and makes them current only as the lobby opens.</summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    private const int FetchTimeoutMilliseconds = 2000;
    /// <summary>
    /// Twelve hours, or 43,200,000 ms, which fits in an int.
    /// </summary>
    private const int DefaultCacheExpirationMilliseconds = 12 * 60 * 60 * 1000;

    private bool _isFetching;

    private static IRemoteConfig Service => App.Require<IRemoteConfig>();

    /// <param name="isFirstOpen">Whether no saved data existed.</param>
    /// <param name="parameters">The keys of every layer.</param>
    public async Task InitAsync(bool isFirstOpen, IEnumerable<RemoteParameter> parameters)
    {
        await SetDefaultsAsync(parameters);
        if (App.Require<IDevice>().IsNetworkReachable)
            await FetchAsync(isFirstOpen);
        else
            Log.Info("App has no internet reachability, RemoteConfig fetch canceled");
        // Runs offline or after a timeout too, since the status of the service's last fetch
        // decides whether anything is activated.
        await ActivateAsync(isFirstOpen);
        Log.Info("Remote config manager initialized");
    }

    /// <summary>The service's current value of a key; null before the start.</summary>
    internal static JsonElement? GetConfigValue(string key) => Service.GetValue(key);

    public void OnActiveSceneLoaded(Scene scene, bool isReloaded)
    {
        // Restarting a level or reloading the lobby neither fetches nor activates.
        if (isReloaded)
            return;
        if (scene.Name == Constants.GameSceneBuildName)
            FetchAsync(isFirstOpen: false).Forget();
        else if (scene.Name == Constants.LobbySceneBuildName)
            ActivateAsync(isFirstOpen: false).Forget();
    }

    private static Task SetDefaultsAsync(IEnumerable<RemoteParameter> parameters)
    {
        Log.Debug("Setting RemoteConfig defaults");
        return Service.SetDefaults(
            parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.DefaultValue)
        );
    }

    private static async Task ActivateAsync(bool isFirstOpen)
    {
        var fetch = Service.LastFetch;
        switch (fetch.Status)
        {
            case FetchStatus.Succeeded:
                await Service.Activate();
                Log.Debug($"RemoteConfig activated (last fetch time [{fetch.FetchTime}]).");
                if (isFirstOpen)
                    AnalyticsManager.LogEvent(AnalyticsEvents.RemoteConfigActivatedOnFirstOpen);
                break;
            case FetchStatus.Invalid:
                Log.Warning("Fetch was invalid.");
                break;
            case FetchStatus.Throttled:
                Log.Debug($"Fetch throttled until [{fetch.ThrottledUntil}]");
                break;
            case FetchStatus.Failed:
                Log.Warning("Fetch failed for unknown reason.");
                break;
            case FetchStatus.Pending:
                Log.Debug("Latest Fetch call still pending.");
                break;
        }
    }

    private async Task FetchAsync(bool isFirstOpen)
    {
        // One wait at a time: a call made during another returns at once, without a fetch of its
        // own.
        if (_isFetching)
            return;
        _isFetching = true;
        var hasSucceeded = false;
        // Dividing by 1000.0 gives seconds and keeps fractions: 2000 gives 2.0, and 2500 would
        // give 2.5.
        var deadline = Time.Elapsed + FetchTimeoutMilliseconds / 1000.0;
        Fetch().Forget();
        // A fetch that ends with an error leaves hasSucceeded false, so the wait still lasts until
        // the deadline. The deadline ends only this wait, not the request, so values that arrive
        // late can still be activated at a later lobby load.
        await Wait.Until(() => hasSucceeded || Time.Elapsed >= deadline, Lifetime);
        _isFetching = false;

        if (!hasSucceeded)
        {
            Log.Info("RemoteConfig fetch cancelled");
            return;
        }
        Log.Info(
            $"RemoteConfig fetched successfully with cache expiration of [{DefaultCacheExpirationMilliseconds}] milliseconds"
        );
        if (isFirstOpen)
            AnalyticsManager.LogEvent(AnalyticsEvents.RemoteConfigFetchedOnFirstOpen);

        async Task Fetch() =>
            hasSucceeded =
                (await Service.Fetch(TimeSpan.FromMilliseconds(DefaultCacheExpirationMilliseconds))).Error is null;
    }
}
