namespace Quorvel.Engine.Input;

/// <summary>The keys that something listens to. What is typed arrives as <see cref="Keyboard.TypedText"/>.</summary>
public enum KeyCode
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Control,
    Shift,
    Alt,
    S,
}

/// <summary>The keyboard as it is in this frame.</summary>
public static class Keyboard
{
    public static string TypedText => App.Current.Input.Text;

    public static bool IsDown(KeyCode key) => App.Current.Input.Keys.IsDown((int)key);

    public static bool WasPressed(KeyCode key) => App.Current.Input.Keys.WasPressed((int)key);
}
