using System.Globalization;
using Quorvel.Level.Celebration;
using Quorvel.Level.Interface;
using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;
using Quorvel.Shell.Scenes;

namespace Quorvel.Level.Managers;

/// <summary>Runs one attempt at a level, from the loading of its scene to its result.</summary>
public sealed class GameManager : Singleton<GameManager>, IGameLoop, ILateUpdate
{
    private const float BoardFadeSeconds = 0.18f;

    private readonly AbandonmentRecord _abandonment = new();
    private LevelData _levelData = null!;
    private FirstTryLevel? _firstTryLevel;
    private int _movesLeftOnWin;

    /// <summary>The coins that the saved win holds, while the celebration is still counting.</summary>
    private int? _keptReward;

    public required MovesManager Moves { private get; init; }
    public required TargetsManager Targets { private get; init; }
    public required CoinsRewardController CoinsRewardController { private get; init; }
    public required CameraOrthographicSizeFitter CameraFitter { private get; init; }

    /// <summary>Set once the interface has been made, which itself needs this manager.</summary>
    public UIManager UIManager { private get; set; } = null!;

    /// <summary>Set once the tracker has been made, which itself needs this manager.</summary>
    public MissionTracker MissionTracker { private get; set; } = null!;

    /// <summary>Set once the board has been made, which itself needs this manager.</summary>
    public GameInitializer GameInitializer { private get; set; } = null!;

    /// <summary>Of the level in this scene. After a win the levels manager already speaks of the next.</summary>
    public bool IsBonusLevel => _levelData.LevelDifficulty == LevelDifficulty.Bonus;

    /// <summary>Whether the attempt has its result. The board may run on behind a popup or the loading screen.</summary>
    public bool HasEnded { get; private set; }

    public GameLoopState State
    {
        get;
        set
        {
            field = value;
            InputController.IsWorldSpaceInputAllowed = value == GameLoopState.Playing;
            EventBus.Dispatch(BusEventType.GameLoopStateChanged, value);
        }
    }

    /// <summary>Starts the level again. The loss before it has already cost its heart.</summary>
    public static void Retry(IEnumerable<InventoryItemType> boosters)
    {
        PlayerResources.Instance.AddPendingBoosters(boosters);
        MultiSceneManager.Instance.ReloadActiveScene().Forget();
    }

    public static Task ReturnToLobby()
    {
        PlayerResources.Instance.ClearBoosters();
        return MultiSceneManager.Instance.LoadLobbyScene();
    }

    public GameLoopState UpdateGameLoopState()
    {
        if (HasEnded)
            return State;

        switch (State, IsLevelWon(), Moves.Moves)
        {
            case (GameLoopState.Playing, true, var left):
                _movesLeftOnWin = left;
                State = GameLoopState.WinningCelebration;
                KeepWin();
                break;
            case (GameLoopState.WinningCelebration, _, 0):
                Win();
                break;
            case (GameLoopState.Playing, false, 0):
                State = GameLoopState.OutOfMoves;
                Moves.OfferMoreMoves();
                break;
            case (GameLoopState.OutOfMoves, false, > 0):
                State = GameLoopState.Playing;
                break;
        }
        return State;
    }

    /// <summary>A level once won stays won, even if something spreads during its celebration.</summary>
    public bool IsLevelWon() =>
        State is GameLoopState.WinningCelebration or GameLoopState.WinningCelebrationEnded
        || (IsBonusLevel ? Moves.Moves == 0 : Targets.AreAllTargetsCompleted);

    /// <summary>Acts once, and never after a result: a lesson can be skipped or quit before play has begun.</summary>
    public void Play()
    {
        if (HasEnded || State != GameLoopState.Initializing)
            return;
        UpdateFirstTryLevel();
        State = GameLoopState.Playing;
    }

    /// <summary>Acts once an attempt. The next level and the reward so far are saved together.</summary>
    public void Win()
    {
        if (HasEnded)
            return;
        var firstTry = _firstTryLevel ?? UpdateFirstTryLevel();
        State = GameLoopState.WinningCelebrationEnded;
        OnGameEnded(GameResult.Win);
        // What the celebration kept is replaced, not added to, so that nothing is paid or counted twice.
        MissionTracker.SaveWin(_movesLeftOnWin, CoinsRewardController.CoinsReward, firstTry.IsFirstTry);
        LevelsManager.Instance.LoadNextLevel();
        PlayerResources.Instance.AddToCoinsBuffer(CoinsRewardController.CoinsReward);
        DataParameters.Save();
        AttributionManager.LogEvent(
            AttributionManager.LevelAchievedEvent,
            (AttributionManager.LevelAttribute, LevelsManager.LevelNumber.ToString(CultureInfo.InvariantCulture))
        );
    }

    public void Lose() => Forfeit(GameResult.Lose);

    /// <summary>
    /// Saves again in any frame in which the celebration has counted coins, so that a crash loses none. Those saves
    /// outlast the process without waiting for the disk, which may take longer than a frame while power-ups go off.
    /// </summary>
    public void LateUpdate()
    {
        if (State == GameLoopState.WinningCelebration && !HasEnded && _keptReward != KeptReward)
            KeepWin(flushToDisk: false);
    }

    public Task Quit()
    {
        Forfeit(GameResult.Quit);
        return ReturnToLobby();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        State = GameLoopState.Initializing;
        App.Current.PauseChanged += OnApplicationPause;
    }

    protected override void OnStart() => Init().Forget();

    protected override void OnDestroyed()
    {
        App.Current.PauseChanged -= OnApplicationPause;
        InputController.IsWorldSpaceInputAllowed = true;
    }

    /// <summary>A loss or a quit takes a heart, except while unlimited lives run.</summary>
    public static bool LeavingCostsAHeart => !Hearts.IsUnlimited;

    private static InventoryItem Hearts => Inventory.Instance[InventoryItemType.Hearts];

    private static void TakeHeart() => Hearts.Decrement();

    private async Task Init()
    {
        _levelData = LevelsManager.Instance.Level;
        if (IsBonusLevel)
        {
            CoinsRewardController.Node.Active = true;
            CoinsRewardController.Init(0, isBonusLevelMode: true);
        }
        Moves.Init(_levelData.MoveAmount);
        Targets.Init(_levelData, IsBonusLevel);
        UIManager.Init(Targets.Targets);
        UIManager.TogglePanels(false);
        GameInitializer.Init(_levelData);

        await RevealAsync();
        OnGameStarted([.. PlayerResources.Instance.PendingBoosters]);
        await GameInitializer.StartGameAsync();
    }

    /// <summary>The bars come first, because the camera is placed between them.</summary>
    private async Task RevealAsync()
    {
        var board = GameInitializer.Node.Faded(0);
        await LoadingScreenController.Instance.HideAsync();
        UIManager.TogglePanels(true);
        await UIManager.AnimatePanelsAsync(isShow: true);
        await CameraFitter.CalculateVerticalPosition(_levelData.Rows);
        board.FadeTo(1, BoardFadeSeconds);
        await CameraFitter.ZoomInAnimationAsync();
    }

    private FirstTryLevel UpdateFirstTryLevel()
    {
        _firstTryLevel = DataParameters.FirstTryLevel.Get();
        _firstTryLevel?.Update(LevelsManager.LevelNumber);
        _firstTryLevel ??= new FirstTryLevel(LevelsManager.LevelNumber, isFirstTry: true);
        DataParameters.FirstTryLevel.Set(_firstTryLevel);
        return _firstTryLevel;
    }

    /// <summary>
    /// The celebration takes seconds, and the window may be closed or the process end at any moment of it, so the win
    /// is saved as though it had ended: the next level, the coins counted so far, the tally, and no heart owed for
    /// leaving a level unfinished. <see cref="Win"/> saves it again as it ends.
    /// </summary>
    private void KeepWin(bool flushToDisk = true)
    {
        var firstTry = _firstTryLevel ?? UpdateFirstTryLevel();
        _keptReward = KeptReward;
        MissionTracker.SaveWin(_movesLeftOnWin, KeptReward, firstTry.IsFirstTry);
        LevelsManager.Instance.KeepNextLevel();
        PlayerResources.Instance.AddToCoinsBuffer(KeptReward);
        DataParameters.IsQuitBeforeWin.Set(false);
        DataParameters.Save(flushToDisk);
    }

    /// <summary>An ordinary level's reward is certain from the winning move on, though it is counted only under the logo.</summary>
    private int KeptReward =>
        Math.Max(CoinsRewardController.CoinsReward, IsBonusLevel ? 0 : RemoteParameters.LevelCompleteReward.Get());

    private void Forfeit(GameResult result)
    {
        if (HasEnded)
            return;
        TakeHeart();
        OnGameEnded(result);
    }

    private void OnGameStarted(IReadOnlyList<GridObjectType> boosters) =>
        EventBus.Dispatch(
            BusEventType.GameStarted,
            new GameStartedArgs(_levelData, boosters, LevelsManager.LevelNumber)
        );

    private void OnGameEnded(GameResult result)
    {
        HasEnded = true;
        DataParameters.IsQuitBeforeWin.Set(false);
        DataParameters.Save();
        EventBus.Dispatch(
            BusEventType.GameEnded,
            new GameEndedArgs(result, CoinsRewardController.CoinsReward, LevelsManager.LevelNumber)
        );
    }

    private void OnApplicationPause(bool isPaused) =>
        _abandonment.Store(
            isPaused,
            isLeftBeforeWin: !HasEnded && State == GameLoopState.Playing && !IsLevelWon() && Moves.IsPlayedAnyMove
        );
}
