using Quorvel.Editor;

namespace Quorvel.Editing;

/// <summary>Joins the editor to one level file, and holds the test play that it asks for until that is run.</summary>
internal sealed class EditorHost(LevelFile file) : IEditorHost
{
    private const string SceneName = "LevelEditor";

    public TestPlay? PendingPlay { get; set; }

    /// <summary>Makes the current app the editor. It has no store and no services, so it can touch no player's data.</summary>
    public void Start(LevelData level)
    {
        Log.Init();
        SceneLoader.Register(SceneName, scene => scene.Add(new LevelEditorManager(this)));
        SceneLoader.Load(SceneName);
        LevelEditorManager.Instance.LoadLevel(level);
    }

    public string Save(LevelData level)
    {
        file.Write(level);
        return $"{file.Group.Name}/{Path.GetFileName(file.Path)}";
    }

    public void Play(LevelData level, float speed) =>
        PendingPlay = new TestPlay(file, LevelJson.Read(LevelJson.Write(level)), speed);
}
