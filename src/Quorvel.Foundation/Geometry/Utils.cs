namespace Quorvel.Foundation.Geometry;

/// <summary>Small sums that the board and the lobby share.</summary>
public static class Utils
{
    /// <summary>The index from which <paramref name="value"/> is reached when a cyclic line shifts by <paramref name="amount"/>.</summary>
    public static int LoopInt(int value, int amount, int maxExclusive) =>
        ((value - amount) % maxExclusive + maxExclusive) % maxExclusive;

    /// <summary>Lengthens a flight a little for each unit that it covers.</summary>
    public static float NormalizeDurationByDistance(float duration, Vector2 from, Vector2 to) =>
        duration + Constants.DistanceAffectedDurationFactor * Vector2.Distance(from, to);

    /// <summary>How spread out some points are: the sum of their distances from their centroid.</summary>
    public static float GetMinDistanceSum(IReadOnlyCollection<Vector2> points)
    {
        var centroid = points.Aggregate(Vector2.Add) / points.Count;
        return points.Sum(point => Vector2.Distance(point, centroid));
    }

    public static float GetScreenAspectRatio() => Screen.Width / Screen.Height;
}
