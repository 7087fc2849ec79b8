namespace Quorvel.Tests.Powerups;

/// <summary>What happens on a benched board from the moment a power-up goes off until the next refill.</summary>
internal sealed class BlastRecord
{
    private readonly BoardBench _bench;
    private bool _isOver;

    public BlastRecord(BoardBench bench)
    {
        _bench = bench;
        EventBus.Subscribe<Powerup>(BusEventType.PowerUpActivated, powerup =>
        {
            if (!_isOver)
                Fired.Add((powerup.GridObject.Type, powerup.GridObject.Cell.GridPosition));
        });
        Hear<GridObject>(BusEventType.GridObjectHit, hit => Hits.Add(hit.Cell.GridPosition));
        Hear<PieceGroup>(BusEventType.PieceGroupDeactivating, group =>
            Groups.Add((group.GridObjectType, group.Pieces.Count))
        );
        Hear<State>(BusEventType.MachineStateEntered, state =>
        {
            if (state is FillingBoard)
                (_isOver, Outcome) = (true, bench.Picture.Replace('\n', ' '));
        });
    }

    public List<(GridObjectType Type, GridPosition Position)> Fired { get; } = [];
    public List<GridPosition> Hits { get; } = [];
    public List<(GridObjectType Type, int Count)> Groups { get; } = [];

    /// <summary>The board as the blast left it, on one line.</summary>
    public string Outcome { get; private set; } = "";

    /// <summary>Taps a power-up, and waits for all that comes of it.</summary>
    public static BlastRecord OfTap(BoardBench bench, int row, int column)
    {
        var record = new BlastRecord(bench);
        bench.Tap(new(row, column));
        return record.UntilOver();
    }

    public BlastRecord UntilOver()
    {
        _bench.Until(() => _isOver);
        return this;
    }

    private void Hear<T>(BusEventType tag, Action<T> listener) => EventBus.Subscribe<T>(tag, payload =>
        {
            if (Fired.Count > 0 && !_isOver)
                listener(payload);
        });
}
