namespace Quorvel.Board.Objects.Powerups;

/// <summary>A piece that, when it is run, hides, lets its behaviours do their work, and then leaves its cell.</summary>
/// <param name="behavioursTypes">The behaviours that it starts, in order.</param>
public class Powerup(params PowerupBehaviourType[] behavioursTypes) : GridObjectComponent
{
    private readonly List<PowerupBehaviour> _activeBehaviours = [];
    private GridObjectType? _switchedMatchableType;

    /// <summary>The pause in seconds after each behaviour is started.</summary>
    public float BehaviourActivationInterval { get; init; }

    /// <summary>Whether it merges with another power-up. What came of a merge does not.</summary>
    public bool IsMergeable => GridObject.IsBasePowerup;

    /// <summary>Set from the start of a run until the piece is next taken from its pool.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Keeps the hits of the match that made it from setting it off.</summary>
    public bool Protected { get; set; }

    /// <summary>Ends when all that it set off is done and the piece is gone; at once if it is running or protected.</summary>
    public async Task Run(GameGrid gameGrid)
    {
        if (IsRunning || Protected)
            return;

        IsRunning = true;
        EventBus.Dispatch(BusEventType.PowerUpActivated, this);
        await ActivateBehaviour(gameGrid);
        GridObject.Cell.ClearGridObject(GridObject.Layer);
    }

    /// <summary>Remembers the colour of the piece that it was switched with, if that has one.</summary>
    public void SetSwitchedType(GridObject other)
    {
        if (other.IsMatchable)
            _switchedMatchableType = other.Type;
    }

    /// <summary>Announces a new power-up. Whoever made it calls this once it is on the board.</summary>
    public void DispatchSpawnEvent() => EventBus.Dispatch(BusEventType.PowerupSpawned, this);

    public void ToggleGridObject(bool isShown) => Node.Active = isShown;

    public override void OnGet()
    {
        _activeBehaviours.Clear();
        ToggleGridObject(true);
        (_switchedMatchableType, IsRunning) = (null, false);
    }

    /// <summary>Hides the piece and takes its behaviours from their pool.</summary>
    protected virtual void ReplaceWithBehaviour()
    {
        ToggleGridObject(false);
        if (_activeBehaviours.Count > 0)
        {
            Log.Warning("Tried to replace GridObject with behaviour but ActiveBehaviours is not empty.");
            return;
        }
        foreach (var type in behavioursTypes)
            GetBehaviourFromPool(type);
    }

    /// <summary>Takes a behaviour for this run, and puts it on the middle of the piece's cell.</summary>
    protected PowerupBehaviour GetBehaviourFromPool(PowerupBehaviourType type)
    {
        var behaviour = GridObject.Cell.Node.AddChild(PowerupBehaviourPool.Get(type)).At(Vector2.Zero);
        _activeBehaviours.Add(behaviour);
        return behaviour;
    }

    private async Task ActivateBehaviour(GameGrid gameGrid)
    {
        ReplaceWithBehaviour();
        List<Task> effects = [];
        foreach (var behaviour in _activeBehaviours)
        {
            effects.Add(behaviour.Activate(GridObject.Cell, gameGrid, _switchedMatchableType));
            if (BehaviourActivationInterval > 0)
                await SceneSafeTask.Delay(BehaviourActivationInterval);
        }
        await Task.WhenAll(effects);
    }
}
