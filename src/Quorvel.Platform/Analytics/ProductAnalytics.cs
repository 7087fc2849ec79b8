namespace Quorvel.Platform.Analytics;

/// <summary>The product-analytics service. Its values are strings, booleans, doubles, and lists and maps of them.</summary>
public interface IProductAnalytics
{
    /// <summary>Names this installation.</summary>
    string DistinctId { get; }

    void SetProjectToken(string token);

    /// <summary>Attaches a value to every later event.</summary>
    void RegisterSuperProperty(string name, object? value);

    void Track(string name, IReadOnlyDictionary<string, object?> properties);

    void Identify(string userId);
}

/// <summary>Keeps the events in product-analytics.jsonl.</summary>
public sealed class LocalProductAnalytics(string dataDirectory)
    : EventFileService(Path.Combine(dataDirectory, "product-analytics.jsonl")),
        IProductAnalytics,
        IStaysInProcess
{
    private readonly Dictionary<string, object?> _superProperties = [];
    private string? _userId;

    public string DistinctId => field ??= KeepDistinctId();

    /// <summary>A file belongs to no project, so the token is dropped.</summary>
    public void SetProjectToken(string token) { }

    public void RegisterSuperProperty(string name, object? value) => _superProperties[name] = value;

    public void Track(string name, IReadOnlyDictionary<string, object?> properties) =>
        Append(
            new
            {
                Event = name,
                Parameters = properties,
                SuperProperties = _superProperties,
                DistinctId,
                UserId = _userId,
            }
        );

    public void Identify(string userId) => _userId = userId;

    private string KeepDistinctId()
    {
        var path = Path.Combine(dataDirectory, "installation-id");
        var id = Guid.NewGuid().ToString("N");
        Attempt(() =>
        {
            if (File.Exists(path))
                id = File.ReadAllText(path);
            else
                File.WriteAllText(path, id);
        });
        return id;
    }
}
