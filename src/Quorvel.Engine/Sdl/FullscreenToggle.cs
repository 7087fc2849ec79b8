using SDL;

namespace Quorvel.Engine.Sdl;

/// <summary>
/// What the fullscreen key does to a window: in, or back to the window as it was. Leaving fullscreen, SDL gives back
/// the size that a window had, but under some window managers not its being maximised, so that is kept here.
/// </summary>
internal struct FullscreenToggle
{
    private bool _wasMaximized;

    /// <summary>What to ask of the window, given its flags as the key is pressed.</summary>
    public (bool Fullscreen, bool Maximize) Press(SDL_WindowFlags flags)
    {
        if ((flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0)
        {
            _wasMaximized = (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
            return (true, false);
        }
        return (false, _wasMaximized);
    }

    /// <summary>
    /// The window has left fullscreen, by the key or otherwise. How it was before is then forgotten, so that a window
    /// that the system takes into fullscreen later is given back as the system gives it, not maximised for a press long
    /// past. A restore while in fullscreen is not a way out: some window managers report a fullscreen window so.
    /// </summary>
    public void Left() => _wasMaximized = false;
}
