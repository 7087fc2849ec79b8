using Quorvel.Powerups.Global.Interface;
using Quorvel.Services.Analytics;

namespace Quorvel.Powerups.Global;

/// <summary>What the four global power-ups share: a button, an inventory item, being selected and being spent.</summary>
public abstract class GlobalPowerupController : Component
{
    private const float InactivePiecesFadeDuration = 0.2f;
    private const float InactiveSaturation = 0.1f;

    private InventoryItem _inventoryItem = null!;
    private Action _panelDismissed = null!;
    private bool _isActive;

    private protected GlobalPowerupController(GlobalPowerUpButton button, SelectionOverlay overlay) =>
        (Button, Overlay) = (button, overlay);

    public GlobalPowerUpButton Button { get; }
    public GlobalPowerUpSO PowerUpSO => Button.PowerUpSO;

    private protected SelectionOverlay Overlay { get; }
    private protected GameGrid GameGrid { get; private set; } = null!;
    private protected PortalController PortalController { get; private set; } = null!;

    /// <summary>The cell that the player chose. Not set before an activation.</summary>
    private protected Cell TouchedCell { get; private set; } = null!;

    /// <summary>A piece that was set off, and that the board must run next.</summary>
    private protected Powerup? ActivatedPowerup { get; set; }

    private protected Trigger ActivationEndedTrigger { get; } = new();

    /// <summary>What the player is told to do while this is selected.</summary>
    private protected abstract string Instruction { get; }

    /// <summary>Whether it leaves cells empty. If not, the board looks for matches instead.</summary>
    private protected abstract bool FillBoardAfterActivating { get; }

    internal virtual void Init(GameGrid gameGrid, PortalController portalController, Action panelDismissed)
    {
        (GameGrid, PortalController, _panelDismissed) = (gameGrid, portalController, panelDismissed);
        _inventoryItem = Inventory.Instance[PowerUpSO.InventoryItemType];
        _inventoryItem.Changed += InventoryItemOnChanged;
        WhenDestroyed(() => _inventoryItem.Changed -= InventoryItemOnChanged);
        Button.Init(
            _inventoryItem.Quantity,
            isLocked: PowerUpSO.UnlockOrder >= PlayerResources.Instance.NumOfGlobalPowerUpsUnlocked
        );
    }

    /// <summary>Selects or deselects this, and tells whether it is selected now.</summary>
    internal bool Toggle()
    {
        _isActive = !_isActive;
        ActivatedPowerup = null;
        ToggleGlobalPanel(_isActive);
        return _isActive;
    }

    /// <summary>Lifts the button above the dimming, or puts it back.</summary>
    internal void ToggleButtonHighlight(bool isOn)
    {
        Overlay.GameCanvas.ToggleElementHighlight(Button, isOn);
        Button.IsLit = isOn;
    }

    /// <summary>Whether this can be used on a cell, which then becomes the touched one.</summary>
    internal bool IsTouchedCellValid(Cell cell)
    {
        if (cell.Piece is not { } piece || !IsPieceValid(piece))
            return false;
        TouchedCell = cell;
        return true;
    }

    /// <summary>A step between the touch and the use, in which the player can still back out.</summary>
    internal virtual Task BeforeActivationAsync(CancellationToken token) => Task.CompletedTask;

    /// <summary>Spends the power-up and plays it to its end.</summary>
    internal async Task<GlobalPowerupResult> ActivateAsync()
    {
        if (Button.State == GlobalButtonState.AmountUse)
            _inventoryItem.Decrement();
        Button.UpdateStateByAmount();
        ToggleGlobalPanel(false);
        OnActivated();

        PlayAnimation();
        await SceneSafeTask.UntilTriggered(ActivationEndedTrigger);
        _isActive = false;
        return new(IsActivated: true, ActivatedPowerup, FillBoardAfterActivating, TouchedCell);
    }

    private protected virtual bool IsPieceValid(GridObject piece) => true;

    /// <summary>Starts the effect, which activates <see cref="ActivationEndedTrigger"/> when the board may go on.</summary>
    private protected abstract void PlayAnimation();

    private protected void ToggleGlobalPanel(bool isOn)
    {
        if (isOn == Overlay.IsShown)
            return;
        if (isOn)
            Overlay.Show(PowerUpSO, Instruction, _panelDismissed);
        else
            Overlay.Hide();
        ToggleSelectablePiecesHighlight(isOn);
    }

    /// <summary>Drains the colour from the pieces that this cannot take, or gives it back.</summary>
    private void ToggleSelectablePiecesHighlight(bool isOn)
    {
        var refused = GameGrid
            .CellMatrix.ActiveCells.Pieces()
            .OfType<GridObject>()
            .Where(piece => !IsPieceValid(piece));
        Node.KillTweens();
        foreach (var part in refused.SelectMany(piece => piece.Node.GetInChildren<PictureGraphic>()))
            Tween.To(
                Node,
                () => part.Saturation,
                value => part.Saturation = value,
                isOn ? InactiveSaturation : 1,
                InactivePiecesFadeDuration
            );
    }

    private void InventoryItemOnChanged() => Button.UpdateAmount(_inventoryItem.Quantity);

    private void OnActivated()
    {
        AnalyticsManager.LogEvent(
            AnalyticsEvents.GlobalPowerupUsed,
            new Parameter(AnalyticsParameters.GlobalPowerupName, PowerUpSO.ItemName)
        );
        EventBus.Dispatch(BusEventType.GlobalPowerUpActivated, this);
    }
}
