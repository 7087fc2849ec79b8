using System.Text.Json.Serialization;
using Quorvel.Services.Remote;

namespace Quorvel.Meta.Timing;

/// <summary>The window in which a dated activity runs, in the online clock's local time.</summary>
public sealed record TimeRange(
    [property: JsonPropertyName("start_time"), JsonConverter(typeof(CustomDateTimeConverter))] DateTime Start,
    [property: JsonPropertyName("end_time"), JsonConverter(typeof(CustomDateTimeConverter))] DateTime End
)
{
    /// <summary>A window that never opens.</summary>
    public static readonly TimeRange Never = new(DateTime.MinValue, DateTime.MinValue);

    [JsonIgnore]
    public bool IsValid => End >= Start;

    /// <summary>An end at its start or later: a window that closes before it opens would never run.</summary>
    internal string? Fault(string path) =>
        IsValid ? null : RemoteRange.Outside($"{path}.end_time", Written(End), $"[{Written(Start)}, ...]");

    /// <summary>As the remote value writes it.</summary>
    private static string Written(DateTime date) =>
        date.ToString("dd/MM/yyyy HH:mm:ss K", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The same window on the online clock's local time. A date written without a zone is already on it.</summary>
    public TimeRange ToOnlineLocal() => new(ToOnlineLocal(Start), ToOnlineLocal(End));

    private static DateTime ToOnlineLocal(DateTime date) => date.Kind == DateTimeKind.Utc ? Time.ToLocal(date) : date;
}
