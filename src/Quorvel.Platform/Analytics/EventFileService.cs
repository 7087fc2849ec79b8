using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvel.Platform.Storage;

namespace Quorvel.Platform.Analytics;

/// <summary>A local service that keeps its events in a file, one JSON object a line. At a fault they are lost.</summary>
public abstract class EventFileService(string path) : LocalService, IDisposable
{
    private const long LargestFile = 4 << 20;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly BoundedLog _file = new(path, LargestFile);

    public void Dispose() => _file.Dispose();

    protected void Append(object line) => Attempt(() => _file.Append(JsonSerializer.Serialize(line, Format)));
}
