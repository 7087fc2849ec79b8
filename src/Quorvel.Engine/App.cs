namespace Quorvel.Engine;

/// <summary>What an app is started with.</summary>
/// <param name="ScreenSize">The window's inside in pixels, until it is resized.</param>
/// <param name="Seed">Fixes both random generators.</param>
/// <param name="Clock">The wall clock.</param>
public sealed record AppOptions(Vector2 ScreenSize, int Seed, TimeProvider Clock);

/// <summary>One running game: its frame loop and everything that would otherwise be static.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? _current;

    private readonly FrameContext _context = new();
    private bool _isDisposed;
    private bool _isPausedByHost;

    public App(AppOptions options)
    {
        Clock = new FrameClock(options.Clock);
        GameRng = new Rng(options.Seed);
        DecorationRng = new Rng(~options.Seed);
        Surface = new Surface(options.ScreenSize);
    }

    /// <summary>Raised with true when the app is minimised, covered or closing, and with false when it is back.</summary>
    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    /// <summary>The app that is stepping on this thread.</summary>
    public static App Current => _current ?? throw new InvalidOperationException("No app is current on this thread.");

    public AppLog Log { get; } = new();
    public InputQueue Input { get; } = new();
    public AudioMixer Mixer { get; } = new();

    public bool IsPaused { get; private set; }
    public bool IsCovered { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the game has asked its host to close it.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>The most frames a second that the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal static App? CurrentOrNull => _current;

    /// <summary>
    /// Whether a frame that loads a scene ends with a full collection, where nobody sees it, so that none falls due in
    /// play. It stops every thread, so it is only for an app that has the process to itself.
    /// </summary>
    internal bool CollectsBetweenScenes { get; set; }

    internal FrameClock Clock { get; }
    internal Rng GameRng { get; }
    internal Rng DecorationRng { get; }
    internal Surface Surface { get; }
    internal SlotTable Slots { get; } = new();
    internal WaitRunner Waits { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Stage Stage { get; } = new();
    internal PointerRouter Pointer { get; } = new();

    /// <summary>The current app's one <typeparamref name="T"/>, made on first use: the home of a facade's state.</summary>
    public static T Slot<T>()
        where T : class, new() => Current.Slots.Find<T>() ?? Provide(new T());

    /// <summary>Gives the current app its <typeparamref name="T"/>, in place of any earlier one.</summary>
    public static T Provide<T>(T value)
        where T : class => Current.Slots.Set(value);

    /// <summary>What was provided as <typeparamref name="T"/>.</summary>
    public static T Require<T>()
        where T : class =>
        Current.Slots.Find<T>() ?? throw new InvalidOperationException($"No [{typeof(T).Name}] was provided.");

    /// <summary>What was provided as <typeparamref name="T"/>, if anything. Outside an app, nothing was.</summary>
    public static T? Find<T>()
        where T : class => _current?.Slots.Find<T>();

    /// <summary>Makes this app current on the calling thread until the scope is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(_current, SynchronizationContext.Current);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        return scope;
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(double realSeconds)
    {
        using var scope = Enter();
        var scenesLoaded = Stage.LoadCount;
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Settle();
        Waits.Poll(FrameStep.Update);
        Settle();
        Pointer.Route(Input);
        Settle();
        Stage.Update();
        Settle();
        Tweens.Update();
        Settle();
        Stage.LateUpdate();
        Settle();
        Surface.FitCanvases();
        Waits.Poll(FrameStep.PostLayout);
        Settle();
        Stage.DestroyDoomed();
        Settle();
        Mixer.Update(realSeconds);
        if (CollectsBetweenScenes && Stage.LoadCount != scenesLoaded)
            GC.Collect();
    }

    /// <summary>Lets real time pass without a frame, as it does while the window is minimised.</summary>
    public void Idle(double realSeconds) => Clock.Real += realSeconds;

    /// <summary>Asks the host to close the game, by the same road as the window's close button.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>The window's inside has a new size in pixels.</summary>
    public void Resize(Vector2 windowSize)
    {
        using var scope = Enter();
        Surface.Size = windowSize;
        Surface.FitCanvases();
    }

    /// <summary>The window's inside in pixels, of which the game's surface may be a column.</summary>
    public Vector2 WindowSize => Surface.Size;

    public void SetPaused(bool isPaused)
    {
        _isPausedByHost = isPaused;
        RefreshPause();
    }

    /// <summary>Pauses the app for something that lies over it in its own window. Frames go on, so that it is drawn.</summary>
    public void SetCovered(bool isCovered)
    {
        IsCovered = isCovered;
        RefreshPause();
    }

    public void SetFocused(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Announce(FocusChanged, hasFocus);
    }

    /// <summary>Closes the game in order: focus loss, pause, then the destruction of every scene.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        SetFocused(false);
        SetPaused(true);
        using (Enter())
            Stage.DestroyEverything();
        Kill();
    }

    /// <summary>Ends the app as a crash would: files are let go, and no game code hears of it.</summary>
    public void Kill()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        using var scope = Enter();
        Mixer.StopAll();
        Slots.DisposeAll();
    }

    private void RefreshPause()
    {
        if (IsPaused == (_isPausedByHost || IsCovered))
            return;
        IsPaused = !IsPaused;
        Announce(PauseChanged, IsPaused);
    }

    private void Announce(Action<bool>? listeners, bool value)
    {
        using var scope = Enter();
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, value);
        Settle();
    }

    /// <summary>Resumes what was posted and starts what was created, until neither leaves more to do.</summary>
    private void Settle()
    {
        do _context.Drain(Log);
        while (Stage.StartPending());
    }

    /// <summary>Puts back the app that was current before <see cref="Enter"/>.</summary>
    public readonly struct Scope(App? previous, SynchronizationContext? context) : IDisposable
    {
        public void Dispose()
        {
            _current = previous;
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }
}
