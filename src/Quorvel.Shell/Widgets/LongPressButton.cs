namespace Quorvel.Shell.Widgets;

/// <summary>Repeats the click of the button on its node for as long as that is held.</summary>
public sealed class LongPressButton(float minimumHeldDuration = 0.4f, float clickDelay = 0.08f) : Component, IUpdate
{
    private Button _button = null!;
    private float _untilClick;

    public void Update()
    {
        _untilClick = _button.IsPressed ? _untilClick - Time.Delta : minimumHeldDuration;
        if (_untilClick >= 0)
            return;
        _untilClick = clickDelay;
        _button.OnPointerClick(Mouse.Position);
    }

    protected override void OnCreated() => (_button, _untilClick) = (Node.Get<Button>()!, minimumHeldDuration);
}
