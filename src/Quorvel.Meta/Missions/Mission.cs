using System.Text.Json.Serialization;

namespace Quorvel.Meta.Missions;

/// <summary>An amount of one objective to reach, and the prizes for reaching it.</summary>
public sealed class Mission(
    MissionObjective missionObjective,
    int targetAmount,
    PrizeSet prizeSet,
    int currentAmount = 0
) : IJsonOnDeserialized
{
    public MissionObjective MissionObjective { get; } = missionObjective;
    public int TargetAmount { get; } = targetAmount;
    public int CurrentAmount { get; private set; } = Math.Min(currentAmount, targetAmount);
    public PrizeSet PrizeSet { get; } = prizeSet;
    public bool IsFinished => CurrentAmount == TargetAmount;
    public bool IsClaimable => IsFinished && !PrizeSet.IsClaimed;

    /// <summary>The progress made since the mission was loaded, which the lobby animates.</summary>
    [JsonIgnore]
    public int AddedAmount { get; private set; }

    /// <summary>Adds progress up to the target, and returns how much that was.</summary>
    public int Add(int amount)
    {
        if (amount <= 0)
        {
            Log.Error("Amount added to mission must be more than zero.");
            return 0;
        }

        var added = Math.Min(amount, TargetAmount - CurrentAmount);
        CurrentAmount += added;
        AddedAmount += added;
        return added;
    }

    public void Finish() => CurrentAmount = TargetAmount;

    void IJsonOnDeserialized.OnDeserialized() => Json.RequireWhole(MissionObjective, PrizeSet);
}
