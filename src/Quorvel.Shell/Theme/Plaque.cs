namespace Quorvel.Shell.Theme;

/// <summary>How a text lies on a picture, in the picture's own units.</summary>
/// <param name="Rise">How far the text is above the middle.</param>
/// <param name="Rim">What the text leaves free at each end.</param>
/// <param name="Shift">How far the text is to the right of the middle.</param>
internal sealed record PlaqueShape(
    Picture Picture,
    float TextSize,
    float Rise,
    float Rim,
    float MinWidth,
    float MaxWidth,
    float Shift = 0
);

/// <summary>A line of lettering on a picture that widens to hold it: a header, a ribbon, a badge, a tag or a pill.</summary>
public sealed class Plaque : Component
{
    private readonly Image _back;

    internal Plaque(PlaqueShape shape, string text, Ramp? ramp, float height)
    {
        var scale = height / shape.Picture.Size.Y;
        _back = new Image(shape.Picture) { SliceScale = scale };
        Label = Ui.Text(text, TextStyle.Title.Sized(shape.TextSize * scale), (shape.MaxWidth - 2 * shape.Rim) * scale)
            .At(shape.Shift * scale, shape.Rise * scale);
        Node.With(new ColumnLayout { Padding = new Insets(shape.Rim * scale, 0) }, _back)
            .Sized(height: height)
            .Containing(Ui.Spacer(width: (shape.MinWidth - 2 * shape.Rim) * scale), Label);
        Ramp = ramp ?? Ramps.Red;
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Ramp Ramp
    {
        get;
        set
        {
            field = value;
            _back.Picture = _back.Picture!.Recolored(value);
            Label.Style = Label.Style.On(value);
        }
    }
}
