/*
 * Works through the match shapes that were handed in or found on the grid when the state was
 * built. Match runs ShrinkAway for shapes without a power-up type and SquashInto for the others,
 * and collects the power-ups made. If the move carried power-ups, the next state merges or
 * activates them. Otherwise FillingBoard follows and receives the new ones.
 */
namespace Quorvel.Board.States;

/// <summary>Resolves matches: plain ones shrink away, the others squash into one cell and leave a power-up there.</summary>
public sealed class Matching : State
{
    private readonly StateData _data;
    private readonly Move _move;
    private readonly IReadOnlyList<MatchShape> _matchShapes;

    /// <summary>Resolves whatever matches stand on the board, as after a refill or a shuffle.</summary>
    public Matching(StateData data)
        : this(data, Move.None) { }

    /// <summary>
    /// The search runs at construction, so pieces must already be assigned to their final cells by
    /// then. An empty list is not null and is kept, which tells a move without matches from one
    /// that was not searched yet.
    /// </summary>
    internal Matching(StateData data, Move move, IReadOnlyList<MatchShape>? matchShapes = null) =>
        (_data, _move, _matchShapes) = (data, move, matchShapes ?? data.Matcher.FindMatchesOnGrid());

    public override async Task<StateTransition?> UpdateAsync()
    {
        // Ends the protection that SquashInto gave in an earlier pass, before this pass hits
        // anything.
        foreach (var powerup in _data.GameGrid.GetComponentsInLayer<Powerup>(GridObjectLayer.Piece))
            powerup.Protected = false;

        // Decided first, so that a power-up born of this move is never merged by it.
        var powerupTransition = _move.Powerups.Count > 0 ? GetPowerupTransition() : null;
        var created = await Match();
        return powerupTransition ?? new(new FillingBoard(_data, created));
    }

    private async Task<List<Powerup>> Match()
    {
        List<Powerup> created = [];
        // Leaves without the closing delay, as after a swap that was taken back.
        if (_matchShapes.Count == 0)
            return created;

        List<Task> shrinks = [];
        foreach (var (cells, type, powerupType) in _matchShapes)
        {
            // After a swap CellsMoved is 1, so the cell swapped into is tried as seed before the
            // origin. The pieces are captured now, while they still stand in their cells.
            var group = new PieceGroup(type, [.. cells.Select(cell => cell.Piece!)], FindMatchSeedCell(cells));
            if (powerupType is null)
                shrinks.Add(ShrinkAway(cells, group));
            else
                created.Add(await SquashInto(powerupType, cells, group));
        }
        // Shrinks run side by side, while each squash is awaited in the loop. A shrink started
        // early may therefore still be running here.
        await Task.WhenAll(shrinks);
        await SceneSafeTask.Delay(Constants.DelayAfterMatchingAnimation);
        return created;
    }

    /// <summary>The matched cell that is furthest along the move, or any one when the move did not touch the match.</summary>
    private Cell FindMatchSeedCell(IReadOnlyList<Cell> matchCells) =>
        _move.LeadingFirst(_move.Cells).FirstOrDefault(matchCells.Contains) ?? matchCells.Random()!;

    private static Task ShrinkAway(IReadOnlyList<Cell> cells, PieceGroup group)
    {
        // Toast groups skip the sound, but their group event still goes out.
        if (group.GridObjectType != GridObjectType.Toast)
            EventBus.Dispatch(BusEventType.PiecesMatchedAudioEvent);
        DispatchPieceGroupEvent(group);
        return Task.WhenAll(cells.Select(HitMatchCell));
    }

    private static async Task HitMatchCell(Cell cell)
    {
        // The hit waits for the animation, so the piece has shrunk to nothing before it is struck.
        await cell.Piece!.Node.ScaleTo(0, Constants.PieceScaleSeconds).ToSceneSafeTask();
        cell.HitPieceWithNeighbors();
    }

    private async Task<Powerup> SquashInto(GridObjectType powerupType, IReadOnlyList<Cell> cells, PieceGroup group)
    {
        // Neighbours are hit before the squash, the matched pieces themselves only after it.
        foreach (var cell in cells)
            cell.HitNeighbors();
        await AnimateSquash(group);

        EventBus.Dispatch(BusEventType.PiecesMergedAudioEvent, powerupType);
        DispatchPieceGroupEvent(group);
        foreach (var piece in group.Pieces)
            piece.GetCachedComponent<HitReceiver>().Hit();

        // Must follow the hits on the group, because CreatePowerup expects an empty cell.
        var powerup = group.SeedCell.CreatePowerup(powerupType);
        _data.Seams.Analytics.LogEvent("powerup_created_by_match", "powerup_type", powerupType.ToString());
        // Lasts until the next Matching state begins its update.
        powerup.Protected = true;
        return powerup;
    }

    private static void DispatchPieceGroupEvent(PieceGroup group) =>
        EventBus.Dispatch(BusEventType.PieceGroupDeactivating, group);

    private static Task AnimateSquash(PieceGroup group)
    {
        var seed = group.SeedCell.Node;
        // Joined tweens play together, so all pieces fade while they gather on the seed.
        var squash = new Sequence(seed);
        foreach (var piece in group.Pieces)
            squash
                .Join(piece.SpriteRenderer.FadeTo(Constants.PieceSquashEndAlpha, Constants.PieceSquashSeconds))
                .Join(piece.Node.MoveTo(seed.WorldPosition, Constants.PieceSquashSeconds));
        return squash.ToSceneSafeTask();
    }

    private StateTransition GetPowerupTransition()
    {
        var pairs = MatchLogic.IsSwitch ? SwappedPair() : PairsWithNeighbors();
        return new(
            pairs.Count > 0
                ? new MergingPowerups(_data, pairs)
                : new ActivatingPowerup(_data, _move.Powerups, isActivateAll: true)
        );
    }

    /// <summary>
    /// Needs exactly two mergeable power-ups. One swapped with a plain piece gives an empty list,
    /// and the caller activates it instead.
    /// </summary>
    private IReadOnlyList<Powerup> SwappedPair() =>
        _move.Powerups is [{ IsMergeable: true }, { IsMergeable: true }] ? _move.Powerups : [];

    /// <summary>Each dragged power-up, the leading one first, takes its strongest neighbour that is still free.</summary>
    private List<Powerup> PairsWithNeighbors()
    {
        // A flat list in which each two entries in a row form a pair, as MergingPowerups expects.
        List<Powerup> paired = [];
        foreach (var moved in _move.LeadingFirst(_move.Powerups))
        {
            // When A and B lie side by side on the dragged line and A leads, A may take B. B is
            // then skipped when its own turn comes.
            if (paired.Contains(moved))
                continue;
            var free = moved.GridObject.Cell.NeighborCells.Powerups.Except(paired);
            if (MatchLogic.OrderByPriority(free).FirstOrDefault(neighbor => neighbor.IsMergeable) is { } partner)
                paired.AddRange(moved, partner);
        }
        return paired;
    }
}
