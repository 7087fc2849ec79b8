namespace Quorvel.Shell.Theme;

// Short texts on a picture. Each is red unless it is given a ramp, and grows with its text up to a limit.
public static partial class Ui
{
    /// <summary>A gold-rimmed title plate.</summary>
    public static Plaque Header(string text, Ramp? ramp = null, float height = 170) =>
        new(new(UiArt.Header, TextSize: 76, Rise: 10, Rim: 84, MinWidth: 560, MaxWidth: 720), text, ramp, height);

    /// <summary>A banner with folded tails.</summary>
    public static Plaque Ribbon(string text, Ramp? ramp = null, float height = 190) =>
        new(new(UiArt.Ribbon, TextSize: 72, Rise: 25, Rim: 140, MinWidth: 680, MaxWidth: 960), text, ramp, height);

    /// <summary>A round count, for the corner of a button or a slot.</summary>
    public static Plaque Badge(string text, Ramp? ramp = null, float height = 72) =>
        new(new(UiArt.Badge, TextSize: 40, Rise: 3, Rim: 20, MinWidth: 72, MaxWidth: 220), text, ramp, height);

    /// <summary>A swallow-tailed label, for the edge of a card.</summary>
    public static Plaque Tag(string text, Ramp? ramp = null, float height = 76) =>
        new(
            new(UiArt.Tag, TextSize: 38, Rise: 4, Rim: 40, MinWidth: 160, MaxWidth: 460, Shift: -10),
            text,
            ramp,
            height
        );

    /// <summary>A spiky sticker.</summary>
    public static Plaque Starburst(string text, Ramp? ramp = null, float height = 200) =>
        new(new(UiArt.Starburst, TextSize: 64, Rise: 6, Rim: 38, MinWidth: 220, MaxWidth: 220), text, ramp, height);

    /// <summary>A dark counter or timer, with an icon over its left end.</summary>
    public static Plaque Pill(string text, Picture? icon = null, float height = 72)
    {
        var shape = new PlaqueShape(UiArt.Pill, TextSize: 42, Rise: 1, Rim: 28, MinWidth: 160, MaxWidth: 700);
        if (icon is null)
            return new Plaque(shape, text, Ramps.Wood, height);
        return new Plaque(shape with { Rim = 48, Shift = 22, MinWidth = 220 }, text, Ramps.Wood, height).Containing(
            Icon(icon, height * 1.25f).Pinned(Anchor.Left, x: height * 0.2f).Named("Icon")
        );
    }
}
