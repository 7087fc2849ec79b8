using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Foundation.States;

/// <summary>A state's request to go on to another state, or to stop the machine.</summary>
public sealed class StateTransition
{
    /// <param name="state">The state to enter.</param>
    /// <param name="precedingTask">What must complete between leaving the current state and entering the next.</param>
    public StateTransition(State state, Task? precedingTask = null)
    {
        State = state;
        PrecedingTask = precedingTask ?? Task.CompletedTask;
    }

    private StateTransition() => PrecedingTask = Task.CompletedTask;

    public static StateTransition Stop { get; } = new();

    public State? State { get; }
    public Task PrecedingTask { get; }

    [MemberNotNullWhen(false, nameof(State))]
    public bool IsStop => State is null;
}
