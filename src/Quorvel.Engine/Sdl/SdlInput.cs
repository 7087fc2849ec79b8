/*
 * Turns SDL events into calls on the app's input. Translate handles one event at a time: it looks
 * keys and buttons up in two tables, drops those not listed, and maps pointer positions to the
 * app's screen through the display. TogglesFullscreen is a separate test that Translate does not
 * make, so a caller has to ask it first to keep such a press from the app.
 */
using SDL;

namespace Quorvel.Engine.Sdl;

/// <summary>Passes SDL's input events on to an app. SDL presents the first finger of a touch screen as the mouse.</summary>
internal static class SdlInput
{
    /// <summary>
    /// Several SDL keys may share one code, as both Enter keys do. A key missing here is ignored by
    /// SetKey's path, though the text it types still arrives as a text event.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, KeyCode> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = KeyCode.Escape,
        [SDL_Keycode.SDLK_RETURN] = KeyCode.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = KeyCode.Enter,
        [SDL_Keycode.SDLK_TAB] = KeyCode.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = KeyCode.Backspace,
        [SDL_Keycode.SDLK_DELETE] = KeyCode.Delete,
        [SDL_Keycode.SDLK_LCTRL] = KeyCode.Control,
        [SDL_Keycode.SDLK_RCTRL] = KeyCode.Control,
        [SDL_Keycode.SDLK_LSHIFT] = KeyCode.Shift,
        [SDL_Keycode.SDLK_RSHIFT] = KeyCode.Shift,
        [SDL_Keycode.SDLK_LALT] = KeyCode.Alt,
        [SDL_Keycode.SDLK_S] = KeyCode.S,
    };

    private static readonly Dictionary<SDLButton, MouseButton> Buttons = new()
    {
        [SDLButton.SDL_BUTTON_LEFT] = MouseButton.Left,
        [SDLButton.SDL_BUTTON_RIGHT] = MouseButton.Right,
        [SDLButton.SDL_BUTTON_MIDDLE] = MouseButton.Middle,
    };

    /// <summary>
    /// Whether a key press asks for full screen or back, as desktop players expect: F11, Alt+Enter, and Ctrl+Cmd+F on
    /// macOS. Such a press is the window's, and the game never hears it.
    /// </summary>
    public static bool TogglesFullscreen(SDL_KeyboardEvent key) =>
        key.down
        && !key.repeat
        && (
            key.key == SDL_Keycode.SDLK_F11
            || key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && Holds(key, SDL_Keymod.SDL_KMOD_ALT)
            || OperatingSystem.IsMacOS()
                && key.key == SDL_Keycode.SDLK_F
                && Holds(key, SDL_Keymod.SDL_KMOD_CTRL)
                && Holds(key, SDL_Keymod.SDL_KMOD_GUI)
        );

    public static void Translate(SDL_Event e, App app, SdlDisplay display, ClickEchoes echoes)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Input.Move(display.ToScreen(app, new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // The lookup comes first, so echoes are asked only about buttons in the table.
                if (Buttons.TryGetValue(e.button.Button, out var button) && !echoes.IsEcho(e.button))
                    app.Input.SetButton(
                        button,
                        e.button.down,
                        display.ToScreen(app, new Vector2(e.button.x, e.button.y))
                    );
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                app.Input.Scroll(new Vector2(e.wheel.x, e.wheel.y));
                break;
            // The guard covers both patterns. Repeats of a held key match no case and are dropped,
            // so holding Backspace gives a single SetKey with down true.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                if (Keys.TryGetValue(e.key.key, out var key))
                    app.Input.SetKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                app.Input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// One shared bit is enough: SDL_KMOD_ALT joins the left and right bits, and a test for
    /// equality would demand both keys.
    /// </summary>
    private static bool Holds(SDL_KeyboardEvent key, SDL_Keymod modifier) => (key.mod & modifier) != 0;
}
