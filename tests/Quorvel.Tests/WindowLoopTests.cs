/*
 * Checks that an exception thrown inside GameWindow.Run ends up in the log. The first test starts
 * dotnet again on the explicit test and hands it a temporary folder through an environment
 * variable. That child opens a window, installs the platform on the folder and makes the loop
 * throw. The parent waits for exit code 0, then reads the log left in the folder.
 */
using System.Diagnostics;
using Quorvel.Engine.Sdl;
using Quorvel.Platform.Diagnostics;
using Quorvel.Platform.Remote;

namespace Quorvel.Tests;

/// <summary>
/// A real window's loop, in a process of its own, on SDL's dummy video driver, which gives a window with no display:
/// the driver is chosen before the process starts.
/// </summary>
public sealed class WindowLoopTests : IDisposable
{
    private const string FolderVariable = "QUORVEL_LOOP_FAULT_FOLDER";
    private const string Fault = "burnt in the loop";

    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-loop-fault-").FullName;

    [Fact]
    public async Task A_fault_that_ends_the_window_s_loop_is_in_game_log_once_with_its_stack()
    {
        var arguments = ExplicitTest.Arguments<WindowLoopTests>(nameof(Run_a_window_until_its_loop_fails));
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                Environment =
                {
                    [FolderVariable] = _folder,
                    ["SDL_VIDEO_DRIVER"] = "dummy",
                    ["SDL_AUDIO_DRIVER"] = "dummy",
                },
                RedirectStandardOutput = true,
            }
        )!;
        // Reading starts before the wait, so a child that writes a lot cannot block on a full
        // pipe.
        var output = victim.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        Assert.True(victim.WaitForExit(TimeSpan.FromSeconds(60)), "The window's loop never ended.");
        Assert.True(victim.ExitCode == 0, await output);

        var log = File.ReadAllText(Path.Combine(_folder, LocalCrashReporter.LogName));
        var line = Assert.Single(log.Split('\n'), line => line.Contains(Fault));
        Assert.Contains($"Error   The game ended on a fault: System.InvalidOperationException: {Fault}", line);
        // The stack stands on lines of its own, so the whole log is searched, not the line found
        // above.
        Assert.Contains($"   at {typeof(GameWindow).FullName}.Run", log);
    }

    /// <summary>The victim of the test above, which runs it in a process of its own.</summary>
    [Fact(Explicit = true)]
    public void Run_a_window_until_its_loop_fails()
    {
        // This is the parent's folder; the child's own _folder is another directory.
        var folder = Environment.GetEnvironmentVariable(FolderVariable)!;
        using var window = new GameWindow("Quorvel", new Vector2(180, 320), GameSetup.Portrait);
        using var app = WindowHost.CreateApp(window.PixelSize, seed: 1);
        using (app.Enter())
            GameSetup.InstallPlatform(new GameFiles(folder, RemoteFiles.None));

        var frames = 0;
        // The first three checks return false and the fourth throws. Run has to end in exactly
        // LoopFaultException, or the child fails and its exit code is not 0.
        Assert.Throws<LoopFaultException>(() =>
            window.Run(app, until: () => ++frames > 3 ? throw new InvalidOperationException(Fault) : false)
        );
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
