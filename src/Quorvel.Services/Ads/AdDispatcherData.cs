using System.Text.Json.Serialization;
using Quorvel.Services.Remote;

namespace Quorvel.Services.Ads;

/// <summary>When one place may show its advertisement.</summary>
public sealed record AdDispatcherData(
    [property: JsonPropertyName("is_on")] bool IsOn = false,
    [property: JsonPropertyName("from_level")] int FromLevel = 0,
    [property: JsonPropertyName("level_finish_property_amount")]
        LevelFinishPropertyAmount? LevelFinishPropertyAmount = null
)
{
    internal bool IsAvailable =>
        IsOn && App.Require<IPlayerFacts>().LevelNumber >= FromLevel && LevelFinishPropertyAmount?.IsReached != false;

    /// <summary>The first level: 0 or more, as level numbers are. The cap: see its own.</summary>
    internal string? Fault(string path) =>
        RemoteRange.First(
            RemoteRange.Check($"{path}.from_level", FromLevel, 0),
            LevelFinishPropertyAmount?.Fault($"{path}.level_finish_property_amount")
        );
}

/// <summary>A cap: how far a counter of level results must grow between two shows.</summary>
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

    /// <summary>A counter that the game keeps, and a growth of 0 or more: 0 leaves the place uncapped.</summary>
    internal string? Fault(string path) =>
        RemoteRange.First(
            RemoteRange.Known($"{path}.level_finish_property", LevelFinishProperty),
            RemoteRange.Check($"{path}.amount", Amount, 0)
        );
}
