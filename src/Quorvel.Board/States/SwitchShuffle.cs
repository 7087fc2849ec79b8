namespace Quorvel.Board.States;

public sealed class SwitchShuffle(StateData data) : State
{
    public override StateTransition Update() => new(new Idle(data));
}
