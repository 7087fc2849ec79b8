/*
 * Dims the screen behind a spinner and locks input while a purchase is processed. Toggle drives
 * both, and may be called repeatedly with the same value.
 */
using Quorvel.Shell.Widgets;

namespace Quorvel.Meta.Store;

/// <summary>Covers the game, popups included, and holds all input while the store is at work.</summary>
internal sealed class PurchaseProcessingScreen : Component
{
    private const float FadeSeconds = 0.15f;

    private readonly Node _view = Ui.Layer(
            Ui.Dimmer(alpha: 0.7f),
            Ui.Column(spacing: 40, Ui.Spinner(170), Ui.Text("Processing...", TextStyle.Number).Wavy())
        )
        .With(new BoardShield())
        .Faded(0)
        .Inactive();

    private InputLock? _inputLock;

    public PurchaseProcessingScreen() =>
        Node.AddChild(Ui.FullScreenCanvas(SortingLayers.Loading, order: 100).Containing(_view));

    public void Toggle(bool isActive)
    {
        if (isActive)
        {
            // A repeated activation keeps the lock already held, so a single deactivation is
            // enough to release it.
            _inputLock ??= InputController.LockService.LockAllInputs();
        }
        else if (_inputLock is not null)
        {
            InputController.LockService.UnlockInput(_inputLock);
            _inputLock = null;
        }

        // An older fade is stopped first, because its completion would set Active to the older
        // value.
        _view.KillTweens();
        // Fading in needs the view active at once; fading out leaves it active until the fade
        // completes.
        _view.Active |= isActive;
        _view.FadeTo(isActive ? 1 : 0, FadeSeconds).Unscaled().OnComplete(() => _view.Active = isActive);
    }
}
