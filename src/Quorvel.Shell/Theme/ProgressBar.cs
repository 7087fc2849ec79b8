namespace Quorvel.Shell.Theme;

/// <summary>A track that fills from the left, with a text over it.</summary>
public sealed class ProgressBar : Component
{
    private readonly Image _fill;

    internal ProgressBar(float width, float height, Ramp ramp)
    {
        _fill = Ui.Image(UiArt.ProgressFill.Recolored(ramp), height * 0.75f).Docked(Anchor.Left, x: height / 8);
        Label = Ui.Text("", TextStyle.Caption.Sized(height * 0.6f), width - height).At(0, height / 40);
        Node.With(new Image(UiArt.ProgressTrack)).Sized(width, height).Containing(_fill, Label);
        Value = 0;
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _fill.Node.Active = field > 0;
            _fill.Node.Width = float.Lerp(_fill.Node.Height, Node.Width - Node.Height / 4, field);
        }
    }

    public Tween FillTo(float value, float seconds) => Tween.To(Node, () => Value, now => Value = now, value, seconds);
}
