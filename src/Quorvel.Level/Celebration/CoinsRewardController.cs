namespace Quorvel.Level.Celebration;

/// <summary>Counts the coins that a level pays.</summary>
public sealed class CoinsRewardController : Component
{
    public int CoinsReward { get; set; }

    public void Init(int moves, bool isBonusLevelMode) { }
}
