using Quorvel.Level.Managers;
using Quorvel.Shell.Scenes;
using Quorvel.StartUp;

namespace Quorvel.Testing;

// Starting straight in a level, and what a player sees and does there. Moves on the board are BoardPointer's.
public sealed partial class Game
{
    public int Moves => MovesManager.Instance.Moves;
    public GameLoopState State => GameManager.Instance.State;

    /// <summary>Skips the splash and the lobby, and returns when the board of a track's level has come into view.</summary>
    /// <param name="coins">Null for what a new player has, as with the hearts.</param>
    /// <param name="arrange">Runs with the systems started and the level loaded, just before its scene is.</param>
    public static Game Start(
        int level,
        bool isSwitch = false,
        int? coins = null,
        int? hearts = null,
        DriverOptions? options = null,
        Action? arrange = null
    ) =>
        StartIn(
            levels => levels.LoadLevelDebug(level),
            isSwitch,
            coins,
            hearts,
            options,
            game => game.EnterLevel(arrange)
        );

    /// <summary>The same for a record or a <see cref="LevelPicture"/>, which passes for the level of that number.</summary>
    public static Game Start(
        LevelData level,
        bool isSwitch = false,
        int? coins = null,
        int? hearts = null,
        DriverOptions? options = null,
        Action? arrange = null,
        int number = 1
    ) =>
        StartIn(
            levels => levels.LoadLevelDebug(level, number),
            isSwitch,
            coins,
            hearts,
            options,
            game => game.EnterLevel(arrange)
        );

    /// <summary>Steps until the level, or the next attempt at it, waits for a move.</summary>
    public void UntilPlaying()
    {
        Until(() => GameManager.HasInstance && State == GameLoopState.Playing, description: "play to begin");
        this.UntilAtRest();
    }

    /// <summary>Makes the first move that the board allows, and waits for the board to rest.</summary>
    public void PlayAnyMove()
    {
        UntilPlaying();
        Until(() => LegalMove.FindAll(this.Board.StateData).Any(), description: "a shuffle to bring a move");
        this.UntilAtRest();
        this.Play(LegalMove.FindAll(this.Board.StateData).First());
        this.UntilAtRest();
    }

    private static Game StartIn(
        Action<LevelsManager> load,
        bool isSwitch,
        int? coins,
        int? hearts,
        DriverOptions? options,
        Action<Game> enter
    )
    {
        options ??= new DriverOptions();
        var isRestart = false;
        var game = new Game(
            isSwitch ? options with { RemoteFiles = ["switch", .. options.RemoteFiles] } : options,
            Open
        );
        try
        {
            DataParameters.IsSwitch.Set(isSwitch);
            game.Await(SystemsManager.Instance.InitAsync());
            load(LevelsManager.Instance);
            SkippedProgress.StoreUpTo(LevelsManager.LevelNumber);
            Hold(InventoryItemType.Coins, coins);
            Hold(InventoryItemType.Hearts, hearts);
            enter(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }

        // A restart comes in by the splash, as it would for a player.
        void Open()
        {
            if (isRestart)
            {
                GameSetup.Start();
                return;
            }
            isRestart = true;
            GameSetup.OpenWith(splash: _ => { });
            SceneLoader.Load(Constants.SystemsBuildName);
        }
    }

    private static void Hold(InventoryItemType type, int? quantity)
    {
        if (quantity is not null)
            Inventory.Instance[type].SetQuantity(quantity.Value);
    }

    private void EnterLevel(Action? arrange)
    {
        arrange?.Invoke();
        var hasStarted = false;
        SystemsManager.Instance.Listen<GameStartedArgs>(BusEventType.GameStarted, _ => hasStarted = true);
        Await(MultiSceneManager.Instance.LoadGameScene());
        Until(() => hasStarted, description: "the level to start");
    }
}
