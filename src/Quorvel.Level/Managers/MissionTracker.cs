using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Managers;

/// <summary>Tallies what a level clears and makes, for the lobby's missions. Only a win stores the tally.</summary>
public sealed class MissionTracker : Component, IMissionTally
{
    private readonly Dictionary<MissionObjective, int> _missionObjectives = [];

    /// <summary>Pieces whose group has already shown them in its number.</summary>
    private readonly List<GridObject> _countedPieces = [];
    private readonly Node _cookbookPlusContainer = Ui.Canvas(SortingLayers.WorldSpaceTop, order: 100);
    private readonly GameManager _game;

    /// <summary>Read at the first save of a win, since a win is saved more than once and must count once.</summary>
    private Dictionary<MissionObjective, int>? _unclaimed;

    public MissionTracker(GameManager game)
    {
        _game = game;
        Node.Containing(_cookbookPlusContainer);
    }

    public IReadOnlyDictionary<MissionObjective, int> MissionObjectives => _missionObjectives;

    /// <summary>The type of piece that the cookbook is collecting, if any.</summary>
    public GridObjectType? CookbookObjective { get; private set; }

    public void Init()
    {
        _missionObjectives.Clear();
        _countedPieces.Clear();
        _unclaimed = null;
        CookbookObjective = DataParameters.CookbookTreasuresObjective.Get();
    }

    /// <summary>Stores the tally so far with the win's own entries. Each call replaces what the one before stored.</summary>
    public void SaveWin(int movesLeftOnWin, int coinReward, bool isFirstTry)
    {
        // A lobby that did not know the time has left the earlier wins unclaimed.
        _unclaimed ??= DataParameters.MissionObjectives.Get() ?? [];
        Dictionary<MissionObjective, int> tally = new(_missionObjectives);
        if (isFirstTry)
            Add(tally, new(WonLevelProperty.FirstTryWin), 1);
        Add(tally, new(WonLevelProperty.Win), 1);
        Add(tally, new(WonLevelProperty.MovesLeftOnWin), movesLeftOnWin);
        Add(tally, new(WonLevelProperty.CoinsEarnedFromWin), coinReward);
        foreach (var (objective, amount) in _unclaimed)
            Add(tally, objective, amount);
        DataParameters.MissionObjectives.Set(tally);
    }

    protected override void OnStart()
    {
        this.Listen<GridObject>(BusEventType.GridObjectDeactivated, Count);
        this.Listen<Powerup>(BusEventType.PowerupSpawned, powerup => Count(powerup.GridObject));
        this.Listen<PieceGroup>(BusEventType.PieceGroupDeactivating, OnPieceGroupDeactivating);
    }

    private static void Add(Dictionary<MissionObjective, int> tally, MissionObjective objective, int amount) =>
        tally[objective] = tally.GetValueOrDefault(objective) + amount;

    private void Count(GridObject gridObject)
    {
        if (gridObject.Type == CookbookObjective && !_countedPieces.Remove(gridObject))
            ShowPlus(1, gridObject.Type, gridObject.Cell).Forget();
        Add(_missionObjectives, new(gridObject.Type), 1);
    }

    private void OnPieceGroupDeactivating(PieceGroup group)
    {
        if (group.GridObjectType != CookbookObjective)
            return;
        _countedPieces.AddRange(group.Pieces);
        ShowPlus(group.Pieces.Count, group.GridObjectType, group.SeedCell).Forget();
    }

    private async Task ShowPlus(int amount, GridObjectType type, Cell cell)
    {
        if (_game.State != GameLoopState.Playing)
            return;
        var plus = _cookbookPlusContainer.AddChild(new CookbookPlus());
        plus.Node.WorldPosition = cell.WorldPosition;
        await plus.Show(amount, GridObjectFactory.TypeToSprite[type]);
        plus.Node.Destroy();
    }
}
