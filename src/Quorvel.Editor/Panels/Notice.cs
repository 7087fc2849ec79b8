/*
 * Fades a coloured line of text in and out, green for Confirm and red for Warn, both through Show.
 */
namespace Quorvel.Editor.Panels;

/// <summary>A line that shows for a moment in place of the help line, under the board.</summary>
internal sealed class Notice : Component
{
    private const float FadeSeconds = 0.2f;
    private const float ShownSeconds = 2.5f;

    private readonly Image _plate = new(UiArt.RoundedRect) { SliceScale = 0.7f };
    private readonly Label _text = Ui.Text("", TextStyle.Caption.Sized(24), maxWidth: 680);

    public Notice() => Node.With(new RowLayout(), _plate).Containing(_text).Faded(0);

    public void Confirm(string text) => Show(text, Ramps.Green);

    public void Warn(string text) => Show(text, Ramps.Red);

    private void Show(string text, Ramp ramp)
    {
        (_text.Text, _text.Style, _plate.Color) = (text, _text.Style.On(ramp), ramp.Dark);
        // Without this, an earlier notice's fade-out would go on and hide the new text early.
        Node.KillTweens();
        // Lasts 0.2 + 2.5 + 0.2 = 2.9 seconds of real time, whatever Time.Scale is set to.
        new Sequence(Node)
            .Append(Node.FadeTo(1, FadeSeconds))
            .AppendInterval(ShownSeconds)
            .Append(Node.FadeTo(0, FadeSeconds))
            .Unscaled();
    }
}
