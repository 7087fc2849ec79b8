using Quorvel.Services.Analytics;
using Quorvel.Shell.Widgets;

namespace Quorvel.Shell.Popups;

/// <summary>What becomes of a popup that is requested while another is up.</summary>
public enum CreationType
{
    /// <summary>It waits until all before it have closed.</summary>
    Queued,

    /// <summary>It covers the active popup, which comes back afterwards.</summary>
    AddToActive,

    /// <summary>It takes the place of the active popup, which closes.</summary>
    Override,
}

/// <summary>A scene's popups on a canvas of their own: shows one at a time, and locks all other input meanwhile.</summary>
public sealed class PopupsController : Component
{
    private const float BackPanelFadeSeconds = 0.16f;

    private readonly Canvas _canvas = Ui.Canvas(SortingLayers.Popups);
    private readonly ClickablePanel _backPanel = new ClickablePanel().Named("BackPanel").Faded(0).Inactive();

    /// <summary>A stack with its top last. A covered popup can close too, so it may leave from the middle.</summary>
    private readonly List<PopupBase> _activePopups = [];

    private readonly Queue<PopupBase> _popupsQueue = new();
    private InputLock? _inputLock;
    private int _animations;

    /// <summary>How many flows are clearing the way, and will themselves decide what is shown next.</summary>
    private int _handovers;

    public PopupsController() => Node.AddChild(_canvas.Containing(_backPanel));

    /// <summary>How many popups have been created in this run, in all scenes.</summary>
    public static int PopupsCounter => App.Slot<Tally>().Created;

    public PopupBase? ActivePopup => _activePopups is [.., var top] ? top : null;

    /// <summary>Whether a popup is up, or on its way up.</summary>
    internal bool IsShowing => _inputLock is not null;

    /// <summary>Completes once the popup has been shown, or at once if it has to queue.</summary>
    public async Task<T> CreatePopupAsync<T>(
        T popup,
        Action<T>? initMethod = null,
        CreationType creationType = CreationType.Queued
    )
        where T : PopupBase
    {
        _canvas.Node.AddChild(popup.Inactive());
        popup.Closing += FadeBackPanelIfLast;
        popup.Closed += () => PopupOnClosed(popup);
        initMethod?.Invoke(popup);
        App.Slot<Tally>().Created++;

        if (_inputLock is not null)
        {
            if (creationType == CreationType.Queued)
            {
                _popupsQueue.Enqueue(popup);
                return popup;
            }
            await HandOver(() => MakeWay(creationType));
        }
        _inputLock ??= InputController.LockService.LockAllInputs();
        _activePopups.Add(popup);
        await ShowNextPopup();
        return popup;
    }

    public Task CloseActivePopupAsync() =>
        (ActivePopup ?? throw new InvalidOperationException("No popup is active.")).CloseAsync();

    /// <summary>Closes the active popup. The covered and the queued are dropped: they are never shown, and never close.</summary>
    public async Task CloseAllPopupsAsync()
    {
        while (ActivePopup is { Node.Active: true })
            await HandOver(CloseActivePopupAsync);
        _activePopups.Clear();
        _popupsQueue.Clear();
        await ShowNextPopup();
    }

    /// <summary>
    /// Closes the active popup as its close button would, when the player could press that button now. A popup
    /// without one must be answered, and one that is coming or going takes no input, so neither closes.
    /// </summary>
    internal void GoBack()
    {
        if (
            ActivePopup is { IsClosing: false, Node.IsActiveInScene: true, Node.TakesInput: true } popup
            && _animations == 0
            && !popup.Window.IsHiding
        )
            popup.Window.ClickClose();
    }

    protected override void OnDestroyed() => ReleaseLock();

    private static void LogEvent(string name, PopupBase popup) =>
        AnalyticsManager.LogEvent(name, new Parameter(AnalyticsParameters.Name, popup.Name));

    private async Task HandOver(Func<Task> clearTheWay)
    {
        _handovers++;
        try
        {
            await clearTheWay();
        }
        finally
        {
            _handovers--;
        }
    }

    private async Task MakeWay(CreationType creationType)
    {
        if (!Enum.IsDefined(creationType))
            throw new ArgumentOutOfRangeException(nameof(creationType), creationType, null);
        if (creationType == CreationType.Override && ActivePopup is not null)
            await CloseActivePopupAsync();
        // A loop, because another request may have put its popup up in the meantime.
        while (ActivePopup is { Node.Active: true } active)
        {
            var isCovered = !active.Window.IsHiding;
            await WithoutInput(active.Window.HideAsync);
            if (isCovered)
                LogEvent(AnalyticsEvents.PopupClosed, active);
        }
    }

    private void PopupOnClosed(PopupBase popup)
    {
        var wasActive = popup == ActivePopup;
        _activePopups.Remove(popup);
        if (wasActive && _handovers == 0)
            ShowNextPopup().Forget();
    }

    private async Task ShowNextPopup()
    {
        _backPanel.OnClickedCallback = null;
        while (ActivePopup is null && _popupsQueue.TryDequeue(out var next))
            if (!next.IsClosing)
                _activePopups.Add(next);
        if (ActivePopup is not { } popup)
        {
            ReleaseLock();
            _backPanel.Faded(0).Inactive();
            return;
        }

        ShowBackPanel(popup.Window.BackPanelAlpha);
        await WithoutInput(popup.ShowAsync);
        LogEvent(AnalyticsEvents.PopupShown, popup);
        if (popup == ActivePopup && popup.Window.DismissOnBackPanelClick)
            _backPanel.OnClickedCallback = popup.OnCloseButtonClicked;
    }

    private async Task WithoutInput(Func<Task> animate)
    {
        _animations++;
        _canvas.Raycaster.Enabled = false;
        try
        {
            await animate();
        }
        finally
        {
            _canvas.Raycaster.Enabled = --_animations == 0;
        }
    }

    private void ShowBackPanel(float alpha)
    {
        _backPanel.PanelImage.Alpha = alpha;
        _backPanel.Node.Active = true;
        FadeBackPanel(1);
    }

    private void FadeBackPanelIfLast()
    {
        if (_activePopups is [{ IsClosing: true }] && _popupsQueue.Count == 0 && _handovers == 0)
            FadeBackPanel(0);
    }

    private void FadeBackPanel(float alpha)
    {
        _backPanel.Node.KillTweens();
        _backPanel.Node.FadeTo(alpha, BackPanelFadeSeconds);
    }

    private void ReleaseLock()
    {
        if (_inputLock is not null)
            InputController.LockService.UnlockInput(_inputLock);
        _inputLock = null;
    }

    private sealed class Tally
    {
        public int Created { get; set; }
    }
}
