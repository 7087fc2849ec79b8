using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Values = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Quorvel.Platform.Remote;

/// <summary>Serves flat JSON files, each laid over those before it. A fetch sees every edit since the last.</summary>
/// <remarks>Nobody keeps a file's schedule current, so it may write a date as "{today}" or "{today+3}".</remarks>
public sealed partial class LocalRemoteConfig(RemoteFiles files) : LocalService, IRemoteConfig, IStaysInProcess
{
    private readonly RemoteFile[] _files = [.. files.Files];

    private Values _defaults = [];
    private Values _fetched = [];
    private Values _active = [];

    public FetchInfo LastFetch { get; private set; }

    /// <summary>What a fetch reports while there is a <see cref="LocalService.Fault"/>.</summary>
    public FetchStatus FaultStatus { get; set; } = FetchStatus.Failed;

    public async Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        await Wait.Frame();
        _defaults = defaults.ToDictionary(pair => pair.Key, pair => JsonSerializer.SerializeToElement(pair.Value));
    }

    public async Task<Reply> Fetch(TimeSpan cacheExpiration)
    {
        LastFetch = new FetchInfo(FetchStatus.Pending);
        var reply = await Answer(ReadFiles);
        LastFetch = new FetchInfo(reply.Error is null ? FetchStatus.Succeeded : FaultStatus, Time.Now, Time.Now);
        return reply;
    }

    public async Task Activate()
    {
        await Wait.Frame();
        _active = _fetched;
    }

    public JsonElement? GetValue(string key) =>
        _active.TryGetValue(key, out var value) || _defaults.TryGetValue(key, out value) ? value : null;

    private Values Parse(RemoteFile file)
    {
        try
        {
            if (file.Text is null)
                throw new IOException(file.Error);
            return JsonSerializer.Deserialize<Values>(DayFromToday().Replace(file.Text, DateOf))
                ?? throw new InvalidDataException("It holds no object.");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            // A file is parsed at every fetch, but told of once as it stands.
            App.Current.Log.WriteOnce(
                (nameof(RemoteFile), file),
                LogType.Error,
                $"The remote values in [{file.Path}] are left out: {exception.Message}"
            );
            return [];
        }
    }

    [GeneratedRegex(@"\{today(?:\+([0-9]{1,4}))?\}")]
    private static partial Regex DayFromToday();

    private static string DateOf(Match day)
    {
        var days = day.Groups[1].Success ? int.Parse(day.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        return Time.Now.AddDays(days).ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
    }

    private void ReadFiles()
    {
        _fetched = [];
        for (var index = 0; index < _files.Length; index++)
        {
            _files[index] = _files[index].Refreshed();
            foreach (var (key, value) in Parse(_files[index]))
                _fetched[key] = value;
        }
    }
}
