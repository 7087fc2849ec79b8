using Quorvel.Powerups.Global.Interface;
using Quorvel.Shell.Canvases;

namespace Quorvel.Powerups.Global;

/// <summary>Turns taps on the four buttons into a selection or a purchase, and runs the selected one for the board.</summary>
public sealed class GlobalPowerupManager : Component, IGlobalPowerups
{
    private readonly GlobalPowerupController[] _controllers;
    private readonly GlobalPowerUpBar _bar;
    private readonly PopupsController _popupsController;

    /// <summary>Present while the board is waiting for an activation to end.</summary>
    private CancellationTokenSource? _activation;
    private bool _isPlaying;

    /// <param name="bar">The buttons, which lie somewhere on the game canvas.</param>
    /// <param name="gameCanvas">What is dimmed while a power-up is selected.</param>
    /// <param name="popupsController">Where a power-up that has run out is offered.</param>
    /// <param name="ghosts">What flies to the targets panel, which the bucket holds back.</param>
    public GlobalPowerupManager(
        GlobalPowerUpBar bar,
        GameCanvas gameCanvas,
        PopupsController popupsController,
        TargetsGhostController ghosts
    )
    {
        (_bar, _popupsController) = (bar, popupsController);
        var overlay = new SelectionOverlay(gameCanvas);
        _controllers =
        [
            new HammerController(bar[GlobalPowerUpType.Hammer], overlay),
            new BrushController(bar[GlobalPowerUpType.Brush], overlay, bar.Slide),
            new BucketController(bar[GlobalPowerUpType.Bucket], overlay, ghosts),
            new SpinController(bar[GlobalPowerUpType.Spin], overlay),
        ];
        Node.Containing([overlay, .. _controllers]);
    }

    public GlobalPowerupController? ActiveController { get; private set; }
    public bool IsActive => ActiveController is not null;
    public IReadOnlyList<GlobalPowerUpButton> Buttons => _bar.Buttons;

    public void Init(GameGrid gameGrid, PortalController portalController)
    {
        foreach (var controller in _controllers)
            controller.Init(gameGrid, portalController, panelDismissed: () => ButtonOnClicked(controller));
    }

    /// <summary>Lets the next use of a power-up cost nothing, even if it is still locked.</summary>
    public void SetFreeUse(GlobalPowerUpType type) => _bar[type].SetFreeUse();

    public void ToggleButtonInteraction(bool isInteractable, GlobalPowerUpType type) =>
        _bar[type].Interactable = isInteractable;

    public void ToggleButtonsInteraction(bool isInteractable)
    {
        foreach (var button in Buttons)
            button.Interactable = isInteractable;
    }

    public async Task<GlobalPowerupResult> ActivateAsync()
    {
        if (ActiveController is not { } controller)
            return default;

        var (type, scene) = (controller.PowerUpSO.Type, SceneSafeTask.CancellationToken);
        using var activation = _activation = SceneSafeTask.GetLinkedSource();
        try
        {
            Log.Trace($"[{type}] selected.");
            await SceneSafeTask.Until(() => IsValidInputDetected(controller), activation.Token);
            EventBus.Dispatch(BusEventType.UIButtonClicked);
            foreach (var each in _controllers)
                each.ToggleButtonHighlight(false);
            ToggleButtonsInteraction(false);
            await controller.BeforeActivationAsync(activation.Token);

            Log.Trace($"[{type}] activated.");
            var result = await controller.ActivateAsync();
            ActiveController = null;
            return result;
        }
        catch (OperationCanceledException) when (!scene.IsCancellationRequested)
        {
            Log.Trace($"[{type}] canceled.");
            return default;
        }
        finally
        {
            _activation = null;
        }
    }

    protected override void OnCreated()
    {
        foreach (var controller in _controllers)
            controller.Button.Clicked += () => ButtonOnClicked(controller);
        ToggleButtonsInteraction(false);
        this.Listen<State>(BusEventType.MachineStateEntered, state =>
            ToggleButtonsInteraction(_isPlaying && state is (Idle or ActivatingGlobal))
        );
        this.Listen<GameLoopState>(BusEventType.GameLoopStateChanged, OnGameLoopStateChanged);
    }

    private static bool IsValidInputDetected(GlobalPowerupController controller) =>
        InputController.IsHeld
        && InputController.IsColliderTouched(InputController.InputPosition, out var collider)
        && collider.Node.Get<Cell>() is { } cell
        && controller.IsTouchedCellValid(cell);

    private void OnGameLoopStateChanged(GameLoopState state)
    {
        _isPlaying = state == GameLoopState.Playing;
        ToggleButtonsInteraction(_isPlaying);
        // Selected in the very frame in which the level ended: the board will never ask for it.
        if (!_isPlaying && _activation is null && ActiveController is { } selected)
            ToggleSelection(selected);
    }

    private void ButtonOnClicked(GlobalPowerupController controller)
    {
        if (controller.Button.State == GlobalButtonState.Buy)
            _popupsController.OfferItem(controller.PowerUpSO, CreationType.Queued).Forget();
        else
            ToggleSelection(controller);
    }

    private void ToggleSelection(GlobalPowerupController controller)
    {
        var isSelected = controller.Toggle();
        controller.ToggleButtonHighlight(isSelected);
        ActiveController = isSelected ? controller : null;
        if (!isSelected)
            _activation?.Cancel();
    }
}
