namespace Quorvel.Foundation.States;

/// <summary>Polls its current state every frame, and carries out each change of state as a flow of its own.</summary>
public sealed class StateMachine : Component, IUpdate
{
    /// <summary>None before the start, after a stop, and while a transition waits for its preceding task.</summary>
    public State? CurrentState { get; private set; }

    public void Init(State firstState) => Begin(new StateTransition(firstState));

    public void Update() => Begin(CurrentState?.Update());

    /// <summary>Drops the current state. A transition already in flight still enters its own.</summary>
    public void Stop()
    {
        CurrentState?.OnStateStop();
        CurrentState = null;
    }

    private void Begin(StateTransition? transition)
    {
        if (transition is not null)
            TransitionTo(transition).Forget();
    }

    private async Task TransitionTo(StateTransition transition)
    {
        if (transition.IsStop)
        {
            Stop();
            return;
        }

        var (previous, next) = (CurrentState, transition.State);
        previous?.OnStateExit();
        CurrentState = null;
        Log.Trace($"State machine transition from [{previous?.Name}] to [{next.Name}]");
        await transition.PrecedingTask;

        CurrentState = next;
        next.OnStateEnter();
        Begin(await next.UpdateAsync());
    }
}
