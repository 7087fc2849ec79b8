using Quorvel.Services.Remote;

namespace Quorvel.Services.Ads;

/// <summary>Holds the remote table of places for the whole run, so that dispatchers with one id share their cap.</summary>
public static class AdDispatcherManager
{
    private static Table Current => App.Slot<Table>();

    public static void Init()
    {
        Current.Entries = RemoteParameters.AdDispatchersData.Get();
        foreach (var (id, entry) in Current.Entries.ToList())
        {
            if (entry?.LevelFinishPropertyAmount?.LevelFinishProperty is not { } property || Enum.IsDefined(property))
                continue;
            Log.Error($"Ad with id {id} is off: its level_finish_property [{property}] does not exist.");
            Current.Entries[id] = new AdDispatcherData(IsOn: false);
        }
    }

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
