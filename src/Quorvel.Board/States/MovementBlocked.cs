namespace Quorvel.Board.States;

/// <summary>Holds the board while the player drags a line that cannot move.</summary>
public sealed class MovementBlocked(StateData data, SubLine blockedSubLine) : State
{
    public SubLine BlockedSubLine => blockedSubLine;

    public override StateTransition? Update() => InputController.IsHeld ? null : new(new Idle(data));
}
