using Quorvel.Platform.Clocks;

namespace Quorvel.Meta.Timing;

/// <summary>The time of unlimited items, activities and countdowns. Until it is fetched, the device's stands in.</summary>
public static class OnlineTime
{
    public static bool IsFetched => App.Slot<State>().IsFetched;

    public static DateTime Now => Time.ToLocal(UtcNow);

    public static DateTime UtcNow => IsFetched ? Time.Countable(App.Require<IOnlineClock>().UtcNow) : Time.UtcNow;

    private static string FetchedTimeString => $"Local: [{Now}] UTC: [{UtcNow}]";

    /// <summary>Makes one attempt. It never fails: look at <see cref="IsFetched"/> afterwards.</summary>
    public static async Task FetchAsync()
    {
        if (IsFetched)
        {
            Log.Debug("Tried to fetch online time when it's already fetched.");
            return;
        }

        try
        {
            await App.Require<IOnlineClock>().FetchAsync();
            App.Slot<State>().IsFetched = true;
            Log.Info($"Online time fetched successfully. {FetchedTimeString}.");
        }
        catch (Exception exception)
        {
            Log.Warning($"Fetching online time encountered an error: {exception.Message}");
        }
    }

    private sealed class State
    {
        public bool IsFetched { get; set; }
    }
}
