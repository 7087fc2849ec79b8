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
        CookbookObjective = DataParameters.CookbookTreasuresObjective.Get();
    }

    public void SaveWin(int movesLeftOnWin, int coinReward, bool isFirstTry)
    {
        if (isFirstTry)
            Add(new(WonLevelProperty.FirstTryWin), 1);
        Add(new(WonLevelProperty.Win), 1);
        Add(new(WonLevelProperty.MovesLeftOnWin), movesLeftOnWin);
        Add(new(WonLevelProperty.CoinsEarnedFromWin), coinReward);
        // A lobby that did not know the time has left the earlier wins unclaimed.
        foreach (var (objective, amount) in DataParameters.MissionObjectives.Get() ?? [])
            Add(objective, amount);
        DataParameters.MissionObjectives.Set(_missionObjectives);
    }

    protected override void OnStart()
    {
        this.Listen<GridObject>(BusEventType.GridObjectDeactivated, Count);
        this.Listen<Powerup>(BusEventType.PowerupSpawned, powerup => Count(powerup.GridObject));
        this.Listen<PieceGroup>(BusEventType.PieceGroupDeactivating, OnPieceGroupDeactivating);
    }

    private void Add(MissionObjective objective, int amount) =>
        _missionObjectives[objective] = _missionObjectives.GetValueOrDefault(objective) + amount;

    private void Count(GridObject gridObject)
    {
        if (gridObject.Type == CookbookObjective && !_countedPieces.Remove(gridObject))
            ShowPlus(1, gridObject.Type, gridObject.Cell).Forget();
        Add(new(gridObject.Type), 1);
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
