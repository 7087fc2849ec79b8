/*
 * Puts a recoloured face and a row of content around an inner Button, which handles the clicks and
 * holds the pressed and interactable state. Each StateChanged from that button, and each new Ramp,
 * leads to Redraw, which sets the face, the content's height and the colours afresh from the
 * current state.
 */
namespace Quorvel.Shell.Theme;

/// <summary>A button with a lip: it sinks when pressed, and turns grey while it is not interactable.</summary>
public sealed class PushButton : Component
{
    private readonly ButtonShape _shape;
    private readonly Image _face = new();
    private readonly Node _content;

    internal PushButton(ButtonShape shape, ButtonStyle style, Action? clicked, params IHasNode?[] content)
    {
        _shape = shape;
        _face.SliceScale = style.Height / shape.Up.Size.Y;
        _content = Ui.Row(style.Height * 0.12f, content).With(new ShrinkToFit(new(style.Height * shape.Rim, 0)));
        Button = new Button(clicked).WithClickSound();
        Button.StateChanged += Redraw;
        Node.With(_face, Button).Sized(style.Width, style.Height).Containing(_content);
        // Comes last because the setter runs the first Redraw, which needs the shape, the face's
        // scale, the content and the button.
        Ramp = style.Ramp;
    }

    public event Action? Clicked
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    public Button Button { get; }

    /// <summary>The text, unless the button shows only an icon.</summary>
    public Label? Label { get; internal init; }

    /// <summary>The amount beside the coin, if the button has a price.</summary>
    public Label? Price { get; internal init; }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public Ramp Ramp
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    private void Redraw()
    {
        var ramp = Interactable ? Ramp : Ramps.Grey;
        // Undoes the division in the constructor to get the style's height back.
        var height = _face.SliceScale * _shape.Up.Size.Y;
        _face.Picture = (Button.IsPressed ? _shape.Down : _shape.Up).Recolored(ramp);
        // On a wide button 170 high the content sits 13.26 above the middle, and 2.72 when
        // pressed, so it goes down with the face by 10.54.
        _content.Position = new Vector2(0, height * (_shape.Rise - (Button.IsPressed ? _shape.Sink : 0)));
        foreach (var label in _content.GetInChildren<Label>())
            label.Style = label.Style.On(ramp);
        // Overwrites the alpha of each image in the content, so a fade set on one elsewhere lasts
        // only until the next redraw.
        foreach (var icon in _content.GetInChildren<Image>())
            icon.Alpha = Interactable ? 1 : 0.6f;
    }
}
