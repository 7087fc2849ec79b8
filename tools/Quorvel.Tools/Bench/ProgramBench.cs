/*
 * Starts the game as a separate dotnet process and yields figures for its launch time, its peak
 * memory and its processor use while minimised. Constructing a RunningGame blocks until the game's
 * log reports a first frame, so everything measured afterwards concerns a game that is already
 * drawing. The launches each use up an instance, then one more serves the memory and the minimised
 * figures in turn. As the figures are yielded lazily, that game lives until the caller finishes or
 * disposes the enumeration.
 */
using System.ComponentModel;
using System.Diagnostics;
using Quorvel.Engine.Sdl;

namespace Quorvel.Tools.Bench;

/// <summary>The real program, watched from outside as a new player starts it.</summary>
internal static class ProgramBench
{
    private const int Launches = 5;
    private const string Minimized = "Processor use while minimised";

    /// <summary>Long enough to get through the splash and into the first level.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan MinimizedTime = TimeSpan.FromSeconds(4);

    public static IEnumerable<Measurement> Measure()
    {
        // The query is lazy: the launches run inside Median, one after another, each game killed
        // before the next starts. With 5 sorted times the median is index 4 * 50 / 100 = 2, the
        // third.
        var launches = Enumerable
            .Range(0, Launches)
            .Select(_ =>
            {
                using var launched = new RunningGame();
                return launched.TimeToFirstFrame.TotalMilliseconds;
            });
        yield return new($"Launch to first frame, median of {Launches}", launches.Median(), "ms", AtMost: 1000);

        using var game = new RunningGame();
        // Leaving this block joins the watching thread, which may refresh the same Process object,
        // before the minimised measurement uses it.
        using (var memory = new PeakMemory(game.Process))
        {
            Thread.Sleep(Settling);
            foreach (var figure in memory.Measure("of the program, into its first level"))
                yield return figure;
        }
        yield return MeasureMinimized(game.Process);
    }

    /// <summary>A single frame on software GL costs a core several milliseconds, so this also shows that none is drawn.</summary>
    private static Measurement MeasureMinimized(Process game)
    {
        if (!TryMinimize(game))
            return Measurement.Failed(Minimized, "it takes X11 and xdotool to minimise the window.");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = game.TotalProcessorTime;
        Thread.Sleep(MinimizedTime);
        game.Refresh();
        // Dividing one TimeSpan by another gives a plain ratio: 40 ms of work in the 4 s makes 1%,
        // which still meets the budget.
        return new(Minimized, 100 * (game.TotalProcessorTime - before) / MinimizedTime, "% of a core", AtMost: 1);
    }

    /// <summary>Unmapping is what a window manager does to minimise, and works on a display that has none.</summary>
    private static bool TryMinimize(Process game)
    {
        try
        {
            using var tool = Process.Start(
                "xdotool",
                $"search --all --onlyvisible --pid {game.Id} --name . windowunmap"
            );
            tool.WaitForExit();
            return tool.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when xdotool cannot be started; the caller then reports a
            // figure without a value, which counts as a miss.
            return false;
        }
    }

    /// <summary>The program on a folder of its own, from its first frame on.</summary>
    private sealed class RunningGame : IDisposable
    {
        private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quorvel-");

        public RunningGame()
        {
            var clock = Stopwatch.StartNew();
            string[] arguments =
            [
                typeof(GameSetup).Assembly.Location,
                "--data-dir",
                _data.FullName,
                "--window",
                "720x1280",
            ];
            Process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
            while (!HasShownAFrame())
            {
                // The wait doubles as the polling pause: false means the game is still running
                // after 5 ms.
                if (!Process.WaitForExit(milliseconds: 5))
                    continue;
                // Dispose is never called on an object whose constructor throws, so the folder is
                // removed here.
                _data.Delete(recursive: true);
                throw new WindowException(Process.StandardError.ReadToEnd().Trim());
            }
            TimeToFirstFrame = clock.Elapsed;
        }

        public Process Process { get; }
        public TimeSpan TimeToFirstFrame { get; }

        public void Dispose()
        {
            // The game must have ended before its folder is deleted, as it may still be writing
            // there.
            Process.Kill();
            Process.WaitForExit();
            Process.Dispose();
            _data.Delete(recursive: true);
        }

        private bool HasShownAFrame()
        {
            var path = Path.Combine(_data.FullName, "game.log");
            if (!File.Exists(path))
                return false;
            using StreamReader log = new(path, new FileStreamOptions { Share = FileShare.ReadWrite });
            return log.ReadToEnd().Contains(WindowHost.FirstFrameLine);
        }
    }
}
