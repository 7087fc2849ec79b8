namespace Quorvel.Foundation.Extensions;

/// <summary>Random choices from lists. They draw from <see cref="Rng.Game"/> unless given another generator.</summary>
public static class RandomExtensions
{
    /// <summary>Any element; none of an empty list.</summary>
    public static T? Random<T>(this IReadOnlyList<T> list, Rng? rng = null) =>
        list.Count == 0 ? default : list[list.RandomIndex(rng)];

    /// <summary>Any index; 0 of an empty list.</summary>
    public static int RandomIndex<T>(this IReadOnlyList<T> list, Rng? rng = null) =>
        (rng ?? Rng.Game).Range(0, list.Count);

    /// <summary>Some elements, none twice; null, with an error, when the list is too short.</summary>
    public static List<T>? RandomList<T>(this IReadOnlyList<T> list, int count, Rng? rng = null)
    {
        if (list.Count >= count)
            return list.ToList().ExtractRandomFromList(count, rng);
        Log.Error("Requested more items than in list");
        return null;
    }

    /// <summary>Shuffles in place, and returns the same list.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list, Rng? rng = null)
    {
        rng ??= Rng.Game;
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = rng.Range(0, last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
        return list;
    }

    /// <summary>Takes up to <paramref name="count"/> elements out of the list.</summary>
    public static List<T> ExtractRandomFromList<T>(this List<T> list, int count, Rng? rng = null)
    {
        List<T> drawn = [];
        while (drawn.Count < count && list.Count > 0)
            drawn.Add(list.ExtractAt(list.RandomIndex(rng)));
        return drawn;
    }

    /// <summary>Takes up to <paramref name="count"/> elements out of the list by weight; evenly once no weight is left.</summary>
    public static List<T> ExtractFromListWithProbabilities<T>(
        this List<T> list,
        IReadOnlyList<float> weights,
        int count,
        Rng? rng = null
    )
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(weights.Count, list.Count);
        List<float> remaining = [.. weights.Take(list.Count)];
        List<T> drawn = [];
        while (drawn.Count < count && list.Count > 0)
        {
            var index = WeightedIndex(remaining, rng ?? Rng.Game);
            remaining.RemoveAt(index);
            drawn.Add(list.ExtractAt(index));
        }
        return drawn;
    }

    private static int WeightedIndex(List<float> weights, Rng rng)
    {
        var total = weights.Sum();
        if (total is not > 0)
            return weights.RandomIndex(rng);
        var roll = rng.Range(0, total);
        var sum = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (roll < sum)
                return i;
        }
        // The roll may equal the total.
        return weights.FindLastIndex(weight => weight > 0);
    }
}
