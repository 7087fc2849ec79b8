using System.Text.Json.Serialization;

namespace Quorvel.Lobby.Activities;

/// <summary>An activity's saved record: its own state, and the end of the period for which that was generated.</summary>
public sealed record ActivityData<T>(
    [property: JsonPropertyName("end_time")] DateTime EndTime,
    [property: JsonPropertyName("data")] T? Data
);
