using Quorvel.Editor;
using Quorvel.Platform.Diagnostics;
using Quorvel.Platform.Storage;

namespace Quorvel.Editing;

/// <summary>Joins the editor to one level file, and holds the test play that it asks for until that is run.</summary>
/// <param name="logDirectory">The player's folder, whose game.log the editor and its test plays write to.</param>
internal sealed class EditorHost(LevelFile file, string logDirectory) : IEditorHost
{
    private const string SceneName = "LevelEditor";

    /// <summary>One for the editor and every test play, so that their lines follow each other in one bounded file.</summary>
    private readonly LocalCrashReporter _log = new(logDirectory);

    public TestPlay? PendingPlay { get; set; }

    private string Place => $"{file.Group.Name}/{Path.GetFileName(file.Path)}";

    /// <summary>
    /// Makes the current app the editor. It has no store and no services, so it can touch no player's data; only its
    /// log goes where the game's goes.
    /// </summary>
    public void Start(LevelData level)
    {
        Log.Init();
        try
        {
            Directory.CreateDirectory(logDirectory);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            // The editor needs no log to work, and the console still shows its errors.
        }
        Log.ReportTo(_log);
        // So that the lines after it, which the game's runs may come between, are read against the right file.
        Log.Info($"The level editor opened [{Place}].");
        SceneLoader.Register(SceneName, scene => scene.Add(new LevelEditorManager(this)));
        SceneLoader.Load(SceneName);
        LevelEditorManager.Instance.LoadLevel(level);
    }

    public string Save(LevelData level)
    {
        file.Write(level);
        return Place;
    }

    public void Play(LevelData level, float speed) =>
        PendingPlay = new TestPlay(file, LevelJson.Read(LevelJson.Write(level)), speed, _log);
}
