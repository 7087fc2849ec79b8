/*
 * Assembles a playable board from a level's records and owns its pools, state machine and frame as
 * child nodes. The constructor only attaches those nodes; Init then creates cells, matrix and grid
 * in that order, hands the grid to the seams and gathers the services into StateData.
 * StartGameAsync relies on the tutorial flag that Init sets, so it must come after it. Destruction
 * stops the state machine and withdraws the published seams.
 */
namespace Quorvel.Board;

/// <summary>Turns a level's record into a board that can be played, with all that belongs to it under one node.</summary>
public sealed class GameInitializer : Component
{
    private const int FewestSpawnColors = 2;

    private readonly BoardSeams _seams;
    private readonly GridObjectPool _gridObjectPool = new();
    private readonly PowerupBehaviourPool _powerupBehaviourPool = new();
    private readonly BorderCreator _borderCreator = new(SortingLayers.Border);
    private readonly Node _gridContainer = new("Grid");
    private bool _isTutorialLevel;

    public GameInitializer(BoardSeams seams)
    {
        _seams = seams;
        Node.Containing(
            _gridObjectPool,
            _powerupBehaviourPool,
            StateMachine,
            _borderCreator,
            _gridContainer,
            new LinesHighlighter()
        );
    }

    public StateMachine StateMachine { get; } = new();

    /// <summary>The board's services. Not set before <see cref="Init"/>.</summary>
    public StateData StateData { get; private set; } = null!;

    /// <summary>Builds the board and leaves it idle. The level's targets must be known by now.</summary>
    public void Init(LevelData levelData)
    {
        BoardSeams.Current = _seams;
        _isTutorialLevel = levelData.TutorialLevel is not null;
        // The pools are readied before the grid, whose constructor already draws its pieces from
        // GridObjectPool.
        _gridObjectPool.Init();
        _powerupBehaviourPool.Init();

        // Records of holes are dropped here, so their squares stay null in the matrix and no piece
        // is put there.
        List<CellData> activeCells = [.. levelData.Cells.Where(cell => cell.IsActive)];
        var cellMatrix = new CellMatrix(CreateCells(levelData.Rows, levelData.Columns, activeCells));
        var grid = new GameGrid(cellMatrix, activeCells);
        // The level's own limit wins; the remote values are read only when it has none.
        var matcher = new Matcher(grid, levelData.MatchesLimit ?? RemoteMatchesLimit());
        // The tutorial and StateData receive this same instance, so both see one set of
        // constraints.
        var constraint = new GameConstraint();
        var portalController = new PortalController(cellMatrix);
        // This takes all the records, not just the active ones, because holes carry the outer
        // corners of the frame.
        _borderCreator.CreateBorders(levelData.Cells, cellMatrix);

        _seams.PowerupPlacer.Init(grid);
        var boardFillerManager = new BoardFillerManager();
        boardFillerManager.Init(grid);
        _seams.GlobalPowerups.Init(grid, portalController);
        _seams.Celebration.Init();
        if (levelData.TutorialLevel is { } tutorial)
            _seams.Tutorial.Init(grid, StateMachine, constraint, tutorial);
        _seams.Missions.Init();

        StateData = new StateData
        {
            GameGrid = grid,
            PortalController = portalController,
            Matcher = matcher,
            Filler = new Filler(grid),
            BoardFillerManager = boardFillerManager,
            HintSystem = CreateHintSystem(matcher, grid, levelData),
            MergeEffect = new MergeEffect(),
            GameConstraint = constraint,
            Seams = _seams,
        };
        portalController.Rebuild();
        // Idle is handed StateData, so the state machine can start only once that is assembled.
        StateMachine.Init(new Idle(StateData));
    }

    /// <summary>Starts play: at once, or by way of the level's tutorial.</summary>
    public async Task StartGameAsync()
    {
        if (_isTutorialLevel)
            await _seams.Tutorial.RunTutorialAsync();
        else
            _seams.GameLoop.Play();
    }

    protected override void OnDestroyed()
    {
        StateMachine.Stop();
        // If another board has published its seams since, they must stay, so only this board's own
        // are cleared.
        if (ReferenceEquals(BoardSeams.Current, _seams))
            BoardSeams.Current = null;
    }

    private static HintSystem CreateHintSystem(Matcher matcher, GameGrid grid, LevelData levelData) =>
        new(
            matcher,
            grid,
            DataParameters.HintOn.Get(),
            [new HintFindingConfig(1, true)],
            levelData.HintSystemProperties
        );

    private MatchesLimitData RemoteMatchesLimit() =>
        new()
        {
            MatchesOnFillLimitMin = _seams.Remote.OnFillMatchesLimitMin,
            MatchesOnFillLimitMax = _seams.Remote.OnFillMatchesLimitMax,
        };

    private Cell?[,] CreateCells(int rows, int columns, List<CellData> activeCells)
    {
        var cells = new Cell?[rows, columns];
        var canRefill = CanRefill(activeCells);
        if (!canRefill)
            Log.Error("The level spawns fewer than two colours, so it is refilled with all six.");
        foreach (var data in activeCells)
        {
            // A null or empty list falls back to the base pieces. When the level as a whole cannot
            // refill, even cells with a list of their own get them.
            var spawns = canRefill && data.AfterMatchPieceTypes is [_, ..] own ? own : GridObjectType.BasePieces;
            cells[data.Row, data.Column] = _gridContainer.AddChild(new Cell(spawns));
        }
        return cells;
    }

    /// <summary>Refills of one colour, or of toast, and nothing else would match for ever.</summary>
    private static bool CanRefill(List<CellData> activeCells)
    {
        // The lists of all cells are pooled into one set. A single matchable type gives false, a
        // single type outside MatchablesSet gives true, and no lists at all give false, since an
        // empty set is a subset of any other.
        var spawned = activeCells.SelectMany(cell => cell.AfterMatchPieceTypes ?? []).ToHashSet();
        return spawned.Count >= FewestSpawnColors || !spawned.IsSubsetOf(GridObjectType.MatchablesSet);
    }
}
