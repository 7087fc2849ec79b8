using Quorvel.Shell.Widgets;

namespace Quorvel.Shell.Theme;

// What can be clicked. A button is named after its text or its icon, which is how a test finds it.
public static partial class Ui
{
    public static PushButton Button(string text, ButtonStyle style, Action? clicked = null, Picture? icon = null)
    {
        var label = Lettering(text, style);
        var picture = icon is null ? null : Icon(icon, style.Height * 0.56f);
        return new PushButton(ButtonShape.Wide, style, clicked, picture, label) { Label = label }.Named(text);
    }

    /// <summary>A button that shows a text, a coin and a price.</summary>
    public static PushButton PriceButton(string text, int price, ButtonStyle style, Action? clicked = null)
    {
        var (label, amount) = (Lettering(text, style), Lettering(price.ToCoinsText(), style));
        var cost = Row(spacing: 8, Icon(Art.Coin, style.Height * 0.52f), amount);
        return new PushButton(ButtonShape.Wide, style, clicked, text == "" ? null : label, cost)
        {
            Label = label,
            Price = amount,
        }.Named(text);
    }

    public static PushButton RoundButton(Picture icon, ButtonStyle style, Action? clicked = null, float size = 130) =>
        IconButton(ButtonShape.Round, icon, style, clicked, size);

    public static PushButton SquareButton(Picture icon, ButtonStyle style, Action? clicked = null, float size = 140) =>
        IconButton(ButtonShape.Square, icon, style, clicked, size);

    public static Button CloseButton(Action clicked) => Clickable(Image(UiArt.ButtonClose), clicked).Named("Close");

    /// <summary>Makes anything a button that dips when it is pressed and makes the click sound.</summary>
    public static Button Clickable(IHasNode look, Action? clicked = null)
    {
        var button = new Button(clicked).WithClickSound();
        button.StateChanged += () => look.Node.ScaleTo(button.IsPressed ? 0.92f : 1, 0.08f).Unscaled();
        return button.With(new ColumnLayout()).Containing(look);
    }

    public static Switch Switch(bool isOn = false, Action<bool>? switched = null)
    {
        var toggle = new Switch { IsOn = isOn };
        toggle.Switched += switched;
        return toggle;
    }

    /// <summary>Lets a bare button, which has no look of its own to dip, make the click sound.</summary>
    public static Button WithClickSound(this Button button)
    {
        button.Clicked += PlayClickSound;
        return button;
    }

    internal static void PlayClickSound() => EventBus.Dispatch(BusEventType.UIButtonClicked);

    private static Label Lettering(string text, ButtonStyle style) =>
        new(text, TextStyle.Title.Sized(style.Height * 0.41f));

    private static PushButton IconButton(
        ButtonShape shape,
        Picture icon,
        ButtonStyle style,
        Action? clicked,
        float size
    )
    {
        var fitted = style with { Width = size, Height = size * shape.Up.Size.Y / shape.Up.Size.X };
        var picture = Icon(icon, size * 0.62f);
        return new PushButton(shape, fitted, clicked, picture).Named(Path.GetFileName(icon.Key));
    }
}
