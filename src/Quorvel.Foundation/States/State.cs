namespace Quorvel.Foundation.States;

/// <summary>A state of a <see cref="StateMachine"/>. It asks for a change by returning a transition; null means stay.</summary>
public abstract class State
{
    public string Name => GetType().Name;

    /// <summary>The <see cref="Time.Elapsed"/> at which this was last entered.</summary>
    protected double EnteredTime { get; private set; }

    /// <summary>Polled once a frame while this is current, even while <see cref="UpdateAsync"/> is pending.</summary>
    public virtual StateTransition? Update() => null;

    /// <summary>Called once, right after entering: the place for a state that plays out a sequence.</summary>
    public virtual Task<StateTransition?> UpdateAsync() => Task.FromResult<StateTransition?>(null);

    protected virtual void OnEnter() { }

    protected virtual void OnExit() { }

    /// <summary>Runs in place of <see cref="OnExit"/> when the machine stops.</summary>
    protected virtual void OnMachineStop() { }

    internal void OnStateEnter()
    {
        EnteredTime = Time.Elapsed;
        EventBus.Dispatch(BusEventType.MachineStateEntered, this);
        OnEnter();
    }

    internal void OnStateExit()
    {
        EventBus.Dispatch(BusEventType.MachineStateExited, this);
        OnExit();
    }

    internal void OnStateStop() => OnMachineStop();
}
