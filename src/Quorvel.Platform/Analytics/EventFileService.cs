using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Platform.Analytics;

/// <summary>A local service that keeps its events in a file, one JSON object a line.</summary>
public abstract class EventFileService(string path) : LocalService
{
    /// <summary>A file that outgrows this replaces the one set aside before it, so two are kept at most.</summary>
    internal const long LargestFile = 4_000_000;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool _isFailing;

    protected void Append(object line)
    {
        var error = Attempt(() =>
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestFile } full)
                full.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, JsonSerializer.Serialize(line, Format) + "\n");
        });
        if (error is not null && !_isFailing)
            App.Current.Log.Write(LogType.Warning, $"Events cannot be written to [{path}]: {error}");
        _isFailing = error is not null;
    }
}
