namespace Quorvel.Foundation.Components;

/// <summary>Something that is used again and again, and resets itself in these hooks.</summary>
public interface IPoolable
{
    void OnGet();

    /// <summary>Runs while the object is still active.</summary>
    void OnRelease();
}

/// <summary>The root of a pooled object.</summary>
public interface IPoolableObject : IPoolable
{
    /// <summary>The components whose hooks run after the object's own, in order.</summary>
    IReadOnlyList<IPoolable>? GetPoolableComponents();
}
