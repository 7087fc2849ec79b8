namespace Quorvel.Board.Objects.Hits;

/// <summary>The damage rule of the board: a hit takes a level off its object, or at level 0 removes it.</summary>
public class HitReceiver : GridObjectComponent
{
    private int _startingLevel;

    /// <summary>Whether hits are reported, but never take a level or kill.</summary>
    public bool IsInvincible { get; init; }

    /// <summary>What flies off an invincible object at a hit, since it never breaks.</summary>
    public ParticleSettings[]? Chips { get; init; }

    /// <summary>The pieces whose match beside this object hits it; empty for any.</summary>
    public virtual IReadOnlyList<GridObjectType> PossibleNeighborTypes { get; init; } = [];

    /// <summary>Whether a match beside this object hits it.</summary>
    public virtual bool IsHitByNeighbors { get; init; }

    /// <summary>Whether it has taken its last hit. It may still stand on the board.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Whether hits are ignored for now, because a disco ball has chosen the piece.</summary>
    public bool IsProtected { get; set; }

    public virtual bool IsHittable => !IsDead && !IsProtected;

    /// <summary>Whether one more flying power-up would still find something to hit.</summary>
    public virtual bool IsHitEffective => _startingLevel >= PossibleHits;

    /// <summary>The hits that flying power-ups have reserved. They are never given back.</summary>
    protected int PossibleHits { get; private set; }

    public virtual void AddPossibleHit() => PossibleHits++;

    public virtual void Hit()
    {
        if (!IsHittable)
            return;

        TryTilt();
        MarkHit();
        if (IsInvincible)
        {
            Chips?.PlayAt(GridObject.GetVisualPosition());
        }
        else if (GridObject.Level > 0)
        {
            SpawnDestruction();
            GridObject.Level--;
            ChangeSprite();
        }
        else
        {
            MarkDead();
            Clear();
        }
    }

    public virtual void MarkDead() => IsDead = true;

    /// <summary>Reports the object's removal, shows it breaking and takes it off its cell.</summary>
    public virtual void Clear()
    {
        EventBus.Dispatch(BusEventType.GridObjectDeactivated, GridObject);
        SpawnDestruction();
        GridObject.Cell.ClearGridObject(GridObject.Layer);
    }

    public override void OnGet() =>
        (IsDead, IsProtected, PossibleHits, _startingLevel) = (false, false, 0, GridObject.Level);

    protected virtual void MarkHit() => EventBus.Dispatch(BusEventType.GridObjectHit, GridObject);

    protected void TryTilt()
    {
        if (GridObject.TryGetCachedComponent<HitTiltAnimation>(out var tilt))
            tilt.Tilt();
    }

    private void SpawnDestruction()
    {
        if (GridObject.TryGetCachedComponent<DestructionSpawner>(out var spawner))
            spawner.Spawn();
    }

    private void ChangeSprite()
    {
        if (GridObject.TryGetCachedComponent<SpriteChanger>(out var changer))
            changer.Change();
    }
}
