/*
 * Loads a level's lesson and plays its sessions one after another, or starts the game at once when
 * there is none to load. Init has to come first, since it supplies the board, state machine and
 * constraints. RunTutorialAsync locks the constraints, runs each session with its mask, highlight
 * and view, then unlocks them. Each kind of session waits on its own condition, such as a finished
 * drag, a tap or an active power-up. ActiveSession and the two flags tell the rest of the level
 * how far the lesson has come.
 */
using Quorvel.Level.Managers;
using Quorvel.Platform.Storage;
using Quorvel.Powerups.Global;
using Quorvel.Services.Analytics;
using Quorvel.Shell.Canvases;

namespace Quorvel.Level.Tutorial;

/// <summary>Runs the lesson that some levels begin with. The board stays locked but for what each session opens.</summary>
public sealed class TutorialController(
    GameManager game,
    GameCanvas gameCanvas,
    PreTutorialSkipButton skipButton,
    GlobalPowerupManager globalPowerupManager
) : Component, ITutorial
{
    /// <summary>
    /// Input is ignored this long, so that a hasty tap does not dismiss a message before it is
    /// read.
    /// </summary>
    private const float TapToEndInputDelaySeconds = 0.5f;

    /// <summary>Beyond the edge of what the arrow points at, in world units.</summary>
    private const float TargetsArrowGap = 0f;
    private const float GlobalArrowGap = 0.4f;

    /// <summary>Over all that a highlight lifts.</summary>
    private const int CanvasOrder = 200;

    /// <summary>Long enough for the last view to fade.</summary>
    private const float CanvasLingerSeconds = 0.3f;

    private readonly Canvas _tutorialCanvas = Ui.Canvas(SortingLayers.UI, CanvasOrder).Named("TutorialCanvas");
    private GameGrid _gameGrid = null!;
    private StateMachine _stateMachine = null!;
    private GameConstraint _gameConstraint = null!;
    private string _tutorialLevelName = null!;
    /// <summary>
    /// Held only while a wait runs under WithCanvasLocked, and null otherwise.
    /// </summary>
    private InputLock? _canvasLock;

    public TutorialSession? ActiveSession { get; private set; }

    /// <summary>Whether the active session has shown what to do, and waits for the player to do it.</summary>
    public bool IsWaitingForPlayer { get; private set; }

    public bool IsRunningTutorial { get; private set; }

    public void Init(
        GameGrid gameGrid,
        StateMachine stateMachine,
        GameConstraint gameConstraint,
        string tutorialLevelName
    )
    {
        (_gameGrid, _stateMachine, _gameConstraint, _tutorialLevelName) = (
            gameGrid,
            stateMachine,
            gameConstraint,
            tutorialLevelName
        );
        // Until it has the state machine, the skip button ignores presses.
        skipButton.Init(stateMachine);
    }

    public async Task RunTutorialAsync()
    {
        if (TryLoad() is not { } tutorial)
        {
            game.Play();
            return;
        }
        IsRunningTutorial = true;
        BeforeRunSessions(tutorial);
        await RunSessions(tutorial.TutorialSessions);
        AfterRunSessions(tutorial);
        IsRunningTutorial = false;
    }

    /// <summary>The lesson that the level names, or none when its file is missing or unreadable.</summary>
    private TutorialLevelSO? TryLoad()
    {
        try
        {
            return TutorialLevelSO.Load(_tutorialLevelName);
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFailure)
        {
            // A level file edited by hand may name a lesson that is not there; the level is worth playing without it.
            Log.Error($"The lesson [{_tutorialLevelName}] cannot be read, playing without it: {exception.Message}");
            return null;
        }
    }

    /// <summary>A cancelled wait ends only after the scene has gone, which is too late to hand the lock back.</summary>
    protected override void OnDestroyed() => UnlockCanvas();

    private static void LogSession(string eventName, TutorialSession session) =>
        AnalyticsManager.LogEvent(
            eventName,
            new Parameter(AnalyticsParameters.TutorialSessionType, session.Type.ToString())
        );

    private async Task WithCanvasLocked(Func<Task> wait)
    {
        // The lock is kept in a field rather than a local, so that OnDestroyed can release it if
        // the wait never returns.
        _canvasLock = InputController.LockService.LockInput(InputLockTag.GameCanvas);
        await wait();
        UnlockCanvas();
    }

    private void UnlockCanvas()
    {
        if (_canvasLock is not null)
            InputController.LockService.UnlockInput(_canvasLock);
        // Cleared so that a second call, from OnDestroyed after a normal end, does nothing.
        _canvasLock = null;
    }

    private void BeforeRunSessions(TutorialLevelSO tutorial)
    {
        EventBus.Dispatch(BusEventType.TutorialStateChanged, true);
        _gameConstraint.LockAll();
        Node.AddChild(_tutorialCanvas);
        // Play begins either here or in AfterRunSessions, never in both. GuidedDrag loops only
        // while the game's state is Playing, so a lesson with a drag depends on that state being
        // reached before its session.
        if (tutorial.PlayGameDuringTutorial)
            game.Play();
    }

    private void AfterRunSessions(TutorialLevelSO tutorial)
    {
        _tutorialCanvas.Node.Destroy(CanvasLingerSeconds);
        skipButton.PopOut();
        if (!tutorial.PlayGameDuringTutorial)
            game.Play();
        _gameConstraint.UnlockAll();
        EventBus.Dispatch(BusEventType.TutorialStateChanged, false);
    }

    private async Task RunSessions(IEnumerable<TutorialSession> sessions)
    {
        var mask = new TutorialMask(_gameGrid);
        // Shared by all sessions, because a highlight that one leaves on may be taken down by a
        // later one, which needs the remembered sorting.
        var highlight = new SessionHighlight(gameCanvas, _gameGrid);
        foreach (var session in sessions)
        {
            ActiveSession = session;
            await SceneSafeTask.Delay(session.DelayBeforeSessionSeconds);
            // The fade is started but not awaited, so the session runs while the screen darkens.
            var highlighting = session.ShowHighlightBeforeSession
                ? highlight.Toggle(session, isOn: true)
                : Task.CompletedTask;
            mask.ToggleSessionMask(session, isOn: true);
            await RunSession(session);
            mask.ToggleSessionMask(session, isOn: false);
            // A quick player may finish before the fade does. Waiting here keeps the fade in and
            // the fade out from running at once.
            await highlighting;
            if (session.HideHighlightAfterSession)
                await highlight.Toggle(session, isOn: false);
            await SceneSafeTask.Delay(session.DelayAfterSessionSeconds);
            // Cleared only after the closing delay, so the session still counts as active during
            // both of its delays.
            ActiveSession = null;
        }
    }

    private async Task RunSession(TutorialSession session)
    {
        LogSession(AnalyticsEvents.TutorialSessionStarted, session);
        var view = _tutorialCanvas.Node.AddChild(
            new TutorialSessionView(session.SessionViewPrefab, _gameGrid.CellMatrix.Rows)
        );
        // The view is already on the canvas while the board settles, but guidance and input checks
        // start only once it is idle.
        await SceneSafeTask.Until(() => _stateMachine.IsIdle);
        await (
            session.Type switch
            {
                SessionType.DragTarget => ForPlayer(
                    new GuidedDrag(game, session, view, _gameGrid, _gameConstraint.MovementConstraint).RunAsync()
                ),
                SessionType.TapToEnd => TapToEnd(session, view),
                SessionType.GlobalPowerUp => ForPlayer(ChooseGlobalPowerUp(session, view)),
                SessionType.TapOnCell => ForPlayer(WithCanvasLocked(() => TapOnCell(session, view))),
                _ => throw new ArgumentOutOfRangeException(nameof(session), session.Type, "No such kind of session."),
            }
        );
        view.Dismiss();
        LogSession(AnalyticsEvents.TutorialSessionEnded, session);
    }

    /// <summary>
    /// The action has already run up to its first await when it arrives here. A drag, for one, has
    /// placed its rail before the flag changes.
    /// </summary>
    private Task ForPlayer(Task action) => action.WithToggle(isWaiting => IsWaitingForPlayer = isWaiting);

    private async Task TapToEnd(TutorialSession session, TutorialSessionView view)
    {
        if (session.IsPointOnTargetsPanel)
            view.PointArrowAt(gameCanvas.TargetsPanel, TargetsArrowGap, Direction.Down.Vector2);
        view.ShowTapToContinueMessage(TapToEndInputDelaySeconds);
        await SceneSafeTask.Delay(TapToEndInputDelaySeconds);
        // Only this part counts as waiting for the player; the delay above does not.
        await ForPlayer(WithCanvasLocked(() => SceneSafeTask.Until(() => InputController.IsInputDetected)));
    }

    private async Task TapOnCell(TutorialSession session, TutorialSessionView view)
    {
        // World rectangles, one cell in size and centred on the named cells.
        var cells = session
            .TapOnSpecificCells.Select(at =>
                Rect.Around(_gameGrid.CellMatrix.GetPosition(at.Row, at.Column), new Vector2(Constants.CellSize))
            )
            .ToList();
        // The hand points at the first cell only, though a tap on any listed cell is accepted
        // below.
        if (cells is [var first, ..])
            view.ShowTapAt(first.Center);
        // With no cells named, input anywhere will do. Otherwise the pointer must lie within one
        // of the rectangles, and other taps leave the wait running.
        await SceneSafeTask.Until(() =>
            InputController.IsInputDetected && (cells is [] || cells.Exists(IsUnderPointer))
        );
        if (!session.IsActivatePowerupToEnd)
            return;
        // Tapping to activate is tied to this wait, which ends when the state machine reports a
        // power-up activating. The canvas lock is still held, as the whole method runs inside
        // WithCanvasLocked.
        await SceneSafeTask
            .Until(() => _stateMachine.IsActivatingPowerup)
            .WithToggle(isAllowed => _gameConstraint.PowerupsConstraint.IsActivateOnTap = isAllowed);

        static bool IsUnderPointer(Rect cell) => cell.Contains(Screen.ToWorld(InputController.InputPosition));
    }

    /// <summary>The highlight is left on: the power-up takes it over, and ends it.</summary>
    private Task ChooseGlobalPowerUp(TutorialSession session, TutorialSessionView view)
    {
        gameCanvas.ToggleGlobalHighlight(true, session.GlobalNumber);
        view.PointArrowAt(
            gameCanvas.GetGlobalButtonTransform(session.GlobalNumber),
            GlobalArrowGap,
            Direction.Up.Vector2
        );
        // Free use is set before the button is enabled, so the press that the lesson asks for is
        // covered. Unlike TapOnCell, this session takes no canvas lock, since the player has to
        // reach a button on that canvas.
        globalPowerupManager.SetFreeUse(session.GlobalPowerUpType);
        globalPowerupManager.ToggleButtonInteraction(true, session.GlobalPowerUpType);
        return SceneSafeTask.Until(() => globalPowerupManager.IsActive);
    }
}
