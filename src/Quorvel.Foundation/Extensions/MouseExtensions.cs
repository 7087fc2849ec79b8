namespace Quorvel.Foundation.Extensions;

/// <summary>Tells which mouse button is in use.</summary>
public static class MouseExtensions
{
    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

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
