namespace Quorvel.Board.States;

public sealed class Shuffle(StateData data) : State
{
    public override StateTransition Update() => new(new Idle(data));
}
