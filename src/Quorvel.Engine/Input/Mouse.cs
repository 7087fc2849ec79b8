namespace Quorvel.Engine.Input;

/// <summary>The buttons that something listens to.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse as it is in this frame.</summary>
public static class Mouse
{
    /// <summary>A screen point.</summary>
    public static Vector2 Position => App.Current.Input.Position;

    /// <summary>Notches turned in this frame; y is positive away from the user.</summary>
    public static Vector2 Wheel => App.Current.Input.Wheel;

    /// <summary>The pointer's picture, whose middle is the point; null for the system's arrow.</summary>
    public static Picture? Cursor
    {
        get => App.Current.Input.Cursor;
        set => App.Current.Input.Cursor = value;
    }

    public static bool IsDown(MouseButton button) => App.Current.Input.Buttons.IsDown((int)button);

    public static bool WasPressed(MouseButton button) => App.Current.Input.Buttons.WasPressed((int)button);
}
