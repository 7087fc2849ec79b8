/*
 * Stamps each event with a running number and the game's state, then passes it to the connected
 * dispatchers in turn. The dispatchers and the counter live in a Session kept in an App slot. Init
 * must come before any event or user id that should reach a service, because nothing is stored for
 * later delivery.
 */
using Quorvel.Platform;
using Quorvel.Platform.Analytics;
using Quorvel.Services.Performance;

namespace Quorvel.Services.Analytics;

/// <summary>The one door for analytics events. It numbers each, adds its context, and hands it to every service.</summary>
public static class AnalyticsManager
{
    private static Session Current => App.Slot<Session>();

    /// <summary>Connects the services. Without this, as in the level editor, events go nowhere.</summary>
    public static void Init() =>
        Current.Dispatchers = [
            new AnalyticsServiceDispatcher(App.Require<IAnalyticsService>()),
            new ProductAnalyticsDispatcher(App.Require<IProductAnalytics>(), App.Require<AppSettings>().ProjectToken),
        ];

    public static void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        // Raised before the context is built, so the first event carries 1. Events logged before
        // Init count as well.
        Current.EventCount++;
        // Copied into a list because the source is a lazy iterator: each service then gets the
        // same values, and the performance report is taken once per event.
        List<Parameter> superParameters = [.. GetSuperParameters()];
        foreach (var dispatcher in Current.Dispatchers)
            dispatcher.LogEvent(name, superParameters, parameters);
    }

    public static void SetUserId(string userId)
    {
        // Reaches just the dispatchers connected at this moment; before Init the loop has nothing
        // to do.
        foreach (var dispatcher in Current.Dispatchers)
            dispatcher.SetUserId(userId);
    }

    /// <summary>Sets one of the <see cref="UserProperties"/>, which only the general service keeps.</summary>
    public static void SetUserProperty(string name, string value) =>
        App.Require<IAnalyticsService>().SetUserProperty(name, value);

    /// <summary>The context of an event, less whatever is not ready yet.</summary>
    private static IEnumerable<Parameter> GetSuperParameters()
    {
        yield return new(AnalyticsParameters.EventNumberInSession, Current.EventCount);
        yield return new(AnalyticsParameters.SceneName, SceneLoader.Active.Name);

        // Asked for on each event, even with no dispatcher connected, so player facts must be
        // registered before the first one.
        var player = App.Require<IPlayerFacts>();
        if (player.Level is { } level)
        {
            yield return new(AnalyticsParameters.TrackName, level.TrackName);
            yield return new(AnalyticsParameters.LevelNumber, player.LevelNumber);
            yield return new(AnalyticsParameters.LevelName, level.Name);
        }
        // Tested apart from the level, so balances are sent outside a level too.
        if (player.Balances is { } balances)
        {
            yield return new(AnalyticsParameters.CoinsBalance, balances[InventoryItemType.Coins]);
            yield return new(AnalyticsParameters.LivesBalance, balances[InventoryItemType.Hearts]);
        }
        // Tested before Instance is touched, so early events simply go without these three values.
        if (PerformanceTracker.IsInitialized)
        {
            var report = PerformanceTracker.Instance.GetPerformanceReport();
            var slowFrames = report.SlowestFramesInWindow.Select(millis => new ParameterValue(millis));
            yield return new(AnalyticsParameters.PerformanceFps, report.AverageFps);
            yield return new(AnalyticsParameters.PerformanceSlowFrames, new ParameterValue(slowFrames));
            yield return new(AnalyticsParameters.PerformanceAllocatedMemory, report.AllocatedMemory);
        }
        if (GameTimer.IsInitialized)
            yield return new(AnalyticsParameters.TimeSinceStartup, GameTimer.TimeSinceStartup);
    }

    private sealed class Session
    {
        /// <summary>
        /// Starts empty rather than null, which lets events pass harmlessly before Init.
        /// </summary>
        public IAnalyticsDispatcher[] Dispatchers { get; set; } = [];
        public int EventCount { get; set; }
    }
}
