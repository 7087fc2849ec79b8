using System.Text.Json.Serialization;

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

    /// <summary>The same window on the online clock's local time. A date written without a zone is already on it.</summary>
    public TimeRange ToOnlineLocal() => new(ToOnlineLocal(Start), ToOnlineLocal(End));

    private static DateTime ToOnlineLocal(DateTime date) => date.Kind == DateTimeKind.Utc ? Time.ToLocal(date) : date;
}
