/*
 * Records analytics events as JSON lines, each with the user id and properties that hold at the
 * moment of the call. LogEvent serializes at once through EventFileService, so a later change of
 * user or property shows only in later lines. Turning collection off drops events, but ids and
 * properties are still remembered for when it is on again.
 */
namespace Quorvel.Platform.Analytics;

/// <summary>The general analytics service. Its parameters are strings, 64-bit integers and doubles.</summary>
public interface IAnalyticsService
{
    bool IsCollectionEnabled { get; set; }

    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);
}

/// <summary>Keeps the events in analytics.jsonl.</summary>
public sealed class LocalAnalytics(string dataDirectory)
    : EventFileService(Path.Combine(dataDirectory, "analytics.jsonl")),
        IAnalyticsService,
        IStaysInProcess
{
    private readonly Dictionary<string, string> _userProperties = [];
    /// <summary>
    /// While this is null, the line has no user id at all, because the file's format skips nulls.
    /// </summary>
    private string? _userId;

    public bool IsCollectionEnabled { get; set; } = true;

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        if (IsCollectionEnabled)
            Append(
                new
                {
                    Event = name,
                    parameters,
                    UserId = _userId,
                    UserProperties = _userProperties,
                }
            );
    }

    public void SetUserId(string userId) => _userId = userId;

    public void SetUserProperty(string name, string value) => _userProperties[name] = value;
}
