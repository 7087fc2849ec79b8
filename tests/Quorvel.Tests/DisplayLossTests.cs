/*
 * Starts a private Xvfb server and the real game on it, waits until the log shows the first frame,
 * then kills the server and checks the exit code and the log. Both processes and the data folder
 * are fields, so that Dispose can clear them away however far the test came. The test is skipped
 * off Linux or without Xvfb.
 */
using System.Diagnostics;
using Quorvel.Engine.Sdl;
using Quorvel.Platform.Diagnostics;

namespace Quorvel.Tests;

/// <summary>
/// The real program on an X server of the test's own, which is then ended under it: X ends the process from inside the
/// call that met the loss, so only the log can say why the game ended.
/// </summary>
public sealed class DisplayLossTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-display-loss-").FullName;
    private Process? _server;
    private Process? _game;

    [Fact]
    public async Task A_lost_display_ends_the_game_with_one_error_line_in_game_log()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The display is an X server only on Linux.");
        Assert.SkipUnless(
            IsOnPath("Xvfb"),
            "Xvfb is not on the PATH, so there is no X server of the test's own to end."
        );
        var cancel = TestContext.Current.CancellationToken;

        // The server picks a free display itself and writes its number on the descriptor named, here its output.
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "640x480x24", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Drained in the background, because a full pipe would block the server.
        _ = _server.StandardError.ReadToEndAsync(cancel);
        // The limit keeps a server that prints nothing from hanging the test.
        var number = await _server
            .StandardOutput.ReadLineAsync(cancel)
            .AsTask()
            .WaitAsync(TimeSpan.FromSeconds(30), cancel);
        Assert.True(int.TryParse(number, out _), $"Xvfb gave no display number: '{number}'.");

        string[] arguments =
        [
            typeof(GameSetup).Assembly.Location,
            "--data-dir",
            _folder,
            "--seed",
            "1",
            "--window",
            "180x320",
        ];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            Environment =
            {
                ["DISPLAY"] = $":{number}",
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
            RedirectStandardError = true,
        };
        // The child inherits the rest of this environment, so a desktop's Wayland display is taken
        // out to leave it the test's X server.
        start.Environment.Remove("WAYLAND_DISPLAY");
        _game = Process.Start(start)!;
        // Read from the start, so that the pipe cannot fill up, but awaited only to explain a game
        // that ended too early.
        var errors = _game.StandardError.ReadToEndAsync(cancel);

        var log = Path.Combine(_folder, LocalCrashReporter.LogName);
        var clock = Stopwatch.StartNew();
        // The server may be killed only after a frame was shown; earlier, the test would meet a
        // failed start and not a lost display.
        while (!Read(log).Contains(WindowHost.FirstFrameLine))
        {
            if (_game.HasExited)
                Assert.Fail($"The game ended before its first frame: {await errors}");
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(90), "The game never showed its first frame.");
            await Task.Delay(50, cancel);
        }

        _server.Kill();
        Assert.True(_game.WaitForExit(TimeSpan.FromSeconds(30)), "The game went on without its display.");

        // Read after the exit, when the game can add nothing more.
        var text = Read(log);
        Assert.Equal(1, _game.ExitCode);
        var line = Assert.Single(text.Split('\n'), line => line.Contains("Error"));
        Assert.Contains($"Error   {XConnection.LostLine}", line);
        // Stack trace lines in .NET begin this way, so the log must hold the one error line and no
        // trace.
        Assert.DoesNotContain("   at ", text);
    }

    public void Dispose()
    {
        // Also runs after a skip or an early failure, when either process may be null or still
        // running. The game goes first, so that it is not left to lose its display during the
        // clean-up.
        foreach (var process in new[] { _game, _server })
        {
            if (process is null)
                continue;
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit(TimeSpan.FromSeconds(10));
            process.Dispose();
        }
        // Last, since a running game would still be writing its log here.
        Directory.Delete(_folder, recursive: true);
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>The log as far as the game has written it; the game holds it open.</summary>
    private static string Read(string path)
    {
        // Before the game creates its log the text is empty, so the polling loop simply goes on.
        if (!File.Exists(path))
            return "";
        using StreamReader log = new(path, new FileStreamOptions { Share = FileShare.ReadWrite | FileShare.Delete });
        return log.ReadToEnd();
    }
}
