using System.Text.Json.Serialization;

namespace Quorvel.Services.Ads;

/// <summary>When one place may show its advertisement. A first level below 0 is any level.</summary>
public sealed record AdDispatcherData(
    [property: JsonPropertyName("is_on")] bool IsOn = false,
    [property: JsonPropertyName("from_level")] int FromLevel = 0,
    [property: JsonPropertyName("level_finish_property_amount")]
        LevelFinishPropertyAmount? LevelFinishPropertyAmount = null
)
{
    internal bool IsAvailable =>
        IsOn && App.Require<IPlayerFacts>().LevelNumber >= FromLevel && LevelFinishPropertyAmount?.IsReached != false;
}

/// <summary>
/// A cap: how far a counter of level results must grow between two shows. A counter of a run, such as wins in a row,
/// starts again at a loss and can then stand below its count at the last show, so that even a cap of 0 or less holds
/// the next show back until the run has grown back.
/// </summary>
public sealed class LevelFinishPropertyAmount
{
    private int _baseAmount;

    [JsonPropertyName("level_finish_property")]
    public LevelFinishProperty LevelFinishProperty { get; init; }

    public int Amount { get; init; }

    internal bool IsReached => CurrentAmount >= Amount;

    private int CurrentAmount => Counter - _baseAmount;
    private int Counter => App.Require<IPlayerFacts>().FinishCount(LevelFinishProperty);

    internal void UpdateBaseAmount() => _baseAmount = Counter;
}
