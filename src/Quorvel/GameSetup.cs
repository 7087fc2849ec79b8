using Quorvel.Platform;
using Quorvel.Platform.Diagnostics;
using Quorvel.Platform.Storage;
using Quorvel.Services;

namespace Quorvel;

/// <summary>Where a game keeps the player's data, and the remote values laid over the shipped ones.</summary>
public sealed record GameFiles(string DataDirectory, IReadOnlyList<string> RemoteConfigFiles);

/// <summary>Makes the current app the game. The window and the test driver both come in by this door.</summary>
public static class GameSetup
{
    /// <summary>Provides the local form of every outside service. A test may replace some before <see cref="Start"/>.</summary>
    public static void InstallPlatform(GameFiles files)
    {
        // First, so that a second copy of the game touches none of the first one's files.
        App.Provide(new DataFolderLock(files.DataDirectory));
        Log.ReportTo(new LocalCrashReporter(files.DataDirectory));
        App.Provide<IPreferences>(new LocalPreferences(files.DataDirectory, App.Current.Log));
        LocalServices.Install(files.DataDirectory, files.RemoteConfigFiles);
        App.Provide<IPlayerFacts>(new PlayerFacts());
    }

    /// <summary>Registers the scenes and opens the first.</summary>
    public static void Start()
    {
        SceneLoader.Register(
            "SplashScreen",
            scene =>
                scene.Add(
                    new Canvas(new Vector2(1080, 1920)).Containing(
                        new Image(new Picture("brand/splash")) { Fit = ImageFit.Cover }.Stretched(),
                        new Image(new Picture("brand/logo")).Sized(840).Pinned(Anchor.Top, y: -380)
                    )
                )
        );
        SceneLoader.Load("SplashScreen");
    }
}
