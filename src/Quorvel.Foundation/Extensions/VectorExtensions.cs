namespace Quorvel.Foundation.Extensions;

/// <summary>Range tests on points.</summary>
public static class VectorExtensions
{
    /// <summary>A point exactly at the radius is outside.</summary>
    public static bool IsWithin(this Vector2 point, Vector2 position, float radius) =>
        Vector2.DistanceSquared(point, position) < radius * radius;
}
