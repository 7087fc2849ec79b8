/*
 * Runs the sequence that follows a win and lets the player cut it short. Activate locks the
 * level's canvas, waits for the target visuals, closes the open UI and shows the logo;
 * TranslateMovesToCoinsAsync turns the leftover moves into coins. ShowWellDone leads to the last
 * panel, whether called from outside or by a skip, and _isShowingWellDone keeps the two from
 * showing it twice. Init has to run before Activate, because it creates the cancellation source
 * whose token the logo's wait and the fade back use.
 */
using Quorvel.Level.Interface;
using Quorvel.Level.Managers;
using Quorvel.Powerups;
using Quorvel.Services.Remote;
using Quorvel.Shell.Canvases;

namespace Quorvel.Level.Celebration;

/// <summary>Takes over the screen once the level is won: the logo, the coins, the skip, and at last the well-done panel.</summary>
public sealed class WinningCelebrationController : Component, ICelebration
{
    private const float SkipControllerActivationDelay = 1;
    private const float DimSeconds = 0.25f;
    private const float FadeBackDelay = 0.5f;
    private const float FadeBackSeconds = 0.5f;

    private readonly CelebrationSkipController _skipController = new();
    private readonly TimeController _timeController = new TimeController().Inactive();
    private readonly WellDoneController _wellDoneController = new();
    private readonly GameManager _game;
    private readonly MovesManager _moves;
    private CancellationTokenSource _cancellation = null!;
    private LevelCompletedLogo? _logo;
    private InputLock? _gameCanvasInputLock;
    private bool _isShowingWellDone;

    public WinningCelebrationController(GameManager game, MovesManager moves)
    {
        (_game, _moves) = (game, moves);
        Node.Containing(_skipController, _timeController, _wellDoneController);
        _skipController.Skipped += SkipControllerOnSkipped;
    }

    public required GameCanvas GameCanvas { private get; init; }
    public required UIManager UIManager { private get; init; }
    public required CoinsRewardController CoinsRewardController { private get; init; }
    public required PowerupPlacer PowerupPlacer { private get; init; }

    public void Init()
    {
        _wellDoneController.Init();
        // Linked to the component's lifetime, so the waits that take this token are cancelled by a
        // skip and by the end of the component alike.
        _cancellation = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
    }

    public async Task Activate(bool isFadeBackToBoard)
    {
        _gameCanvasInputLock = InputController.LockService.LockInput(InputLockTag.GameCanvas);
        await Task.WhenAll(UIManager.TargetVisualUpdateTasks);
        await UIManager.CloseAllAsync();
        await ShowLevelCompleted();
        // Without the fade back, the black panel and the top highlight stay as ShowLevelCompleted
        // left them.
        if (!isFadeBackToBoard)
            return;

        await GameCanvas.FadeBlackPanel(isFadeIn: false, _cancellation.Token, FadeBackSeconds, FadeBackDelay);
        GameCanvas.ToggleUITopHighlight(false);
    }

    public async Task TranslateMovesToCoinsAsync()
    {
        // The count is read once, and each round trades one move for its coins, so three moves add
        // three times MoveCoinsReward. With no moves left the task ends at once.
        for (var left = _moves.Moves; left > 0; left--)
        {
            _moves.DecrementMoves();
            CoinsRewardController.AddCoinsReward(Constants.MoveCoinsReward);
            await SceneSafeTask.Delay(Constants.TranslateMovesToCoinsSecondsDelay);
        }
    }

    public void ShowWellDone(float delay)
    {
        // A skip may have brought the panel up already when the usual end of the celebration gets
        // here. The first call wins, and its delay and reward stand.
        if (_isShowingWellDone)
        {
            Log.Warning("Tried to show WellDone panel but it's already shown");
            return;
        }

        _isShowingWellDone = true;
        CoinsRewardController.Node.Active = _skipController.Node.Active = _timeController.Node.Active = false;
        // The reward as the win has just saved it: after a skip, moves may still be turning into coins.
        ShowWellDoneAsync(delay, CoinsRewardController.CoinsReward).Forget();
    }

    protected override void OnDestroyed()
    {
        // The lock taken in Activate is held through the whole celebration and given back here. It
        // is null when the celebration was never activated.
        if (_gameCanvasInputLock is not null)
            InputController.LockService.UnlockInput(_gameCanvasInputLock);
    }

    private async Task ShowLevelCompleted()
    {
        await SceneSafeTask.Delay(Constants.LevelCompletedDelayBeforeLogo);
        GameCanvas.ToggleUITopHighlight(true);
        await GameCanvas.FadeBlackPanel(isFadeIn: true, DimSeconds);
        EventBus.Dispatch(BusEventType.LogoCelebrationShown);
        _logo = GameCanvas.Canvas.Node.AddChild(new LevelCompletedLogo());
        // Not awaited, so the wait before the skip becomes available runs alongside the logo's.
        StartSkipController().Forget();
        StartCoinsRewardController();
        await SceneSafeTask.Delay(Constants.LevelCompletedLogoDuration, _cancellation.Token);
    }

    private async Task StartSkipController()
    {
        // Below the remote threshold the player gets the time controller instead of the skip: with
        // a threshold of 10, level 9 gets the time controller and level 10 the skip.
        if (LevelsManager.LevelNumber < RemoteParameters.AllowSkipWinningCelebrationFromLevel.Get())
        {
            _timeController.Node.Active = true;
            return;
        }

        await SceneSafeTask.Delay(SkipControllerActivationDelay);
        // The well-done panel may have come up during the delay, and the skip must then stay off.
        _skipController.Node.Active = !_isShowingWellDone;
    }

    private void StartCoinsRewardController()
    {
        if (_game.IsBonusLevel)
            return;
        CoinsRewardController.Node.Active = true;
        CoinsRewardController.Init(_moves.Moves, isBonusLevelMode: false);
    }

    private void SkipControllerOnSkipped()
    {
        // What is still running is stopped first. Win has to come before ShowWellDone, which reads
        // the coins reward as soon as it is called.
        PowerupPlacer.Cancel();
        _cancellation.Cancel();
        _logo?.Node.Destroy();
        CoinsRewardController.Cancel();
        _game.Win();
        ShowWellDone(0);
    }

    private async Task ShowWellDoneAsync(float delay, int coinsReward)
    {
        await SceneSafeTask.Delay(delay);
        UIManager.AnimatePanelsAsync(isShow: false).Forget();
        GameCanvas.FadeBlackPanel(isFadeIn: true, DimSeconds).Forget();
        EventBus.Dispatch(BusEventType.WellDoneScreenShown);
        await _wellDoneController.Show(coinsReward);
    }
}
