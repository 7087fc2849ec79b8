namespace Quorvel.Foundation.Extensions;

/// <summary>Conveniences for reading the pointer.</summary>
public static class PointerExtensions
{
    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    extension(Screen)
    {
        /// <summary>The world vector between two screen points, as the main camera sees them.</summary>
        public static Vector2 ScreenToWorldDistance(Vector2 from, Vector2 to) =>
            Screen.ToWorld(to) - Screen.ToWorld(from);
    }

    extension(Mouse)
    {
        /// <summary>Finds the first of left, right and middle that went down in this frame.</summary>
        public static bool TryGetKeyPressedThisFrame(out MouseButton button) => TryFind(Mouse.WasPressed, out button);

        /// <summary>Finds the first of left, right and middle that is held.</summary>
        public static bool TryGetKeyPressed(out MouseButton button) => TryFind(Mouse.IsDown, out button);
    }

    private static bool TryFind(Predicate<MouseButton> test, out MouseButton button)
    {
        var index = Array.FindIndex(Buttons, test);
        button = (MouseButton)index;
        return index >= 0;
    }
}
