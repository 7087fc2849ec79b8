/*
 * Keeps an app's scenes and drives their components through start, update, late update and delayed
 * destruction. Loading runs a registered builder, and unloading destroys the scene's node tree.
 * Enlisted components wait in a queue for their start hook and sit in a list for each kind of
 * update they implement; a pass skips those not yet started, so StartPending has to come before
 * their first update. Bits in ListedIn record list membership and keep a component from being
 * listed twice.
 */
namespace Quorvel.Engine.Scenes;

/// <summary>An app's scenes, and the lists through which their components get their turn in a frame.</summary>
internal sealed class Stage
{
    private const int Updates = 1;
    private const int LateUpdates = 2;

    private readonly Queue<Component> _unstarted = [];
    private readonly List<Component> _updates = [];
    private readonly List<Component> _lateUpdates = [];
    private readonly List<(Node Node, double Time)> _doomed = [];
    private Scene? _active;
    private Scene? _loading;

    public Stage()
    {
        PersistentScene.FinishBuilding();
        Scenes = [PersistentScene];
    }

    public event Action<Scene>? SceneBuilt;
    public event Action<Scene>? SceneUnloaded;

    public Dictionary<string, Action<Scene>> Builders { get; } = [];
    public Scene PersistentScene { get; } = new("Persistent");
    public List<Scene> Scenes { get; }

    /// <summary>How many scenes have been loaded so far.</summary>
    public int LoadCount { get; private set; }

    public Scene ActiveScene
    {
        // Index 0 holds the persistent scene, so with none chosen this gives the oldest loaded
        // scene, or the persistent one when it stands alone.
        get => _active ?? Scenes[Math.Min(1, Scenes.Count - 1)];
        set => _active = value;
    }

    /// <summary>What a loading scene spawns is its own, though it is not active yet.</summary>
    public Scene SpawnScene => _loading ?? ActiveScene;

    public Scene Load(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
            throw new KeyNotFoundException($"No scene is registered as [{name}].");
        var scene = new Scene(name);
        Scenes.Add(scene);
        LoadCount++;
        // A builder may itself load a scene, so the outer one is put back afterwards, even when
        // the build throws.
        var outer = _loading;
        _loading = scene;
        try
        {
            build(scene);
            scene.FinishBuilding();
        }
        finally
        {
            _loading = outer;
        }
        foreach (var listener in Delegate.EnumerateInvocationList(SceneBuilt))
            App.Current.Log.Guard(listener, scene);
        return scene;
    }

    public void Unload(Scene scene)
    {
        if (!scene.IsLoaded)
            return;
        // Cleared before the destruction, so that an Unload called from within it returns at once.
        scene.IsLoaded = false;
        scene.Root.DestroyNow();
        Scenes.Remove(scene);
        if (_active == scene)
            _active = null;
        foreach (var listener in Delegate.EnumerateInvocationList(SceneUnloaded))
            App.Current.Log.Guard(listener, scene);
    }

    /// <summary>The newest scene goes first, since it may lean on the older ones.</summary>
    public void DestroyEverything()
    {
        foreach (var scene in Enumerable.Reverse(Scenes).ToList())
        {
            scene.IsLoaded = false;
            scene.Root.DestroyNow();
        }
    }

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            _unstarted.Enqueue(component);
        if (component is IUpdate && (component.ListedIn & Updates) == 0)
            _updates.Add(component);
        if (component is ILateUpdate && (component.ListedIn & LateUpdates) == 0)
            _lateUpdates.Add(component);
        // Both bits are set whatever the component implements; Run clears its own bit on dropping
        // a component, which lets a later Enlist add it again.
        component.ListedIn = Updates | LateUpdates;
    }

    /// <summary>Runs the start hooks that are due, and tells whether there were any.</summary>
    public bool StartPending()
    {
        var hadAny = _unstarted.Count > 0;
        // Components enlisted by a start hook are started in this same call.
        while (_unstarted.TryDequeue(out var component))
            component.Start();
        return hadAny;
    }

    public void Update() => Run(_updates, Updates, static component => ((IUpdate)component).Update());

    public void LateUpdate() =>
        Run(_lateUpdates, LateUpdates, static component => ((ILateUpdate)component).LateUpdate());

    public void Doom(Node node, float delay) => _doomed.Add((node, Time.Elapsed + delay));

    public void DestroyDoomed()
    {
        var now = Time.Elapsed;
        var kept = 0;
        // Count is read afresh each time, so a node doomed with no delay during a destruction goes
        // in this pass too.
        for (var i = 0; i < _doomed.Count; i++)
        {
            var doomed = _doomed[i];
            if (doomed.Time <= now)
                doomed.Node.DestroyNow();
            else if (!doomed.Node.IsDestroyed)
                _doomed[kept++] = doomed;
        }
        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    private static void Run(List<Component> components, int list, Action<Component> step)
    {
        var log = App.Current.Log;
        // Components enlisted during the pass land beyond this count and wait for the next one.
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedIn &= ~list;
                continue;
            }
            components[kept++] = component;
            if (component.IsStarted)
                log.Guard(step, component);
        }
        // Closes only the gap: with 5 entries, 2 dropped and 1 added meanwhile, indices 3 and 4 go
        // and the newcomer moves to 3.
        components.RemoveRange(kept, count - kept);
    }
}
