/*
 * Links the moves and targets managers to the top bar, and moves both bars for the game manager.
 * Init fills the bar and the map of views, and OnStart subscribes to the managers and the settings
 * buttons. A change of moves is shown at once, while a change of a target may first wait for a
 * ghost to reach its view. Those waits are kept as tasks, so that other code can tell when the
 * shown numbers have caught up.
 */
using Quorvel.Level.Managers;
using Quorvel.Level.Popups;
using Quorvel.Powerups;
using Quorvel.Shell.Canvases;

namespace Quorvel.Level.Interface;

/// <summary>Keeps the level's bars up to date with its moves and targets, and brings them on and off the screen.</summary>
public sealed class UIManager(GameManager game, MovesManager movesManager, TargetsManager targetsManager) : Component
{
    private const float PanelsSlideSeconds = 0.2f;

    private static readonly Vector2 TopBarAway = new(0, 600);
    private static readonly Vector2 BottomBarAway = new(0, -256);

    private readonly List<Task> _targetVisualUpdateTasks = [];
    private Dictionary<Target, TargetView> _targetsToTargetViews = [];

    public required GameCanvas GameCanvas { private get; init; }
    public required TopBar TopBar { private get; init; }
    public required Mascot Mascot { private get; init; }
    public required QuickSettingsController QuickSettings { private get; init; }
    public required TargetsGhostController TargetsGhost { private get; init; }
    public required LevelDialogs Dialogs { private get; init; }

    /// <summary>The steps of targets whose ghosts may still be on their way.</summary>
    public IReadOnlyList<Task> TargetVisualUpdateTasks => _targetVisualUpdateTasks;

    /// <summary>
    /// Has to run before the first target changes, because the map is empty until then and the
    /// lookup of a view would fail.
    /// </summary>
    public void Init(IReadOnlyList<Target> targets)
    {
        TopBar.ShowMoves(movesManager.Moves);
        _targetsToTargetViews = TopBar.ShowTargets(targets);
        Mascot.Init();
    }

    public void TogglePanels(bool isActive) => GameCanvas.UITop.Active = GameCanvas.UIBottom.Active = isActive;

    /// <summary>
    /// Both bars slide together, and the task ends when they are at rest. The game manager awaits
    /// it before it places the camera between them.
    /// </summary>
    public Task AnimatePanelsAsync(bool isShow)
    {
        return new Sequence(Node)
            .Append(Slide(GameCanvas.UITop, TopBarAway))
            .Join(Slide(GameCanvas.UIBottom, BottomBarAway))
            .ToSceneSafeTask();

        Tween Slide(Node bar, Vector2 away)
        {
            // Only a showing bar jumps to its far position first; a hiding one leaves from
            // wherever it is.
            if (isShow)
                bar.Position = away;
            return bar.SlideTo(isShow ? Vector2.Zero : away, PanelsSlideSeconds).Eased(Ease.InSine);
        }
    }

    public async Task CloseAllAsync()
    {
        // The dialogs are awaited but the settings panel's fade is not, so that panel may still be
        // fading when this task ends.
        await Dialogs.CloseAllAsync();
        QuickSettings.ToggleSettingsPanel(false);
    }

    // All of these belong to this scene, so the subscriptions end with it.
    protected override void OnStart()
    {
        targetsManager.TargetAmountChanged += OnTargetAmountChanged;
        movesManager.MovesChanged += OnMovesChanged;
        movesManager.OutOfMoves += () => Dialogs.ShowOutOfMovesBanner().Forget();
        QuickSettings.QuitButtonClicked += () => Dialogs.ShowQuitPopup().Forget();
        QuickSettings.InfoButtonClicked += () => Dialogs.ShowHowToPlayPopup().Forget();
    }

    private void OnMovesChanged(int moves)
    {
        TopBar.ShowMoves(moves);
        // A bonus level is won by using up its moves, so a low count is no warning there. Nor is
        // it during a winning celebration, which also runs the moves down to 0.
        if (game is { State: GameLoopState.Playing, IsBonusLevel: false })
            TopBar.RemainingMovesAlert.TryActivate(moves);
    }

    private void OnTargetAmountChanged(Target target, Targeter targeter, bool isDecreasing)
    {
        var update = UpdateTargetAmountVisually(target, targeter, isDecreasing);
        // Finished tasks are dropped at each change, which keeps the list short. The new one is
        // added even if it finished without waiting, and goes at the next change.
        _targetVisualUpdateTasks.RemoveAll(task => task.IsCompleted);
        _targetVisualUpdateTasks.Add(update);
        update.Forget();
    }

    private async Task UpdateTargetAmountVisually(Target target, Targeter targeter, bool isDecreasing)
    {
        var view = _targetsToTargetViews[target];
        // No ghost flies while the coins' panel hides the targets: a bonus level's coins have a flight of their own.
        var hasGhost = targeter.AnimateToTargetsPanelOnDestroy && view.Node.IsActiveInScene;
        // With a ghost allowed, a decrease always waits for the flight, but an increase does so
        // only if the targeter has IncreaseInstead. Otherwise the number changes at once.
        if (hasGhost && (isDecreasing || targeter.IncreaseInstead))
            await TargetsGhost.AnimateTargetToUIAsync(targeter, view.Node);
        // Runs after the flight, so the number changes, and the view may complete, as the ghost
        // arrives.
        view.UpdateAmount(isDecreasing);
    }
}
