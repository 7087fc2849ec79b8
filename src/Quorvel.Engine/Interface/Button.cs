namespace Quorvel.Engine.Interface;

/// <summary>
/// Makes its node's rectangle clickable. Disabled, it lets the pointer through; not interactable, it stops the pointer
/// and does nothing. How it looks is left to whoever hears <see cref="StateChanged"/>.
/// </summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes.</summary>
    public event Action? StateChanged;

    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool IsPressed
    {
        get;
        private set => Change(ref field, value);
    }

    public void OnPointerDown(Vector2 position) => IsPressed = Interactable;

    public void OnPointerUp(Vector2 position) => IsPressed = false;

    public void OnPointerClick(Vector2 position)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisabled() => IsPressed = false;

    private void Change(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        StateChanged?.Invoke();
    }
}
