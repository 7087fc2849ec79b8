using System.Text.Json.Serialization;
using Quorvel.Services.Remote;

namespace Quorvel.Meta.Items.Prizes;

/// <summary>The weights of a prize table for a range of levels, both ends included.</summary>
public sealed record ProbabilitiesByLevel(
    [property: JsonPropertyName("from_level")] int FromLevel,
    [property: JsonPropertyName("to_level")] int ToLevel,
    IReadOnlyList<float> Probabilities
)
{
    public bool IsInRange(int levelNumber) => FromLevel <= levelNumber && levelNumber <= ToLevel;
}

/// <summary>Prizes to draw from, with weights that may depend on the player's level.</summary>
public sealed class ProbabilityPrizes(
    IReadOnlyList<Prize>? prizes,
    IReadOnlyList<float>? defaultProbabilities,
    IReadOnlyList<ProbabilitiesByLevel>? probabilitiesByLevel = null
)
{
    private const float SumTolerance = 1e-6f;

    public IReadOnlyList<Prize> Prizes { get; } = prizes ?? [];

    [JsonPropertyName("default_probabilities")]
    public IReadOnlyList<float> DefaultProbabilities { get; } = defaultProbabilities ?? [];

    [JsonPropertyName("probabilities_by_level")]
    public IReadOnlyList<ProbabilitiesByLevel> ProbabilitiesByLevel { get; } = probabilitiesByLevel ?? [];

    public IReadOnlyList<float> GetProbabilitiesByLevelNumber(int levelNumber) =>
        ProbabilitiesByLevel.FirstOrDefault(range => range.IsInRange(levelNumber))?.Probabilities
        ?? DefaultProbabilities;

    /// <summary>
    /// Whether a prize can be drawn at every level, and what is wrong when none can: each prize within its own range,
    /// each list of weights one weight a prize, each weight 0 or more, and some weight above 0. A range of levels may
    /// hold any levels: one that holds none is only never used. Weights that do not sum to 1 only earn a warning.
    /// </summary>
    internal string? Fault(string path) =>
        RemoteRange.First(
            RemoteRange.Each($"{path}.prizes", Prizes, (prize, place) => prize.Fault(place)),
            WeightsFault($"{path}.default_probabilities", DefaultProbabilities),
            RemoteRange.Each($"{path}.probabilities_by_level", ProbabilitiesByLevel, (range, place) =>
                WeightsFault($"{place}.probabilities", range.Probabilities)
            )
        );

    private string? WeightsFault(string path, IReadOnlyList<float>? weights)
    {
        if (weights?.Count != Prizes.Count)
            return $"Probabilities list does not match prizes amount: {path} has {weights?.Count ?? 0} for {Prizes.Count} prizes";
        if (
            RemoteRange.Each(path, weights, (weight, place) => RemoteRange.Check(place, weight, 0, float.MaxValue)) is
            { } fault
        )
            return fault;

        var sum = weights.Sum();
        if (sum <= 0)
            return $"Probabilities list gives no prize a chance: {path} sums to 0";
        if (Math.Abs(1 - sum) >= SumTolerance * Math.Max(sum, 1))
            Log.Warning("Probabilities list does not sum to 1");
        return null;
    }
}
