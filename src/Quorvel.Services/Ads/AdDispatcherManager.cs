using Quorvel.Services.Remote;

namespace Quorvel.Services.Ads;

/// <summary>Holds the remote table of places for the whole run, so that dispatchers with one id share their cap.</summary>
public static class AdDispatcherManager
{
    private static Table Current => App.Slot<Table>();

    /// <summary>A table whose counters or levels lie outside their ranges is refused whole by its key.</summary>
    public static void Init() => Current.Entries = RemoteParameters.AdDispatchersData.Get();

    internal static AdDispatcherData? Get(string id)
    {
        var entry = Current.Entries.GetValueOrDefault(id);
        if (entry is null)
            Log.Info($"Ad with id {id} not configured in remote.");
        return entry;
    }

    private sealed class Table
    {
        public Dictionary<string, AdDispatcherData> Entries { get; set; } = [];
    }
}
