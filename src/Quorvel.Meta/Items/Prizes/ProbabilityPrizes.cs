using System.Text.Json.Serialization;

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
    /// Whether every list of weights has one weight a prize, so that any level can draw. Weights that do not sum to 1
    /// only earn a warning: the draw does not need them to.
    /// </summary>
    public bool Validate()
    {
        foreach (var weights in ProbabilitiesByLevel.Select(range => range.Probabilities).Prepend(DefaultProbabilities))
        {
            if (weights?.Count != Prizes.Count)
            {
                Log.Error("Probabilities list does not match prizes amount.");
                return false;
            }
            var sum = weights.Sum();
            if (Math.Abs(1 - sum) >= Math.Max(SumTolerance * Math.Max(Math.Abs(sum), 1), 8 * float.Epsilon))
                Log.Warning("Probabilities list does not sum to 1");
        }
        return true;
    }
}
