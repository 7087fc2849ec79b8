namespace Quorvel.Board.States;

/// <summary>Drops pieces into the empty cells and lets the fillers act. A pass that fills nothing ends the move.</summary>
/// <param name="createdPowerups">Made by the state before. Those that cannot merge go off after the refill.</param>
public sealed class FillingBoard(StateData data, IReadOnlyList<Powerup> createdPowerups) : State
{
    private const float AfterDropDelay = 0.3f;

    private readonly bool _preventMatches =
        data.GameConstraint.MatchConstraint.IsPreventMatches || data.Matcher.ShouldPreventMatches;

    public override async Task<StateTransition?> UpdateAsync()
    {
        var hasDropped = await FillEmptyCells();
        var hasThrown = await data.BoardFillerManager.FillByTarget();
        if (!hasDropped && !hasThrown && createdPowerups.Count == 0)
        {
            await data.BoardFillerManager.FillByMove();
            return new(new Idle(data));
        }

        data.IsStuck = false;
        List<Powerup> pending = [.. createdPowerups.Where(powerup => !powerup.IsMergeable)];
        return new(
            pending.Count > 0 ? new ActivatingPowerup(data, pending, isActivateAll: false) : new Matching(data),
            SceneSafeTask.Delay(Constants.DelayAfterFilling)
        );
    }

    // Obstacles have broken before this state and fillers add more within it; both change where the lines run.
    protected override void OnEnter() => data.PortalController.Rebuild();

    protected override void OnExit() => data.PortalController.Rebuild();

    private async Task<bool> FillEmptyCells()
    {
        if (!data.Filler.HasEmptyCells())
            return false;

        await FillSubLines();
        await SceneSafeTask.Delay(AfterDropDelay);
        return true;
    }

    private Task FillSubLines()
    {
        var popularity = data.Filler.GetPieceTypePopularity();
        var columns = data
            .PortalController.ColumnLines.Select(line =>
                line.SelectMany(subLine => FillSubLine(subLine, popularity)).ToList()
            )
            .ToList();
        return Task.WhenAll(columns.Select(DropLine));
    }

    /// <summary>Closes the pieces up toward the bottom and adds new ones on top. Returns those that must fall.</summary>
    private List<GridObject> FillSubLine(SubLine subLine, Dictionary<GridObjectType, int> popularity)
    {
        List<GridObject> pieces = [.. subLine.Pieces().OfType<GridObject>()];
        GridObjectType? previousType = null;
        for (var dropIndex = 0; pieces.Count < subLine.Count; dropIndex++)
        {
            var type = GetFillType(subLine[pieces.Count], previousType, popularity);
            var piece = GridObjectPool.Get(type);
            piece.GetCachedComponent<Dropper>().SetOutOfBoard(subLine[^1], dropIndex);
            pieces.Add(piece);
            popularity[type] = popularity.GetValueOrDefault(type) + 1;
            previousType = type;
        }

        List<GridObject> dropped = [];
        foreach (var (cell, piece) in subLine.Zip(pieces))
        {
            if (cell.Piece == piece)
                continue;
            cell.PutGridObject(piece, GridObjectLayer.Piece, moveToCellPosition: false);
            dropped.Add(piece);
        }
        return dropped;
    }

    private GridObjectType GetFillType(
        Cell cell,
        GridObjectType? previousType,
        Dictionary<GridObjectType, int> popularity
    )
    {
        // Read once: a read uses up what a tutorial has scripted for this cell.
        var spawnable = cell.TakeSpawnablePieceTypes();
        var unlikePrevious = spawnable.Where(type => type != previousType).ToList();
        if (_preventMatches)
        {
            var around = cell.NeighborCells.Pieces().Where(piece => piece is { IsBasePiece: true });
            if (unlikePrevious.Except(around.Select(piece => piece!.Type)).ToList() is { Count: > 0 } unlikeAll)
                return unlikeAll.Random()!;
        }
        return Filler.GetRandomByPopularity(unlikePrevious.Count > 0 ? unlikePrevious : spawnable, popularity);
    }

    private static async Task DropLine(List<GridObject> droppedPieces)
    {
        List<Task> drops = [];
        foreach (var piece in droppedPieces)
        {
            drops.Add(piece.GetCachedComponent<Dropper>().AnimateDrop());
            await SceneSafeTask.Delay(Constants.DelayBeforeIndividualPieceDrop);
        }
        await Task.WhenAll(drops);
    }
}
