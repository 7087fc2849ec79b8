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
}
