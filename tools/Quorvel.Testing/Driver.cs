using System.Runtime.CompilerServices;
using Quorvel.Platform.Device;
using Quorvel.Platform.Remote;

namespace Quorvel.Testing;

/// <summary>The driven app did something that it should not, or never did what was waited for.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Runs an app without a window: a stepped clock, a temporary data folder, and a pointer that takes the real input
/// path. The app is current on the creating thread until the driver is disposed. Any logged error fails the run unless
/// it is expected.
/// </summary>
public partial class Driver : IDisposable
{
    public const int FramesPerSecond = 60;
    public const int DefaultPatience = 60 * FramesPerSecond;

    private readonly Dictionary<string, bool> _expectedErrors = [];
    private readonly List<string> _errors = [];
    private App.Scope _scope;
    private bool _hasFailed;

    /// <summary>An app with the platform installed and no scene: a bench for one part of the game.</summary>
    public Driver(DriverOptions? options = null)
        : this(options ?? new DriverOptions(), start: null) { }

    protected Driver(DriverOptions options, Action? start)
    {
        Options = options;
        StartApp = start;
        foreach (var text in options.ExpectedErrors)
            ExpectError(text);
        Open(options.Prepare);
    }

    /// <summary>Raised just before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised just after each frame, where a window would draw it.</summary>
    public event Action? Stepped;

    public DriverOptions Options { get; }
    public App App { get; private set; } = null!;
    public SteppedClock Clock { get; } = new();
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    /// <summary>The frames run so far, across restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>Every line logged so far, across restarts.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>The key of every clip that has started so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Every address that would have gone to the desktop's opener so far.</summary>
    public List<string> Links { get; } = [];

    private Action? StartApp { get; }

    /// <summary>Allows errors that contain a text, and fails at the end if none came.</summary>
    public void ExpectError(string text) =>
        _expectedErrors[text] = _errors.RemoveAll(error => error.Contains(text)) > 0;

    /// <summary>Allows errors that contain a text, whether or not any come.</summary>
    public void TolerateError(string text)
    {
        ExpectError(text);
        _expectedErrors[text] = true;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(1.0 / Options.FramesPerSecond);
    }

    /// <summary>Runs one frame of any length.</summary>
    public void StepBy(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stepping?.Invoke();
        App.Step(seconds);
        Frames++;
        Stepped?.Invoke();
        FailOnErrors();
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds * Options.FramesPerSecond));

    /// <summary>Steps on, and tells in how many of the frames the app allocated.</summary>
    public int CountAllocatingFrames(int frames) =>
        Enumerable
            .Range(0, frames)
            .Count(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                App.Step(1.0 / FramesPerSecond);
                return GC.GetAllocatedBytesForCurrentThread() > before;
            });

    /// <summary>Steps until a condition holds, and fails if it has not within the given frames.</summary>
    public void Until(
        Func<bool> condition,
        int maxFrames = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string? description = null
    )
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == maxFrames)
                throw Failure(
                    $"Gave up after {maxFrames} frames waiting for {description}. On screen: {DescribeScreen()}"
                );
            Step();
        }
    }

    /// <summary>Steps until a task has ended, and passes on its failure or cancellation.</summary>
    public void Await(
        Task task,
        int maxFrames = DefaultPatience,
        [CallerArgumentExpression(nameof(task))] string? description = null
    )
    {
        Until(() => task.IsCompleted, maxFrames, description);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(
        Task<T> task,
        int maxFrames = DefaultPatience,
        [CallerArgumentExpression(nameof(task))] string? description = null
    )
    {
        Await((Task)task, maxFrames, description);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Gives the window a new size, as dragging its edge or maximising it does, and lets a frame pass.</summary>
    public void Resize(Vector2 windowSize)
    {
        App.Resize(windowSize);
        Step();
    }

    /// <summary>Minimises the window for a while and restores it.</summary>
    public void Minimize(TimeSpan time)
    {
        App.SetFocused(false);
        App.SetPaused(true);
        Clock.Advance(time);
        App.Idle(time.TotalSeconds);
        App.SetPaused(false);
        App.SetFocused(true);
        Step();
    }

    /// <summary>Closes the window, or with <paramref name="kill"/> ends the process, and starts again on the same folder.</summary>
    public void Restart(bool kill = false, TimeSpan after = default)
    {
        Close(kill);
        FailOnErrors();
        Clock.Advance(after);
        Open(prepare: null);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Close(kill: false);
        _photographer?.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
        if (_hasFailed)
            return;
        FailOnErrors();
        foreach (var (text, wasSeen) in _expectedErrors)
            if (!wasSeen)
                throw Failure($"The expected error [{text}] was never logged.");
    }

    /// <summary>What to throw, so that the end of the run does not hide it behind a later complaint.</summary>
    public DriverException Failure(string message)
    {
        _hasFailed = true;
        return new DriverException(message);
    }

    private void Open(Action? prepare)
    {
        App = new App(new AppOptions(Options.ScreenSize, Options.Seed, Clock));
        App.Log.Written += Note;
        App.Mixer.Started += clip => Sounds.Add(clip.Key);
        _scope = App.Enter();

        List<string> remoteFiles = [.. Options.RemoteFiles.Select(name => ContentFolder.PathOf($"remote/{name}.json"))];
        if (Options.RemoteJson is { } json)
        {
            remoteFiles.Add(Path.Combine(DataDirectory, "remote-overrides.json"));
            if (!File.Exists(remoteFiles[^1]))
                File.WriteAllText(remoteFiles[^1], json);
        }
        GameSetup.InstallPlatform(new GameFiles(DataDirectory, RemoteFiles.Read(remoteFiles)));
        App.Provide<ILinkOpener>(new LocalLinkOpener { Launch = Links.Add });
        Options.Configure?.Invoke();
        prepare?.Invoke();
        StartApp?.Invoke();
    }

    private void Close(bool kill)
    {
        if (kill)
            App.Kill();
        else
            App.Dispose();
        _scope.Dispose();
    }

    private void Note(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Type < LogType.Error)
            return;
        if (_expectedErrors.Keys.FirstOrDefault(entry.Message.Contains) is { } expected)
            _expectedErrors[expected] = true;
        else
            _errors.Add(entry.Message);
    }

    private void FailOnErrors()
    {
        if (_errors.Count == 0)
            return;
        var errors = string.Join(Environment.NewLine, _errors.Distinct());
        _errors.Clear();
        throw Failure(errors);
    }
}
