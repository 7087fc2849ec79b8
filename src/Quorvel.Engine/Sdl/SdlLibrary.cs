using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>Whether the system can load SDL, which the window, its sound and a message box all need.</summary>
public static class SdlLibrary
{
    /// <returns>Null when SDL loads; else, in one sentence, what the player needs for it.</returns>
    public static string? WhyUnavailable()
    {
        try
        {
            SDL_GetVersion();
            return null;
        }
        catch (DllNotFoundException)
        {
            var file = FileName;
            return File.Exists(Path.Combine(AppContext.BaseDirectory, file))
                ? $"This system cannot load the game's {file}, which needs {SystemNeeded}."
                : $"The game's folder is incomplete: {file} is missing beside the program, so unpack the whole download again and start the game from there.";
        }
    }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL3.dll"
        : OperatingSystem.IsMacOS() ? "libSDL3.dylib"
        : "libSDL3.so";

    /// <summary>The oldest system of each kind that the game's download runs on.</summary>
    private static string SystemNeeded =>
        OperatingSystem.IsWindows() ? "64-bit Windows 10 (version 1607) or newer"
        : OperatingSystem.IsMacOS() ? "macOS 12 or newer"
        : "glibc 2.34 or newer, as in Debian 12, Ubuntu 22.04 and Fedora 35";
}
