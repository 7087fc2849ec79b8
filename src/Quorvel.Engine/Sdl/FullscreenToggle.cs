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
}
