using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Foundation.Components;

/// <summary>Finds a declared list of its sibling components once, and serves them by type from then on.</summary>
public abstract class CachingComponent<TComponent> : Component
    where TComponent : class
{
    private OrderedDictionary<Type, TComponent>? _cache;

    /// <summary>The types to look for, each at most once. Those that the node lacks are skipped.</summary>
    protected abstract IEnumerable<Type> TypesToCache { get; }

    // Built on demand as well, since a sibling's creation hook may run before ours.
    private OrderedDictionary<Type, TComponent> Cache => _cache ??= BuildCache();

    public T GetCachedComponent<T>()
        where T : class
    {
        if (TryGetCachedComponent<T>(out var component))
            return component;
        var message = $"[{typeof(T).Name}] component is not cached for CachingComponent [{Name}]";
        Log.Error(message, this);
        throw new KeyNotFoundException(message);
    }

    public bool TryGetCachedComponent<T>([NotNullWhen(true)] out T? component)
        where T : class
    {
        component = Cache.TryGetValue(typeof(T), out var cached) ? cached as T : null;
        return component is not null;
    }

    public bool HasCachedComponent<T>() => Cache.ContainsKey(typeof(T));

    /// <summary>The cached components, in the order of <see cref="TypesToCache"/>.</summary>
    public IReadOnlyList<TComponent> GetCachedComponents() => Cache.Values;

    protected override void OnCreated() => _cache ??= BuildCache();

    private OrderedDictionary<Type, TComponent> BuildCache()
    {
        OrderedDictionary<Type, TComponent> cache = [];
        foreach (var type in TypesToCache)
        {
            var found = Node.Components.FirstOrDefault(type.IsInstanceOfType);
            if (found is TComponent component)
                cache.Add(type, component);
            else if (found is not null)
                Log.Error(
                    $"[{type.FullName}] component is missing on [{Name}] or is not of type [{typeof(TComponent).FullName}]",
                    this
                );
        }
        return cache;
    }
}
