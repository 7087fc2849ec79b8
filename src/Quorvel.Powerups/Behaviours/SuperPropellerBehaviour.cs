namespace Quorvel.Powerups.Behaviours;

/// <summary>A propeller that was merged with another kind of power-up.</summary>
internal sealed class SuperPropeller(PowerupBehaviourType carriedBehaviourType) : Powerup
{
    protected override void ReplaceWithBehaviour()
    {
        ToggleGridObject(false);
        var behaviour = (SuperPropellerBehaviour)GetBehaviourFromPool(PowerupBehaviourType.SuperPropellerBehaviour);
        behaviour.Init(carriedBehaviourType);
    }
}

/// <summary>A propeller that carries another behaviour, and sets it off where it lands.</summary>
internal sealed class SuperPropellerBehaviour() : PropellerBehaviour(PowerupBehaviourType.SuperPropellerBehaviour)
{
    private PowerupBehaviour? _carried;

    /// <summary>Takes its load on board, once for each use.</summary>
    public void Init(PowerupBehaviourType carriedType)
    {
        _carried ??= Flyer.AddChild(PowerupBehaviourPool.Get(carriedType)).At(Vector2.Zero).Sorted(null);
        // Its wind-up is saved for the landing.
        _carried.Animator!.Speed = 0;
    }

    public override void OnGet()
    {
        base.OnGet();
        _carried = null;
    }

    /// <summary>The middle of the cell, for that is where the load goes off.</summary>
    protected override Vector2 GetTargetPosition(GridObject target) => target.Node.WorldPosition;

    protected override async Task FlyToTarget()
    {
        var carried = _carried!;
        EventBus.Dispatch(BusEventType.MergeRevolveStarted);
        var shadow = MergeEffect.CreateShadow(carried.SpriteRenderer!);
        await new Revolver(carried, Copter).Revolve(base.FlyToTarget());
        shadow.Node.Destroy();
        EventBus.Dispatch(BusEventType.MergeRevolveFinished);

        var cell = Target?.Cell ?? SourceCell;
        cell.Node.AddChild(carried).Sorted(SortingLayers.GridPowerUps);
        carried.Animator!.Speed = 1;
        await carried.Activate(cell, GameGrid, null);
    }
}
