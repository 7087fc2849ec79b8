using System.Text.Json;

namespace Quorvel.Platform.Remote;

/// <summary>How a fetch ended.</summary>
public enum FetchStatus
{
    Pending,
    Succeeded,
    Invalid,
    Throttled,
    Failed,
}

/// <summary>The service's account of its last fetch.</summary>
public readonly record struct FetchInfo(
    FetchStatus Status,
    DateTime FetchTime = default,
    DateTime ThrottledUntil = default
);

/// <summary>The service that may supply newer values than those built into the game.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Gets new values without making them current. Values younger than the expiration may be reused.</summary>
    Task<Reply> Fetch(TimeSpan cacheExpiration);

    /// <summary>Makes the values of the last successful fetch current.</summary>
    Task Activate();

    /// <summary>The current value of a key, else its default; null for a key that has neither.</summary>
    JsonElement? GetValue(string key);
}
