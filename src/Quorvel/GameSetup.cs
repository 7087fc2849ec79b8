using Quorvel.Platform;
using Quorvel.Platform.Diagnostics;
using Quorvel.Platform.Remote;
using Quorvel.Platform.Storage;
using Quorvel.Powerups;
using Quorvel.Scenes;
using Quorvel.Services;
using Quorvel.StartUp;

namespace Quorvel;

/// <summary>Where a game keeps the player's data, and the remote values laid over the shipped ones.</summary>
public sealed record GameFiles(string DataDirectory, RemoteFiles Remote);

/// <summary>Makes the current app the game. The window and the test driver both come in by this door.</summary>
public static class GameSetup
{
    /// <summary>Provides the local form of every outside service. A test may replace some before <see cref="Start"/>.</summary>
    public static void InstallPlatform(GameFiles files)
    {
        // First, so that a second copy of the game touches none of the first one's files.
        App.Provide(new DataFolderLock(files.DataDirectory));
        Log.ReportTo(new LocalCrashReporter(files.DataDirectory));
        App.Provide<IPreferences>(
            new LocalPreferences(files.DataDirectory, App.Current.Log, DataParameters.LevelNumber.Key)
        );
        LocalServices.Install(files.DataDirectory, files.Remote);
        App.Provide<IPlayerFacts>(new PlayerFacts());
    }

    /// <summary>
    /// The same for an app that nobody sees, with the local form of each service only, which reaches nothing outside
    /// the process but <paramref name="folder"/>: its analytics, cloud and clock requests must reach nobody.
    /// </summary>
    internal static void InstallInProcessPlatform(string folder, RemoteFiles remote)
    {
        App.Provide(new DataFolderLock(folder));
        App.Provide<ICrashReporter>(new NoCrashReporter());
        App.Provide<IPreferences>(new LocalPreferences(folder, App.Current.Log, DataParameters.LevelNumber.Key));
        LocalServices.InstallInProcess(folder, remote);
        App.Provide<IPlayerFacts>(new PlayerFacts());
    }

    /// <summary>The game's own shape, in which a landscape window shows it at full height.</summary>
    public static readonly Vector2 Portrait = new(9, 16);

    /// <summary>Registers the scenes and opens the first.</summary>
    public static void Start() => OpenWith(scene => scene.Add(new SplashScreen()));

    /// <summary>The same with another splash scene, for a caller that starts the systems and goes on by itself.</summary>
    internal static void OpenWith(Action<Scene> splash)
    {
        Screen.ColumnShape = Portrait;
        PowerupCatalog.Install();
        SceneLoader.Register(Constants.SplashScreenSceneBuildName, splash);
        SceneLoader.Register(Constants.SystemsBuildName, SystemsScene.Build);
        SceneLoader.Register(Constants.LobbySceneBuildName, LobbyScene.Build);
        SceneLoader.Register(Constants.GameSceneBuildName, GameScene.Build);
        SceneLoader.Load(Constants.SplashScreenSceneBuildName);
    }
}
