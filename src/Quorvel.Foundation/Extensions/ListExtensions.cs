namespace Quorvel.Foundation.Extensions;

/// <summary>List operations that the standard library lacks.</summary>
public static class ListExtensions
{
    public static T ExtractAt<T>(this IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static List<T> ExtractRange<T>(this List<T> list, int index, int count)
    {
        var range = list.GetRange(index, count);
        list.RemoveRange(index, count);
        return range;
    }

    /// <summary>The first match, else the first element; none of an empty list.</summary>
    public static T? FindOrFirst<T>(this IReadOnlyList<T> list, Func<T, bool> predicate) =>
        list.Count == 0 ? default : list.FirstOrDefault(predicate, list[0]);

    public static T ClampedGetElementAt<T>(this IReadOnlyList<T> list, int index) =>
        list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary>Whether either has an item that the other lacks. Order and repeats do not count.</summary>
    public static bool DifferOnAnyItem<T>(this IEnumerable<T> items, IEnumerable<T> others) =>
        !items.ToHashSet().SetEquals(others);
}
