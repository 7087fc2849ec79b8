namespace Quorvel.Board.Seams;

/// <summary>How far the player has come with one of the level's targets.</summary>
public sealed class Target(TargetData data)
{
    public GridObjectType GridObjectType { get; } = data.GridObjectType;
    public int Total { get; } = data.Amount;

    /// <summary>Steps down as objects are cleared, and up for those that spread or are collected.</summary>
    public int Remaining { get; set; } = data.Amount;

    /// <summary>Whether it has no amount to reach, and only counts up.</summary>
    public bool IsCollectible => Total <= 0;

    public bool IsCompleted => Remaining == 0;
    public float AmountCompleted => Total - Remaining;
    public float CompletionRate => IsCollectible ? 1 : AmountCompleted / Total;
}
