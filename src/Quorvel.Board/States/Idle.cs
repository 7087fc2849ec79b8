namespace Quorvel.Board.States;

public sealed class Idle(StateData stateData) : State
{
    public StateData StateData => stateData;
}
