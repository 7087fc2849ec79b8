namespace Quorvel.Engine.Scenes;

/// <summary>A node, or a component standing for its node, so that trees can be written with either.</summary>
public interface IHasNode
{
    Node Node { get; }
}

/// <summary>A component that runs every frame while it is active and enabled.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that runs every frame after all updates and tweens.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>One behaviour of a node. Its hooks begin to run when the node enters a scene.</summary>
public abstract class Component : IHasNode
{
    private Node? _node;
    private CancellationTokenSource? _lifetime;
    private Action? _cleanUp;

    /// <summary>The node that carries this. A component that was not added to one gets its own, named after it.</summary>
    public Node Node => _node ?? new Node(GetType().Name).With(this);

    public string Name => Node.Name;

    /// <summary>This component's own switch, kept apart from its node's <see cref="Node.Active"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether this is enabled, on a node that is active in a scene.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when this is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>Which of the stage's per-frame lists hold this.</summary>
    internal int ListedIn { get; set; }

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Ties the end of something, such as a subscription, to the end of this component.</summary>
    public void WhenDestroyed(Action cleanUp)
    {
        if (IsDestroyed)
            cleanUp();
        else
            _cleanUp += cleanUp;
    }

    /// <summary>Hears the app being paused (true) and resumed (false) for as long as this component lives.</summary>
    public void ListenToPause(Action<bool> listener)
    {
        var app = App.Current;
        app.PauseChanged += listener;
        WhenDestroyed(() => app.PauseChanged -= listener);
    }

    /// <summary>Runs once, when the node enters a scene, active or not. The whole tree it came with is in place.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first update and after every creation hook of the same step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The node, without making one.</summary>
    private protected Node? NodeOrNull => _node;

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"[{GetType().Name}] is already on the node [{_node.Name}].");
        _node = node;
    }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Run(static component => component.OnCreated());
    }

    internal void Start()
    {
        if (IsStarted || !IsActiveAndEnabled)
            return;
        IsStarted = true;
        Run(static component => component.OnStart());
    }

    internal void Refresh()
    {
        var shouldRun = IsCreated && !IsDestroyed && Enabled && _node!.IsActiveInScene;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            App.Current.Stage.Enlist(this);
            Run(static component => component.OnEnabled());
        }
        else
        {
            Run(static component => component.OnDisabled());
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (IsCreated)
            Run(static component => component.OnDestroyed());
        foreach (var cleanUp in Delegate.EnumerateInvocationList(_cleanUp))
            App.Current.Log.Guard(cleanUp);
        Run(static component => component._lifetime?.Cancel());
    }

    private void Run(Action<Component> hook) => App.Current.Log.Guard(hook, this);
}
