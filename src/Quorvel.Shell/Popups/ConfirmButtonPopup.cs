namespace Quorvel.Shell.Popups;

/// <summary>A popup with one main button, which its body binds to <see cref="ConfirmButtonOnClicked"/>.</summary>
public abstract class ConfirmButtonPopup(string header = "") : PopupBase(header)
{
    private Action? _confirmClickedCallback;

    /// <summary>Read after the callback has run, so the callback may change it.</summary>
    protected bool CloseWindowOnConfirm { get; set; } = true;

    public void Init(Action? confirmClickedCallback) => _confirmClickedCallback = confirmClickedCallback;

    protected void ConfirmButtonOnClicked()
    {
        _confirmClickedCallback?.Invoke();
        if (CloseWindowOnConfirm)
            CloseAsync().Forget();
    }
}
