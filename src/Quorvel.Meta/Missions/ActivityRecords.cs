using System.Text.Json.Serialization;

namespace Quorvel.Meta.Missions;

/// <summary>One step of a day's missions. "{0}" in its description stands for the target amount.</summary>
public sealed record DailyMissionData(Mission Mission, string Description) : IJsonOnDeserialized
{
    void IJsonOnDeserialized.OnDeserialized() => Json.RequireWhole(Mission, Description);
}

/// <summary>One gift of the rolling offer. Without a store product it is free.</summary>
public sealed record RollingOfferData(
    [property: JsonPropertyName("prize_set")] PrizeSet PrizeSet,
    [property: JsonPropertyName("product_id")] string? ProductID = null
) : IJsonOnDeserialized
{
    [JsonIgnore]
    public bool IsFree => ProductID is null;

    void IJsonOnDeserialized.OnDeserialized() => Json.RequireWhole(PrizeSet);
}

/// <summary>What the daily bonus draws from, and how long its second prize keeps the player waiting.</summary>
public sealed record DailyBonusPrizesConfig(
    [property: JsonPropertyName("probability_prizes")] ProbabilityPrizes ProbabilityPrizes,
    [property: JsonPropertyName("later_prize_time_span")] TimeSpan LaterPrizeTimeSpan
);
