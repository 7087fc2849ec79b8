namespace Quorvel.Shell.Popups;

/// <summary>
/// The base of every popup. A kind sets up its <see cref="Window"/> and builds a body; a
/// <see cref="Popups.PopupsController"/> shows it. Its node's name, by default its class's, is its name in analytics.
/// </summary>
public abstract class PopupBase : Component
{
    private Task? _closing;
    private bool _isClosed;

    protected PopupBase(string header = "")
    {
        Window = Node.Add(new PopupWindow(header));
        Window.HideCallback = OnHide;
        Window.CloseClickedCallback = OnCloseButtonClicked;
    }

    /// <summary>Raised once, when the popup has closed.</summary>
    public event Action? Closed;

    internal event Action? Closing;

    public PopupWindow Window { get; }

    /// <summary>The controller that shows this popup.</summary>
    public PopupsController PopupsController => Node.GetInParents<PopupsController>()!;

    /// <summary>Whether the close has begun. From then on the popup takes no input.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>For the popup's own waits: cancelled when it is destroyed, by its close or with its scene.</summary>
    protected CancellationToken CloseCancellationToken => Lifetime;

    /// <summary>Closes the popup once, however often it is called.</summary>
    public Task CloseAsync() => IsClosing ? _closing ?? Task.CompletedTask : _closing = Close();

    public Task UntilClosed() => SceneSafeTask.Until(() => _isClosed);

    public void OnCloseButtonClicked() => CloseAsync().Forget();

    internal async Task ShowAsync()
    {
        var showing = Window.ShowAsync();
        await OnShowAsync();
        await showing;
        if (!IsClosing)
            OnAfterShow();
    }

    /// <summary>Builds what the window holds, <see cref="Ui.ContentWidth"/> wide. Runs before the requester's set-up.</summary>
    protected abstract Node BuildBody();

    protected override void OnCreated() => Window.Surround(BuildBody());

    /// <summary>Runs beside the window's scale-in at every show. The popup takes no input until it ends.</summary>
    protected virtual Task OnShowAsync() => Task.CompletedTask;

    protected virtual void OnAfterShow() { }

    /// <summary>Runs whenever the window has gone, closed or covered.</summary>
    protected virtual void OnHide() { }

    private async Task Close()
    {
        (IsClosing, Node.TakesInput) = (true, false);
        Closing?.Invoke();
        await Window.HideAsync();
        Closed?.Invoke();
        _isClosed = true;
        Node.Destroy();
    }
}
