namespace Quorvel.Shell.Theme;

/// <summary>A track that fills from the left, with a text over it. It shows a fraction, or counts towards a maximum.</summary>
public sealed class ProgressBar : Component
{
    private readonly Image _fill;
    private float _count;
    private int _maxValue;

    internal ProgressBar(float width, float height, Ramp ramp)
    {
        _fill = Ui.Image(UiArt.ProgressFill.Recolored(ramp), height * 0.75f).Docked(Anchor.Left, x: height / 8);
        Label = Ui.Text("", TextStyle.Caption.Sized(height * 0.6f), width - height).At(0, height / 40);
        TargetIcon = Ui.Icon(null, height * 1.4f).Pinned(Anchor.Left, y: height / 20);
        Node.With(new Image(UiArt.ProgressTrack) { SliceScale = height / UiArt.ProgressTrack.Size.Y })
            .Sized(width, height)
            .Containing(_fill, Label, TargetIcon);
        _fill.SliceScale = height / UiArt.ProgressTrack.Size.Y;
        Value = 0;
    }

    public Label Label { get; }

    /// <summary>The picture of what is counted, over the left end.</summary>
    public Image TargetIcon { get; }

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

    public void Set(int value, int maxValue, Picture? targetSprite = null)
    {
        (_maxValue, TargetIcon.Picture) = (maxValue, targetSprite);
        SetValue(value);
    }

    /// <summary>Shows a count, which is fractional while it is animated.</summary>
    public void SetValue(float value)
    {
        _count = value;
        Value = value / Math.Max(1, _maxValue);
        Label.Text = $"{((int)MathF.Round(value)).ToCoinsText()} / {_maxValue.ToCoinsText()}";
    }

    /// <summary>Counts up. The text does not stop at the maximum.</summary>
    public Task Add(int increase, float duration) =>
        Tween.To(Node, () => _count, SetValue, _count + increase, duration).ToSceneSafeTask();
}
