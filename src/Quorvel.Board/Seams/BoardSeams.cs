namespace Quorvel.Board.Seams;

/// <summary>Everything that a board needs of the game around it. The scene hands in the real things.</summary>
public sealed record BoardSeams
{
    /// <summary>The seams of the board that is being played, for its pooled objects; null when there is none.</summary>
    public static BoardSeams? Current
    {
        get => App.Slot<Holder>().Seams;
        internal set => App.Slot<Holder>().Seams = value;
    }

    public required IGameLoop GameLoop { get; init; }
    public required IMoves Moves { get; init; }
    public required ITargets Targets { get; init; }
    public required ITutorial Tutorial { get; init; }
    public required ICelebration Celebration { get; init; }
    public required IPowerupPlacer PowerupPlacer { get; init; }
    public required IGlobalPowerups GlobalPowerups { get; init; }
    public required IPendingBoosters Boosters { get; init; }
    public required IMissionTally Missions { get; init; }
    public required IBoardAnalytics Analytics { get; init; }
    public required IBoardRemoteValues Remote { get; init; }

    private sealed class Holder
    {
        public BoardSeams? Seams { get; set; }
    }
}
