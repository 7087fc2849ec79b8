/*
 * Checks which key events toggle full screen and what the window goes back to afterwards.
 * SdlInput.TogglesFullscreen judges one event by itself, so its tests need only a made-up press.
 * FullscreenToggle keeps state between presses: it is given the window's flags and answers with a
 * pair, whether to be full screen and whether to maximise.
 */
using Quorvel.Engine.Sdl;
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Quorvel.Tests.Engine;

public sealed class FullscreenKeyTests
{
    [Theory]
    [InlineData(SDLK_F11, SDL_KMOD_NONE, true)]
    [InlineData(SDLK_F11, SDL_KMOD_LSHIFT, true)]
    [InlineData(SDLK_RETURN, SDL_KMOD_LALT, true)]
    [InlineData(SDLK_KP_ENTER, SDL_KMOD_RALT, true)]
    [InlineData(SDLK_RETURN, SDL_KMOD_NONE, false)]
    [InlineData(SDLK_RETURN, SDL_KMOD_LCTRL, false)]
    [InlineData(SDLK_F, SDL_KMOD_LALT, false)]
    [InlineData(SDLK_F10, SDL_KMOD_NONE, false)]
    public void F11_and_alt_enter_toggle_full_screen_once_a_press(SDL_Keycode key, SDL_Keymod modifiers, bool toggles)
    {
        Assert.Equal(toggles, SdlInput.TogglesFullscreen(Press(key, modifiers)));
        // A held key sends repeats, which would flip the window back and forth; like the release,
        // they never toggle.
        Assert.False(SdlInput.TogglesFullscreen(Press(key, modifiers) with { repeat = true }));
        Assert.False(SdlInput.TogglesFullscreen(Press(key, modifiers) with { down = false }));
    }

    [Fact]
    public void Ctrl_cmd_f_toggles_full_screen_only_where_it_is_the_systems_own_key() =>
        Assert.Equal(
            OperatingSystem.IsMacOS(),
            SdlInput.TogglesFullscreen(Press(SDLK_F, SDL_KMOD_LCTRL | SDL_KMOD_RGUI))
        );

    [Theory]
    [InlineData(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED, true)]
    [InlineData(SDL_WindowFlags.SDL_WINDOW_RESIZABLE, false)]
    public void Leaving_full_screen_gives_back_the_window_as_it_was(SDL_WindowFlags before, bool maximizes)
    {
        var toggle = new FullscreenToggle();

        // Going in never asks to maximise; this press is the one that records how the window was.
        Assert.Equal((true, false), toggle.Press(before));
        // Once fullscreen, the window manager may report the window as maximised or not: what counts is how it was.
        Assert.Equal((false, maximizes), toggle.Press(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        // The exclusive or turns the maximised flag to the opposite of what it was at first, and
        // the answer must still follow the first press.
        Assert.Equal(
            (false, maximizes),
            toggle.Press(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | (before ^ SDL_WindowFlags.SDL_WINDOW_MAXIMIZED))
        );
    }

    [Fact]
    public void A_window_that_left_full_screen_is_not_maximised_when_the_system_takes_it_in_and_the_key_out()
    {
        var toggle = new FullscreenToggle();
        toggle.Press(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED);
        // Forgets the recorded state; otherwise the next press would answer (false, true) from the
        // old maximised window.
        toggle.Left();

        // Restored meanwhile, and taken into fullscreen by the system's own key.
        Assert.Equal((false, false), toggle.Press(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
    }

    /// <summary>
    /// A fresh press, not a repeat; tests change single fields on a copy.
    /// </summary>
    private static SDL_KeyboardEvent Press(SDL_Keycode key, SDL_Keymod modifiers) =>
        new()
        {
            key = key,
            mod = modifiers,
            down = true,
        };
}
