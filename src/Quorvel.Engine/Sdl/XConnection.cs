using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>
/// The connection to the X server that SDL opens. When it is lost, Xlib ends the process from inside whichever call
/// met the loss, and no code of ours runs after it: the app's log hears of it first, so that the player's log says
/// why the game ended.
/// </summary>
internal static unsafe class XConnection
{
    public const string LostLine = "The connection to the display was lost, so the game ended.";

    /// <summary>The app that the window runs. Xlib has one such handler for the whole process, so this is static.</summary>
    private static App? _running;

    private static bool _isWatched;

    /// <summary>Makes the loss of the display a line in <paramref name="app"/>'s log, on X only.</summary>
    public static void TellLossTo(App app)
    {
        _running = app;
        if (_isWatched || !OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        if (
            NativeLibrary.TryLoad("libX11.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler)
        )
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setHandler)(&Lost);
            _isWatched = true;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Lost(nint display)
    {
        if (_running is { } app)
            using (app.Enter())
                app.Log.Write(LogType.Error, LostLine);
        return 0;
    }
}
