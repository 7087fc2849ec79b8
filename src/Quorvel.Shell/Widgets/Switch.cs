namespace Quorvel.Shell.Widgets;

/// <summary>An on/off switch: a knob that slides along a track, which is green while it is on.</summary>
public sealed class Switch : Component, IPressHandler
{
    private const float Seconds = 0.18f;
    private const float Travel = 46;

    private readonly Image _onTrack = Ui.Image(UiArt.SwitchTrack.Recolored(Ramps.Green)).Faded(0);
    private readonly Image _knob = Ui.Image(UiArt.SwitchKnob).At(-Travel, -3);

    public Switch() => Node.With(new Image(UiArt.SwitchTrack.Recolored(Ramps.Grey))).Containing(_onTrack, _knob);

    /// <summary>Raised when the player toggles the switch, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Switched;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            PlaySwitchAnimation();
        }
    }

    public void OnPointerDown(Vector2 position) => ToggleSwitch();

    public void ToggleSwitch()
    {
        Ui.PlayClickSound();
        IsOn = !IsOn;
        Switched?.Invoke(IsOn);
    }

    private void PlaySwitchAnimation()
    {
        Node.KillTweens();
        var slide = new Sequence(Node)
            .Append(
                _knob
                    .Node.SlideTo(_knob.Node.Position with { X = IsOn ? Travel : -Travel }, Seconds)
                    .Eased(Ease.OutBack)
            )
            .Join(_onTrack.Node.FadeTo(IsOn ? 1 : 0, Seconds));
        if (!IsActiveAndEnabled)
            slide.Complete();
    }
}
