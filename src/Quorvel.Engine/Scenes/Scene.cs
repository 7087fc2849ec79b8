namespace Quorvel.Engine.Scenes;

/// <summary>A named tree of nodes that are loaded and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(name);
        Root.Enter(this);
    }

    public string Name { get; }
    public Node Root { get; }

    /// <summary>False from the moment that the scene begins to be destroyed.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>While true, what is added waits for its hooks until the whole scene stands.</summary>
    internal bool IsBuilding { get; private set; } = true;

    public T Add<T>(T child)
        where T : IHasNode => Root.AddChild(child);

    internal void FinishBuilding()
    {
        IsBuilding = false;
        Root.Awaken();
    }
}
