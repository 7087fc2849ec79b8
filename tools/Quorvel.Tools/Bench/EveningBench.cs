using System.Diagnostics;
using System.Runtime;
using Quorvel.Engine.Sdl;
using Quorvel.Level.Managers;
using Quorvel.Platform.Remote;
using Quorvel.Shell.Scenes;
using Quorvel.Testing.Bots;

namespace Quorvel.Tools.Bench;

/// <summary>
/// One long sitting in the real window, from a cold start. The first levels are played out frame by frame, for the
/// hitches that first uses cause; the rest get a move and a glance each, for what they leave behind in memory.
/// </summary>
internal sealed class EveningBench(Game game, GameWindow window, PeakMemory peakMemory)
{
    private const int Levels = 200;
    private const int LevelsPlayedOut = 6;

    /// <summary>By this level everything has been compiled, and the caches are full.</summary>
    private const int SettledLevel = 50;

    // A switch's frames are drawn short of the pixels: in play they are spread over its meant waits, which the stepped
    // clock squeezes together.
    private readonly FrameMeter _meter = new(game, window.Display.BuildDrawList);
    private readonly FrameMeter _levelMeter = new(game, window.Present);
    private readonly List<double> _switches = [];
    private readonly List<Frame> _levelFrames = [];
    private int _fullCollections;

    public static IEnumerable<Measurement> Measure()
    {
        using var memory = new PeakMemory(Process.GetCurrentProcess());
        WindowHost.PrepareAhead(RemoteFiles.None, Switches.FromEnvironment());
        using var window = BenchWindow.Open();
        using var game = Game.Launch();
        return new EveningBench(game, window, memory).Play();
    }

    private static double Megabytes(long bytes) => bytes / 1e6;

    /// <summary>
    /// What the compiler has done on this thread, which plays the game: what the ahead-of-time images lack is compiled
    /// at its first use, in the middle of a frame.
    /// </summary>
    private static (long Methods, TimeSpan Time) Compiled() =>
        (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));

    private Measurement[] Play()
    {
        // Scenes are left here at moments when a player could not leave them.
        game.TolerateError("input locks after");
        // On the real clock, since the splash is when the game gets itself ready.
        window.Run(game.App, until: () => Time.Frame > 0);
        var splash = Stopwatch.StartNew();
        window.Run(game.App, until: () => !MultiSceneManager.IsSceneLoaded(Constants.SplashScreenSceneBuildName));
        var splashSeconds = splash.Elapsed.TotalSeconds;
        window.Run(game.App, until: () => MultiSceneManager.IsSceneLoaded(Constants.GameSceneBuildName));
        List<(double Heap, double Process)> memory = [];
        var compiledBefore = Compiled();
        var compiled = compiledBefore;
        for (var level = 1; level <= Levels; level++)
        {
            if (level <= LevelsPlayedOut)
            {
                PlayOut();
                compiled = Compiled();
            }
            else
                GlanceAt(1 + (level - 1) % (LevelsManager.LastLevelNumber - 1));
            game.Logged.Clear();
            game.Sounds.Clear();
            if (level >= SettledLevel)
                memory.Add(
                    (
                        Megabytes(GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes),
                        Megabytes(Environment.WorkingSet)
                    )
                );
        }

        var (early, late) = (memory[..SettledLevel], memory[^SettledLevel..]);
        var times = _levelFrames.Select(frame => frame.Milliseconds).ToList();
        return
        [
            new("From the first frame to the end of the splash, for a new player", splashSeconds, "s"),
            new($"Work of a scene switch, the most of {_switches.Count}", _switches.Max(), "ms", AtMost: 250),
            new("The same, median", _switches.Median(), "ms"),
            new($"Full collections inside {Levels} levels", _fullCollections, AtMost: 0),
            new(
                $"Longest whole frame in the first {LevelsPlayedOut} levels, after a scene's first",
                times.Max(),
                "ms",
                AtMost: 50
            ),
            new($"Those over a sixtieth of a second, of {times.Count}", times.Count(time => time > 1000 / 60.0)),
            new(
                $"Methods compiled on the game's thread in the first {LevelsPlayedOut} levels",
                compiled.Methods - compiledBefore.Methods
            ),
            new("The time the compiler took for them", (compiled.Time - compiledBefore.Time).TotalMilliseconds, "ms"),
            .. peakMemory.Measure($"over {Levels} levels"),
            new("Growth from the second 50 levels to the last 50", Growth(sample => sample.Process), "MB", AtMost: 10),
            new("The same for live objects", Growth(sample => sample.Heap), "MB", AtMost: 3),
        ];

        double Growth(Func<(double Heap, double Process), double> of) =>
            late.Select(of).Median() - early.Select(of).Median();
    }

    private void PlayOut()
    {
        game.UntilScene(Constants.GameSceneBuildName);
        InLevel(() =>
            _levelFrames.AddRange(
                _levelMeter.During(() =>
                {
                    if (new Bot(game).PlayLevel().IsWon)
                        game.UntilWellDone();
                    game.StepSeconds(2);
                })
            )
        );
        MeasureSwitch(GameManager.ReturnToLobby, Constants.LobbySceneBuildName);
        _meter.Next(3 * Driver.FramesPerSecond);
        MeasureSwitch(MultiSceneManager.Instance.LoadGameScene, Constants.GameSceneBuildName);
    }

    private void GlanceAt(int level)
    {
        LevelsManager.Instance.LoadLevelDebug(level);
        Hurry(GameManager.ReturnToLobby());
        Hurry(MultiSceneManager.Instance.LoadGameScene());
        InLevel(() =>
        {
            game.FollowTutorial();
            if (!LevelsManager.IsTutorialLevel)
                new Bot(game).PlayMove();
            game.StepSeconds(0.3);
            window.Present(game.App);
        });
    }

    /// <summary>Takes long steps through a switch and the entry of the new scene, and draws that scene once.</summary>
    private void Hurry(Task sceneSwitch)
    {
        const double longStep = 0.1;
        while (!sceneSwitch.IsCompleted)
            game.StepBy(longStep);
        for (var step = 0; step < 15; step++)
            game.StepBy(longStep);
        window.Present(game.App);
    }

    /// <summary>The clock is stepped, so the waits that are meant cost next to nothing.</summary>
    private void MeasureSwitch(Func<Task> start, string scene)
    {
        var clock = Stopwatch.StartNew();
        var sceneSwitch = start();
        var starting = clock.Elapsed.TotalMilliseconds;
        var frames = _meter.During(() =>
        {
            game.Await(sceneSwitch);
            game.UntilScene(scene);
        });
        _switches.Add(starting + frames.Sum(frame => frame.Milliseconds));
    }

    private void InLevel(Action play)
    {
        var before = GC.CollectionCount(GC.MaxGeneration);
        play();
        _fullCollections += GC.CollectionCount(GC.MaxGeneration) - before;
    }
}
