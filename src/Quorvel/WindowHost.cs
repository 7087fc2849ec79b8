using Quorvel.Engine.Sdl;
using Quorvel.Level.Tutorial;
using Quorvel.Platform.Remote;
using Quorvel.StartUp;

namespace Quorvel;

/// <summary>Runs the game in a real window, on the real clock.</summary>
internal static class WindowHost
{
    public const string FirstFrameLine = "The first frame is on the screen.";

    /// <summary>The name that a Mac and a Linux desktop know the game by, and its Linux desktop entry's name.</summary>
    public const string AppId = "org.quorvel.Quorvel";

    public static int Run(Launch launch)
    {
        var ahead = PrepareAhead(launch.Remote, launch.Switches);
        using var window = new GameWindow(
            "Quorvel",
            launch.WindowSize,
            GameSetup.Portrait,
            AppId,
            launch.Switches.WholeFrames
        );
        using var app = CreateApp(window.PixelSize, launch.Seed, ahead);
        using (app.Enter())
        {
            GameSetup.InstallPlatform(new GameFiles(launch.DataDirectory, launch.Remote));
            GameSetup.Start();
            window.Run(app, until: () => Time.Frame > 0);
            Log.Info(FirstFrameLine);
        }
        window.SetIcon(Art.AppIcon);
        window.Run(app);
        return 0;
    }

    /// <summary>Sets the process up, and starts what another core can do while the window opens and the splash shows.</summary>
    /// <returns>Where the work's failures wait for the app that it is done for.</returns>
    public static WorkAheadFailures PrepareAhead(RemoteFiles remote, Switches switches)
    {
        NativeHeap.KeepSmall();
        var failures = new WorkAheadFailures();
        Picture.ReadAhead(failures, Art.Logo, Art.UtensilPattern.Recolored(Ramps.Teal), Art.Splash);
        AudioClip.ReadAhead(failures);
        TutorialLevelSO.ReadAhead(failures);
        if (!switches.NoRehearsal)
            Rehearsal.Start(remote, failures);
        return failures;
    }

    /// <summary>
    /// Says why the game cannot run and what to do, in one line on standard error and in the system's message box, for
    /// a player who started it from a desktop; gives the exit code for that.
    /// </summary>
    public static int Fail(string reason, string? advice = null)
    {
        Console.Error.WriteLine(advice is null ? $"Quorvel: {reason}" : $"Quorvel: {reason} {advice}");
        SystemMessage.ShowError("Quorvel could not start", advice is null ? reason : $"{reason}\n\n{advice}");
        return 1;
    }

    /// <param name="ahead">The failures of work done ahead for this app, if any was.</param>
    public static App CreateApp(Vector2 screenSize, int seed, WorkAheadFailures? ahead = null)
    {
#pragma warning disable RS0030 // Where the real clock comes in, as it does for the rehearsal in Rehearsal.Start.
        var app = new App(new AppOptions(screenSize, seed, TimeProvider.System));
#pragma warning restore RS0030
        app.Log.Written += entry =>
        {
            if (entry.Type >= app.Log.ConsoleLevel)
                Console.Error.WriteLine(entry.Message);
        };
        using (app.Enter())
            App.Provide(new LostTaskReporter(app.Log, SynchronizationContext.Current!, ahead));
        return app;
    }
}
