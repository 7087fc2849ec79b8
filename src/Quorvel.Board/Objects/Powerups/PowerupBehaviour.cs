namespace Quorvel.Board.Objects.Powerups;

/// <summary>The pooled effect of a power-up: how it is started, how it hits a cell, and when it goes back.</summary>
public abstract class PowerupBehaviour(PowerupBehaviourType powerupType) : Component, IPoolableObject
{
    /// <summary>The key of its pool, and what its events carry.</summary>
    public PowerupBehaviourType PowerupType => powerupType;

    /// <summary>Its own picture, if it has one.</summary>
    public SpriteRenderer? SpriteRenderer { get; protected init; }

    public Animator? Animator { get; protected init; }

    /// <summary>The part of the animator's clip that plays before the effect starts.</summary>
    protected float ActivateAt { get; init; }

    protected GameGrid GameGrid { get; private set; } = null!;

    /// <summary>The cell in which the power-up stood.</summary>
    protected Cell SourceCell { get; private set; } = null!;

    /// <summary>The piece that stood there at the start: as a rule, the power-up itself.</summary>
    protected GridObject? SourceGridObject { get; private set; }

    /// <summary>The colour of the piece that the power-up was switched with.</summary>
    protected GridObjectType? SwitchedMatchableType { get; private set; }

    /// <summary>Ends when the effect is done. The behaviour goes back to its pool later, by itself.</summary>
    public async Task Activate(Cell sourceCell, GameGrid gameGrid, GridObjectType? switchedMatchableType)
    {
        EventBus.Dispatch(BusEventType.PowerupBehaviourActivated, PowerupType);
        (SourceCell, SourceGridObject) = (sourceCell, sourceCell.Piece);
        (GameGrid, SwitchedMatchableType) = (gameGrid, switchedMatchableType);

        await UntilReadyToActivate();
        await Activate();
        ReleaseBehaviour().Forget();
    }

    public IReadOnlyList<IPoolable>? GetPoolableComponents() => null;

    public virtual void OnGet() => SwitchedMatchableType = null;

    public virtual void OnRelease() => Animator?.Rebind();

    /// <summary>The effect itself.</summary>
    protected abstract Task Activate();

    /// <summary>Leaves time for the last of its particles to fade.</summary>
    protected virtual Task UntilRelease() => SceneSafeTask.Delay(Constants.DelayBeforeReleasingPowerupBehaviour);

    /// <summary>Hits the topmost thing on a cell. Another power-up is run instead, and awaited.</summary>
    protected Task HitCell(Cell cell)
    {
        if (cell.Foreground?.TryHit() == true)
            return Task.CompletedTask;

        if (cell.Piece is not { } piece || piece == SourceGridObject)
            cell.Background?.TryHit();
        else if (piece.TryGetCachedComponent<Powerup>(out var powerup))
            return powerup.Run(GameGrid);
        else
            piece.TryHit();
        return Task.CompletedTask;
    }

    /// <summary>Groups cells by their distance from the source, the nearest first.</summary>
    protected IEnumerable<IGrouping<float, Cell>> GetHitWaves(IEnumerable<Cell> cells) =>
        cells.GroupBy(cell => cell.GridPosition.Distance(SourceCell.GridPosition)).OrderBy(wave => wave.Key);

    /// <summary>Announces that pieces of one type are about to go.</summary>
    protected virtual void DispatchPieceGroup(GridObjectType type, IReadOnlyList<GridObject> pieces) =>
        EventBus.Dispatch(BusEventType.PieceGroupDeactivating, new PieceGroup(type, pieces, SourceCell));

    private Task UntilReadyToActivate() =>
        ActivateAt > 0 && Animator is { } animator
            ? SceneSafeTask.Until(() => animator.IsCurrentAnimationReachedNormalizedTime(ActivateAt))
            : Task.CompletedTask;

    private async Task ReleaseBehaviour()
    {
        await UntilRelease();
        PowerupBehaviourPool.Release(this, PowerupType);
    }
}
