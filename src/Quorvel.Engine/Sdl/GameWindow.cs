using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>The machine cannot give the game a window.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>A fault ended the window's loop; the app's log has told it already, with its stack.</summary>
public sealed class LoopFaultException(Exception cause) : Exception(cause.Message, cause);

/// <summary>A native window that runs an app: its clock, its input, its picture and its sound.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The part of the desktop that a window of no given size may take.</summary>
    private const float DesktopShare = 0.9f;
    private const int IconSize = 128;

    /// <summary>Enough to watch what moves in a window that the player is not using, at a fraction of the cost.</summary>
    private const int UnfocusedFrameRate = 10;

    private readonly SDL_Window* _window;
    private readonly SdlDisplay _display;
    private readonly SdlCursors _cursors = new();
    private readonly ClickEchoes _clickEchoes = new();
    private readonly SdlAudioDevice? _audio;
    private readonly string _whyNoAudio;
    private readonly PosixSignalRegistration[] _signals;
    private bool _isMinimized;
    private FullscreenToggle _fullscreen;

    /// <param name="title">What the title bar says.</param>
    /// <param name="size">The window's size; null for the largest of <paramref name="shape"/> that fits the desktop.</param>
    /// <param name="shape">The ratio of width to height in whole numbers, such as 9 by 16.</param>
    /// <param name="appId">
    /// The reverse domain name that the desktop knows the program by: on Linux it matches the window to its desktop
    /// entry, for the icon in the task bar and the grouping with its launcher.
    /// </param>
    /// <param name="drawsWhole">Every frame drawn and shown whole, for a driver that shows stale pixels elsewhere.</param>
    public GameWindow(string title, Vector2? size, Vector2 shape, string? appId = null, bool drawsWhole = false)
    {
        if (appId is not null)
            SDL_SetHint(SDL_HINT_APP_ID, appId);
        // SDL would otherwise fall back on drawing for nobody.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException($"No display is available ({SDL_GetError()}).");

        var points = size ?? LargestOnDesktop(shape);
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, (int)points.X, (int)points.Y, flags);
        if (_window is null)
            throw new WindowException($"The window could not be opened ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(_window, 180, 180);
        _display = new SdlDisplay(_window, drawsWhole);
        _audio = SdlAudioDevice.TryOpen(out _whyNoAudio);
        _signals = [CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGINT)];
    }

    /// <summary>The size of the window's inside, in real pixels.</summary>
    public Vector2 PixelSize => _display.PixelSize;

    /// <summary>Whether the user has closed the window.</summary>
    public bool IsClosed { get; private set; }

    internal SdlDisplay Display => _display;

    public void SetIcon(Picture picture)
    {
        using var bitmap = Atlas.Paint(picture.Source, IconSize - 2, IconSize - 2);
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SdlDisplay.Rgba, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Runs an app until the window is closed, the app quits, or <paramref name="until"/> holds after a frame.</summary>
    public void Run(App app, Func<bool>? until = null)
    {
        app.Mixer.Use(_audio, _whyNoAudio, app.Log);
        app.CollectsBetweenScenes = true;
        XConnection.TellLossTo(app);
        try
        {
            Loop(app, until);
        }
        catch (Exception exception)
        {
            // Whatever ends the game is in its log, where it is read for the player, and with the stack of a fault.
            using (app.Enter())
                app.Log.Write(LogType.Exception, $"The game ended on a fault: {exception}");
            throw new LoopFaultException(exception);
        }
    }

    private void Loop(App app, Func<bool>? until)
    {
        var clock = Stopwatch.StartNew();
        var lastFrame = 0.0;
        var due = 0.0;
        while (!IsClosed && !app.IsQuitRequested && until?.Invoke() != true)
        {
            SDL_Event e;
            while (_isMinimized && !IsClosed && SDL_WaitEvent(&e))
            {
                app.Idle(clock.Elapsed.TotalSeconds - lastFrame);
                lastFrame = clock.Elapsed.TotalSeconds;
                Handle(app, e);
            }
            while (SDL_PollEvent(&e))
                Handle(app, e);
            if (_isMinimized)
                continue;

            var now = clock.Elapsed.TotalSeconds;
            FollowSize(app);
            app.Step(now - lastFrame);
            lastFrame = now;
            _cursors.Show(app.Input.Cursor);
            SetTextInput(app.Input.TextFields > 0);
            var shown = _display.FramesShown;
            Present(app);

            // A frame that waited for the display's refresh has had its wait; the slack keeps this sleep from costing
            // a whole refresh. A frame that changed nothing, or was copied out in part, waited for nobody.
            var rate = app.HasFocus ? app.TargetFrameRate : Math.Min(app.TargetFrameRate, UnfocusedFrameRate);
            var hasWaited = _display.FramesShown > shown && _display.HasWaitedForRefresh;
            // Frames fall due at even steps, so that a sleep that overshoots is made good on the next one; a frame
            // that ran late starts the steps afresh.
            due = Math.Max(due + (hasWaited ? 0.94 : 1.0) / rate, now);
            var spare = due - clock.Elapsed.TotalSeconds;
            if (spare > 0)
                SDL_DelayNS((ulong)(spare * 1e9));
        }
    }

    /// <summary>Draws the app as it is now.</summary>
    public void Present(App app) => _display.Present(app);

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        _audio?.Dispose();
        _cursors.Dispose();
        _display.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Makes a signal close the window in place of ending the process, so that the game gets to save.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            context.Cancel = SDL_PushEvent(&quit);
        });

    private static Vector2 LargestOnDesktop(Vector2 shape)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            desktop = new SDL_Rect { w = 1280, h = 800 };
        return shape * Math.Max(1, (int)(DesktopShare * Math.Min(desktop.w / shape.X, desktop.h / shape.Y)));
    }

    private void Handle(App app, SDL_Event e)
    {
        if (e.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
            _display.Invalidate();
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(app, true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(app, false);
                break;
            // At once, so that the pointer events queued behind it are placed on the new layout.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FollowSize(app);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                _fullscreen.Left();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when SdlInput.TogglesFullscreen(e.key):
                ToggleFullscreen();
                break;
            default:
                SdlInput.Translate(e, app, _display, _clickEchoes);
                break;
        }
    }

    /// <summary>
    /// Borderless, on the display that the window is on and in the desktop's own mode, so that the screen switches no
    /// mode on the way in or out; the window comes back as it was, maximised or at its size. The new size arrives as
    /// for any resize.
    /// </summary>
    private void ToggleFullscreen()
    {
        var (fullscreen, maximize) = _fullscreen.Press(SDL_GetWindowFlags(_window));
        SDL_SetWindowFullscreenMode(_window, null);
        SDL_SetWindowFullscreen(_window, fullscreen);
        if (!maximize)
            return;
        // The window manager must have let go of fullscreen before it is asked to maximise.
        SDL_SyncWindow(_window);
        SDL_MaximizeWindow(_window);
    }

    private void FollowSize(App app)
    {
        if (Vector2.Max(_display.PixelSize, Vector2.One) is var size && size != app.WindowSize)
            app.Resize(size);
    }

    private void SetTextInput(bool isWanted)
    {
        if (isWanted == SDL_TextInputActive(_window))
            return;
        if (isWanted)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    private void SetMinimized(App app, bool isMinimized)
    {
        _isMinimized = isMinimized;
        _audio?.SetPaused(isMinimized);
        app.SetPaused(isMinimized);
    }
}
