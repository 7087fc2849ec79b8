namespace Quorvel.Engine.Scenes;

/// <summary>Loads the current app's scenes side by side, by the names that they were registered under.</summary>
public static class SceneLoader
{
    /// <summary>Raised after the creation hooks of a loaded scene have run, and before its start hooks.</summary>
    public static event Action<Scene>? Built
    {
        add => Stage.SceneBuilt += value;
        remove => Stage.SceneBuilt -= value;
    }

    /// <summary>Raised after the destroy hooks of an unloaded scene have run.</summary>
    public static event Action<Scene>? Unloaded
    {
        add => Stage.SceneUnloaded += value;
        remove => Stage.SceneUnloaded -= value;
    }

    /// <summary>The scene that takes spawned nodes: the first one loaded, until another is chosen.</summary>
    public static Scene Active
    {
        get => Stage.ActiveScene;
        set => Stage.ActiveScene = value;
    }

    /// <summary>A scene that is never unloaded, for what must outlive the others.</summary>
    public static Scene Persistent => Stage.PersistentScene;

    /// <summary>Every loaded scene, the persistent one first.</summary>
    public static IReadOnlyList<Scene> Loaded => Stage.Scenes;

    private static Stage Stage => App.Current.Stage;

    public static void Register(string name, Action<Scene> build) => Stage.Builders[name] = build;

    public static Scene? Find(string name) => Stage.Scenes.Find(scene => scene.Name == name);

    /// <summary>Builds a scene at once, beside those already loaded.</summary>
    public static Scene Load(string name) => Stage.Load(name);

    /// <summary>Builds a scene at the start of the next frame. The caller resumes before its start hooks run.</summary>
    public static async Task<Scene> LoadAsync(string name)
    {
        await Wait.Frame();
        return Load(name);
    }

    /// <summary>Destroys a scene at the start of the next frame, when none of its code is running.</summary>
    public static async Task UnloadAsync(Scene scene)
    {
        await Wait.Frame();
        Stage.Unload(scene);
    }
}
