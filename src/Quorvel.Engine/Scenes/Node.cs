namespace Quorvel.Engine.Scenes;

/// <summary>
/// An object of the scene tree. A tree is built detached, and comes to life when it is added to a scene or to a node
/// that is in one.
/// </summary>
public sealed partial class Node(string name = "Node") : IHasNode
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>
    /// How many <see cref="Interface.WindowReach"/>es this node and those below it carry, enabled or not: where there
    /// are none, nothing below is seen beyond this node's clip, and the hit test need not look there.
    /// </summary>
    private int _windowReaches;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>This node's own switch. An inactive node and all below it are not updated, drawn or hit.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this node and all above it are active, in a scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The layer in which this node and all below it are drawn; null for the parent's.</summary>
    public SortingLayer? SortingLayer { get; set; }

    /// <summary>The order within the layer, added to the parent's when the layer is the parent's. Ties keep tree order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether this node's rectangle stops the pointer even without a component that handles it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>False lets the pointer pass through this node and all below it.</summary>
    public bool TakesInput { get; set; } = true;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    Node IHasNode.Node => this;

    internal List<Node> ChildList => _children;
    internal List<Component> ComponentList => _components;

    /// <summary>Whether anything below this node, or the node itself, may be seen beyond the clip it inherits.</summary>
    internal bool MayReachWindow => _windowReaches > 0;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (component is Interface.WindowReach)
            CountReaches(1);
        if (component is IContentSize content)
            SetContent(content);
        if (Scene is { IsBuilding: false } && !IsDestroyed)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Destroys one component at once, and leaves the rest of the node as it is.</summary>
    public void Remove(Component component)
    {
        if (!_components.Remove(component))
            return;
        if (component is Interface.WindowReach)
            CountReaches(-1);
        component.Destroy();
    }

    /// <summary>Adds a child, which keeps its local position.</summary>
    public T AddChild<T>(T child)
        where T : IHasNode
    {
        child.Node.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>Moves this node under another, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = true)
    {
        parent ??= Scene?.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"[{Name}] cannot become a child of itself.");

        var world = keepWorldPosition ? (WorldPosition, WorldRotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        parent?.CountReaches(_windowReaches);
        parent?.InvalidateLayout();
        InvalidateSize();
        InvalidateTransform();
        if (keepWorldPosition)
            (WorldPosition, WorldRotation, WorldScale) = world;

        if (parent is { IsDestroyed: true })
            DestroyNow();
        else
            Enter(parent?.Scene);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and below it, active or not, in tree order.</summary>
    public IEnumerable<T> GetInChildren<T>()
        where T : class => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    public List<Node> SelfAndDescendants()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
                Collect(child);
        }
    }

    /// <summary>Destroys this node and all below it at the end of the frame, or of the one in which the delay ends.</summary>
    public void Destroy(float delay = 0) => App.Current.Stage.Doom(this, delay);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var nodes = SelfAndDescendants();
        foreach (var node in nodes)
        {
            for (var i = 0; i < node._components.Count; i++)
                node._components[i].Destroy();
            node.IsDestroyed = true;
            node.IsActiveInScene = false;
        }
        // A destroy hook may have put more under nodes that were still standing.
        foreach (var node in SelfAndDescendants())
            node.DestroyNow();
        Detach();
    }

    /// <summary>Joins a scene and, unless it is still being built, runs the hooks that are due.</summary>
    internal void Enter(Scene? scene)
    {
        if (scene == Scene)
        {
            RefreshActivity();
            return;
        }
        foreach (var node in SelfAndDescendants())
            node.Scene = scene;
        if (scene is { IsBuilding: false })
            Awaken();
    }

    internal void Awaken()
    {
        foreach (var node in SelfAndDescendants())
            for (var i = 0; i < node._components.Count; i++)
                node._components[i].Create();
        RefreshActivity();
    }

    private void RefreshActivity()
    {
        var isActive = Active && !IsDestroyed && Scene is { IsBuilding: false } && Parent?.IsActiveInScene != false;
        if (isActive == IsActiveInScene)
            return;
        IsActiveInScene = isActive;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        // Children wake first to last and sleep last to first. When a hook moves one, the walk starts again, so that
        // no sibling is skipped; those already seen have nothing more to do.
        var seen = 0;
        while (seen < _children.Count)
        {
            var index = isActive ? seen : _children.Count - 1 - seen;
            var (child, count) = (_children[index], _children.Count);
            child.RefreshActivity();
            seen = _children.Count == count && _children[index] == child ? seen + 1 : 0;
        }
    }

    private void CountReaches(int change)
    {
        if (change == 0)
            return;
        for (var node = this; node is not null; node = node.Parent)
            node._windowReaches += change;
    }

    private void Detach()
    {
        Parent?.CountReaches(-_windowReaches);
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
