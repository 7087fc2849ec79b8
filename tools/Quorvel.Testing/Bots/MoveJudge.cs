/*
 * Scores a move or a tap as a sum of estimated gains, without playing it out or foreseeing what
 * falls in afterwards. WorthOf adds what the matches clear and create to what the carried
 * power-ups would hit; WorthOfTap counts a blast alone. Blasts sum the per-cell values in
 * HitWorths, which rest, like the match scores, on the targets in _wanted. Both sets are worked
 * out once per judge, so a changed board needs a new one.
 */
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Testing.Bots;

/// <summary>Guesses what the moves on a board at rest would do for the open targets. A step of a target is worth about 1.</summary>
internal sealed class MoveJudge(StateData board)
{
    /// <summary>
    /// Above zero, so that with no target or obstacle in reach a match of four (0.2) still beats
    /// one of three (0.15).
    /// </summary>
    private const float PlainPiece = 0.05f;
    private const float WantedPiece = 0.7f;
    private const float WantedObstacle = 1.5f;
    private const float OtherObstacle = 0.5f;
    private const float CopterFlight = 1.5f;

    /// <summary>Two merged power-ups do more than they would one after the other.</summary>
    private const float MergeGain = 1.6f;

    private static readonly Dictionary<GridObjectType, float> WorthOfMaking = new()
    {
        [Propeller] = 1.6f,
        [HorizontalMissile] = 1.8f,
        [VerticalMissile] = 1.8f,
        [Bomb] = 2.6f,
        [DiscoBall] = 4,
    };

    private readonly IReadOnlyList<Cell> _cells = board.GameGrid.CellMatrix.ActiveCells;

    /// <summary>
    /// A collectible stays wanted even when its target is completed; the others drop out.
    /// </summary>
    private readonly HashSet<GridObjectType> _wanted =
    [
        .. board
            .Seams.Targets.TypeToTarget.Values.Where(target => target.IsCollectible || !target.IsCompleted)
            .Select(target => target.GridObjectType),
    ];

    private Dictionary<Cell, float> HitWorths => field ??= _cells.ToDictionary(cell => cell, WorthOfHit);

    public float WorthOf(LegalMove move)
    {
        var worth = move.Shapes.Sum(WorthOfMatch);
        if (move.Powerups.Count == 0)
            return worth;

        var carried = Carried(move);
        // Two power-ups swapped with each other merge at the destination. If their blasts there
        // are worth 2 and 3, the pair adds 1.6 * 5 = 8.
        if (MatchLogic.IsSwitch && carried.Count == 2)
            return worth + MergeGain * carried.Sum(cell => WorthOfBlast(cell, move.To));
        // Pairs by position, so Carried must list its cells in the same order as move.Powerups
        // lists the landings.
        foreach (var (from, to) in carried.Zip(move.Powerups))
            worth += WorthOfBlast(from, to, PartnerAt(to, carried));
        return worth;
    }

    public float WorthOfTap(Cell cell) => WorthOfBlast(cell, cell, PartnerAt(cell, [cell]));

    /// <summary>The cells of the power-ups that a move takes along, in the order of their landings.</summary>
    private static List<Cell> Carried(LegalMove move)
    {
        // A switch moves just two cells; otherwise the whole sub-line of the dragged cell shifts,
        // along the row or the column of the drag.
        IEnumerable<Cell> moved =
            MatchLogic.IsSwitch ? [move.From, move.To]
            : move.From.Row == move.To.Row ? move.From.RowSubLine!
            : move.From.ColumnSubLine!;
        return [.. moved.Where(cell => cell.Powerup is not null)];
    }

    /// <summary>
    /// Without switching, a power-up merges with a neighbor that did not travel with it. Those in
    /// the carried list are left out because they move away from where they stand.
    /// </summary>
    private static Cell? PartnerAt(Cell landing, List<Cell> carried) =>
        MatchLogic.IsSwitch
            ? null
            : landing.NeighborCells.FirstOrDefault(cell => cell.Powerup is not null && !carried.Contains(cell));

    private float WorthOfBlast(Cell powerup, Cell at, Cell? partner) =>
        partner is null
            ? WorthOfBlast(powerup, at)
            : MergeGain * (WorthOfBlast(powerup, at) + WorthOfBlast(partner, at));

    private float WorthOfBlast(Cell powerup, Cell at)
    {
        var type = powerup.Piece!.Type;
        // Counts a third of all base pieces, wherever the ball lands: 60 plain ones with no
        // obstacles come to 60 * 0.05 / 3 = 1.
        if (type == DiscoBall)
            return _cells.Where(cell => cell.Piece is { IsBasePiece: true }).Sum(cell => HitWorths[cell]) / 3;

        Func<Cell, bool> reaches =
            type == HorizontalMissile ? cell => cell.Row == at.Row
            : type == VerticalMissile ? cell => cell.Column == at.Column
            : cell => cell.GridPosition.Distance(at.GridPosition) <= (type == Bomb ? 2.3f : 1);
        return _cells.Where(reaches).Sum(cell => HitWorths[cell]) + (type == Propeller ? CopterFlight : 0);
    }

    private float WorthOfMatch(MatchShape shape)
    {
        var color = shape.MatchGridObjectType;
        // A power-up type without an entry in WorthOfMaking throws here, so a new one needs its
        // worth added.
        var worth = shape.CreatedPowerUpType is { } made ? WorthOfMaking[made] : 0;
        foreach (var cell in shape.CellsInShape)
        {
            // A foreground takes the hit in place of the background, so only one of them counts.
            worth += WorthOfPiece(color) + WorthOfObstacle(cell.Foreground ?? cell.Background);
            foreach (var neighbor in cell.NeighborCells)
                if (FeelsMatch(neighbor.Piece, color))
                    worth += WorthOfObstacle(neighbor.Piece);
        }
        return worth;
    }

    /// <summary>
    /// An empty list of neighbor types means that a match of any color will do.
    /// </summary>
    private static bool FeelsMatch(GridObject? piece, GridObjectType color) =>
        ReceiverOf(piece) is { IsHitByNeighbors: true, PossibleNeighborTypes: var colors }
        && (colors.Count == 0 || colors.Contains(color));

    private float WorthOfHit(Cell cell) =>
        cell.Piece is { IsMatchable: true } piece
            ? WorthOfPiece(piece.Type) + WorthOfObstacle(cell.Foreground ?? cell.Background)
            : WorthOfObstacle(cell.Piece);

    private float WorthOfPiece(GridObjectType type) => _wanted.Contains(type) ? WantedPiece : PlainPiece;

    private float WorthOfObstacle(GridObject? obstacle)
    {
        // Also covers an empty cell, since a null obstacle has no receiver.
        if (ReceiverOf(obstacle) is not { IsHittable: true } receiver)
            return 0;
        // A part of a larger piece is judged by the type of the whole, which is what a target
        // names.
        var whole = obstacle!.Node.Get<PieceDelegator>()?.PieceOperator?.GridObject ?? obstacle;
        // Wanted is tested before invincible, so an invincible obstacle that is a target still
        // scores 1.5. A Toaster counts toward the Toast target.
        return _wanted.Contains(whole.Type == Toaster ? Toast : whole.Type) ? WantedObstacle
            : receiver.IsInvincible ? 0
            : OtherObstacle;
    }

    private static HitReceiver? ReceiverOf(GridObject? gridObject) =>
        gridObject?.TryGetCachedComponent(out HitReceiver? receiver) == true ? receiver : null;
}
