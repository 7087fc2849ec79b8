using Quorvel.Editor;
using Quorvel.Platform.Diagnostics;
using Quorvel.Services.Remote;
using Quorvel.Shell.Scenes;
using Quorvel.StartUp;

namespace Quorvel.Editing;

/// <summary>An edited level, played by a new player who has all the tools, in an app that ends when the level is left.</summary>
/// <param name="Reporter">The editor's, so that the play's warnings and errors join the editor's in the player's log.</param>
internal sealed record TestPlay(LevelFile File, LevelData Level, float Speed, ICrashReporter Reporter)
{
    /// <summary>Remote values that choose the track's mechanic, and leave the level as it was edited.</summary>
    public string RemoteJson =>
        $$"""{ "{{RemoteParameters.IsSwitch}}": {{(File.IsSwitch ? "true" : "false")}}, "{{RemoteParameters.LevelsConfig}}": {} }""";

    /// <summary>What Escape asks here, since leaving a test play brings the editor back and closes nothing.</summary>
    public const string BackToTheEditor = "Do you want to stop playing and go back to the editor?";

    /// <summary>Starts in the current app, whose platform has an empty data folder and the <see cref="RemoteJson"/>.</summary>
    public void Start()
    {
        // In place of the empty folder's own, which goes with the folder when the play ends.
        Log.ReportTo(Reporter);
        App.Provide(new ExitQuestion(BackToTheEditor));
        GameSetup.OpenWith(splash: _ => { });
        SceneLoader.Register(Constants.LobbySceneBuildName, _ => App.Current.Quit());
        SceneLoader.Load(Constants.SystemsBuildName);
        EnterLevel().Forget();
    }

    private async Task EnterLevel()
    {
        await SystemsManager.Instance.InitAsync();
        LevelsManager.Instance.LoadLevelDebug(Level, File.Number);
        SkippedProgress.StoreUpTo(File.Number);
        DataParameters.GlobalPowerupsUnlockedAmount.Set(ShopItems.GlobalPowerUps.Count);
        Time.Scale = Speed;
        await MultiSceneManager.Instance.LoadGameScene();
    }
}
