namespace Quorvel.Level.Interface;

/// <summary>A round button for a setting: green while it is on, grey and struck through while it is off.</summary>
internal sealed class MuteButton : Component
{
    private readonly DataBool _setting;
    private readonly PushButton _button;
    private readonly Image _slash;

    /// <param name="setting">Only read here: whoever hears <paramref name="switched"/> stores the new value.</param>
    public MuteButton(Picture icon, DataBool setting, BusEventType switched, float size)
    {
        _setting = setting;
        _slash = Ui.Icon(Icons.OffSlash, size * 0.7f).At(0, size * 0.03f);
        _button = Ui.RoundButton(icon, ButtonStyle.Primary, Toggle, size).Containing(_slash);
        Node.With(new ColumnLayout()).Containing(_button);

        void Toggle()
        {
            IsOn = !IsOn;
            EventBus.Dispatch(switched, IsOn);
        }
    }

    public bool IsOn
    {
        get;
        private set => (field, _slash.Node.Active, _button.Ramp) = (value, !value, value ? Ramps.Green : Ramps.Grey);
    }

    protected override void OnEnabled() => IsOn = _setting.Get();
}
