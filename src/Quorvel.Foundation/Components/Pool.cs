namespace Quorvel.Foundation.Components;

/// <summary>Hands out objects by key and takes them back, making a new one only when none of its key is idle.</summary>
public abstract class Pool<TKey, TPoolableObject, TSingleton> : Singleton<TSingleton>
    where TKey : notnull
    where TPoolableObject : Component, IPoolableObject
    where TSingleton : Pool<TKey, TPoolableObject, TSingleton>
{
    private Dictionary<TKey, Shelf> _shelves = [];

    /// <summary>The most idle objects kept for one key; any more are destroyed.</summary>
    protected virtual int MaxSize => Constants.MaxCells;

    /// <summary>An active object whose get hooks have run. It is still under its container: the caller places it.</summary>
    /// <param name="key">Which pool.</param>
    /// <param name="prepare">Sets what the hooks need to see.</param>
    public static TPoolableObject Get(TKey key, Action<TPoolableObject>? prepare = null)
    {
        var pooled = Instance.Take(key);
        prepare?.Invoke(pooled);
        RunHooks(pooled, static poolable => poolable.OnGet());
        return pooled;
    }

    public static void Release(TPoolableObject pooled, TKey key)
    {
        RunHooks(pooled, static poolable => poolable.OnRelease());
        Instance.GiveBack(pooled, key);
    }

    /// <summary>Starts an empty pool for each template, in place of all earlier pools.</summary>
    public void FillPools(IEnumerable<KeyValuePair<TKey, Func<TPoolableObject>>> templates) =>
        _shelves = templates.ToDictionary(
            entry => entry.Key,
            entry => new Shelf(entry.Value, Node.AddChild(new Node($"{entry.Key}")))
        );

    protected virtual TPoolableObject Create(TKey key, Func<TPoolableObject> template, Node container) =>
        container.AddChild(template());

    private static void RunHooks(TPoolableObject pooled, Action<IPoolable> hook)
    {
        hook(pooled);
        var components = pooled.GetPoolableComponents() ?? [];
        for (var i = 0; i < components.Count; i++)
            hook(components[i]);
    }

    private TPoolableObject Take(TKey key)
    {
        var shelf = _shelves[key];
        var pooled = shelf.Idle.TryPop(out var idle) ? idle : Create(key, shelf.Template, shelf.Container);
        pooled.Node.Active = true;
        return pooled;
    }

    private void GiveBack(TPoolableObject pooled, TKey key)
    {
        var shelf = _shelves[key];
        if (shelf.Idle.Contains(pooled))
            throw new InvalidOperationException($"[{pooled.Name}] was already released to the pool of [{key}].");
        pooled.Node.Active = false;
        shelf.Container.AddChild(pooled);
        if (shelf.Idle.Count < MaxSize)
            shelf.Idle.Push(pooled);
        else
            pooled.Node.Destroy();
    }

    private sealed record Shelf(Func<TPoolableObject> Template, Node Container)
    {
        public Stack<TPoolableObject> Idle { get; } = [];
    }
}
