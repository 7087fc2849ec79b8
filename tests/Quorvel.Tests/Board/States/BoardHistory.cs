namespace Quorvel.Tests.Board.States;

/// <summary>What a benched board has been through since this was made.</summary>
internal sealed class BoardHistory
{
    public BoardHistory(BoardBench bench)
    {
        EventBus.Subscribe<State>(BusEventType.MachineStateEntered, state =>
        {
            States.Add(state.Name);
            if (state is FillingBoard)
                BeforeRefills.Add(bench.Picture);
        });
        EventBus.Subscribe<PieceGroup>(BusEventType.PieceGroupDeactivating, Groups.Add);
        EventBus.Subscribe<Powerup>(BusEventType.PowerUpActivated, powerup =>
            Fired.Add(powerup.GridObject.Type.ToString())
        );
    }

    public List<string> States { get; } = [];

    /// <summary>The board as each refill found it, gaps and all.</summary>
    public List<string> BeforeRefills { get; } = [];

    public List<PieceGroup> Groups { get; } = [];

    /// <summary>The types of the power-ups that went off.</summary>
    public List<string> Fired { get; } = [];
}
