using Quorvel.Powerups;

namespace Quorvel.Testing.Boards;

/// <summary>A real board with real power-ups, and <see cref="StandIns"/> for the rest of the game. It starts in play.</summary>
public sealed class BoardBench : Driver
{
    private const string SceneName = "Board";

    /// <summary>The room left round the cells for the frame.</summary>
    private const float Margin = 0.35f;

    /// <param name="level">A record, or a <see cref="LevelPicture"/>.</param>
    /// <param name="isSwitch">Whether neighbours are swapped, in place of lines being turned.</param>
    /// <param name="options">Its <see cref="DriverOptions.Prepare"/> runs before the board is built.</param>
    public BoardBench(LevelData level, bool isSwitch = false, DriverOptions? options = null)
        : base(options)
    {
        MatchLogic.Toggle(isSwitch);

        if (App.Find<IPowerupCatalog>() is null)
            PowerupCatalog.Install();

        StandIns = new StandIns(level);
        var board = new GameInitializer(StandIns.Seams);
        var halfSize = new Vector2(level.Columns, level.Rows) / 2 + new Vector2(Margin);
        var camera = new Camera { OrthographicSize = Math.Max(halfSize.Y, halfSize.X * Screen.Height / Screen.Width) };
        SceneLoader.Register(SceneName, scene =>
            scene.Root.Containing(new EventBusHost(), camera, board, StandIns.Placer)
        );
        SceneLoader.Active = SceneLoader.Load(SceneName);

        board.Init(level);
        board.StartGameAsync().Forget();
        StateData = board.StateData;
    }

    public BoardBench(string picture, bool isSwitch = false, DriverOptions? options = null)
        : this(new LevelPicture(picture), isSwitch, options) { }

    public StandIns StandIns { get; }
    public StateData StateData { get; }
    public GameGrid Grid => StateData.GameGrid;

    /// <summary>The pieces as they stand, in the characters of <see cref="Legend"/>, without spaces.</summary>
    public string Picture => Legend.PictureOf(Grid.CellMatrix);

    /// <summary>The cell at a position, which must be no hole. Row 0 is the picture's last line.</summary>
    public Cell this[int row, int column] =>
        Grid.CellMatrix[row, column] ?? throw Failure($"({row}, {column}) is a hole.");

    /// <summary>Stops the board's states, so that nothing happens on it but what the caller does.</summary>
    public BoardBench Stopped()
    {
        this.Board.StateMachine.Stop();
        return this;
    }
}
