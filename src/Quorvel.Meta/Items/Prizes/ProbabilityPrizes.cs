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

    /// <summary>Whether a prize can be drawn at every level. Weights that do not sum to 1 only earn a warning.</summary>
    public bool Validate() =>
        CanDrawWith(DefaultProbabilities) && ProbabilitiesByLevel.All(range => CanDrawWith(range.Probabilities));

    private bool CanDrawWith(IReadOnlyList<float>? weights)
    {
        if (weights?.Count != Prizes.Count)
        {
            Log.Error("Probabilities list does not match prizes amount.");
            return false;
        }

        var sum = weights.Sum();
        if (sum <= 0)
        {
            Log.Error("Probabilities list gives no prize a chance.");
            return false;
        }

        if (Math.Abs(1 - sum) >= SumTolerance * Math.Max(sum, 1))
            Log.Warning("Probabilities list does not sum to 1");
        return true;
    }
}
