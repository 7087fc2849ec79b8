namespace Quorvel.Board.States;

/// <summary>What the layers above ask about the board's state machine.</summary>
public static class BoardStateQueries
{
    extension(StateMachine machine)
    {
        public bool IsIdle => machine.CurrentState is Idle;

        public bool IsActivatingPowerup => machine.CurrentState is ActivatingPowerup;
    }
}
