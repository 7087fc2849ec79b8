using SDL;

namespace Quorvel.Engine.Sdl;

/// <summary>
/// Drops the second copy of a click. On X11, SDL hears a click from two sources, and when its press and release
/// come together, as a touchpad's tap or a synthetic click gives them, both copies get through, within a few
/// milliseconds: the second would undo a switch and press a button twice.
/// </summary>
internal sealed class ClickEchoes
{
    /// <summary>Far sooner than any hand clicks again, and far later than the copy comes.</summary>
    internal const ulong Nanoseconds = 10_000_000;

    private readonly Dictionary<SDLButton, ulong> _releasedAt = [];
    private readonly HashSet<SDLButton> _echoing = [];

    /// <summary>Whether the press or release is the copy of a click already passed on, or the copy's release.</summary>
    public bool IsEcho(SDL_MouseButtonEvent button)
    {
        if (button.down)
        {
            var isEcho =
                _releasedAt.TryGetValue(button.Button, out var releasedAt)
                && button.timestamp - releasedAt < Nanoseconds;
            if (isEcho)
                _echoing.Add(button.Button);
            return isEcho;
        }
        if (_echoing.Remove(button.Button))
            return true;
        _releasedAt[button.Button] = button.timestamp;
        return false;
    }
}
