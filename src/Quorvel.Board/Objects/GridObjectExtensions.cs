namespace Quorvel.Board.Objects;

/// <summary>From board objects to what they carry.</summary>
public static class GridObjectExtensions
{
    /// <summary>The <typeparamref name="T"/> of each object that exists and has one.</summary>
    public static IEnumerable<T> FindCachedComponents<T>(this IEnumerable<GridObject?> gridObjects)
        where T : GridObjectComponent
    {
        foreach (var gridObject in gridObjects)
            if (gridObject is { IsDestroyed: false } && gridObject.TryGetCachedComponent<T>(out var component))
                yield return component;
    }
}
