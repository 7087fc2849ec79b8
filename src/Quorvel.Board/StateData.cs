namespace Quorvel.Board;

/// <summary>The services of one level, which every board state passes on to the next.</summary>
public sealed class StateData
{
    public required GameGrid GameGrid { get; init; }
    public required PortalController PortalController { get; init; }
    public required Matcher Matcher { get; init; }
    public required Filler Filler { get; init; }
    public required BoardFillerManager BoardFillerManager { get; init; }
    public required HintSystem HintSystem { get; init; }
    public required MergeEffect MergeEffect { get; init; }
    public required GameConstraint GameConstraint { get; init; }
    public required BoardSeams Seams { get; init; }

    /// <summary>Whether a shuffle has failed on this board, so that no other is tried until new pieces have come.</summary>
    public bool IsStuck { get; set; }

    /// <summary>Charges the player for a move, and brings the fillers that act on moves a step nearer.</summary>
    internal void CountMove()
    {
        Seams.Moves.UseMove();
        BoardFillerManager.CountMove();
    }
}
