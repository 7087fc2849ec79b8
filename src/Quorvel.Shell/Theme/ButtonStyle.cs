namespace Quorvel.Shell.Theme;

/// <summary>A button's colour, which tells the player what it does, and its size.</summary>
public sealed record ButtonStyle(Ramp Ramp, float Width = 540, float Height = 170)
{
    /// <summary>Goes on.</summary>
    public static readonly ButtonStyle Primary = new(Ramps.Green);

    /// <summary>Leaves, or gives something up.</summary>
    public static readonly ButtonStyle Danger = new(Ramps.Red);

    /// <summary>Plays an advertisement.</summary>
    public static readonly ButtonStyle Ad = new(Ramps.Blue);

    /// <summary>Has to do with coins.</summary>
    public static readonly ButtonStyle Gold = new(Ramps.Gold);

    /// <summary>Opens something on the side.</summary>
    public static readonly ButtonStyle Secondary = new(Ramps.Orange);

    /// <summary>For a row of a list.</summary>
    public ButtonStyle Small() => this with { Width = 280, Height = 120 };

    /// <summary>For two side by side in a popup.</summary>
    public ButtonStyle Half() => this with { Width = 370, Height = 156 };

    /// <summary>For the one thing that a screen is about.</summary>
    public ButtonStyle Large() => this with { Width = 640, Height = 210 };
}

/// <summary>A button's two pictures, and where its face lies in them, in parts of its height.</summary>
/// <param name="Rise">How far the middle of the face is above the middle of the picture.</param>
/// <param name="Sink">How far the face goes down when it is pressed.</param>
/// <param name="Rim">What the content leaves free at each end.</param>
internal sealed record ButtonShape(Picture Up, Picture Down, float Rise, float Sink, float Rim)
{
    public static readonly ButtonShape Wide = new(UiArt.Button, UiArt.ButtonPressed, 0.078f, 0.062f, 0.26f);
    public static readonly ButtonShape Square = new(UiArt.ButtonSquare, UiArt.ButtonSquarePressed, 0.069f, 0.062f, 0);
    public static readonly ButtonShape Round = new(UiArt.ButtonRound, UiArt.ButtonRoundPressed, 0.033f, 0.053f, 0);
}
