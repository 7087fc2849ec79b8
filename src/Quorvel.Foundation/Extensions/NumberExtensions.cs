namespace Quorvel.Foundation.Extensions;

/// <summary>Range tests on numbers and points.</summary>
public static class NumberExtensions
{
    /// <summary>Both ends are included.</summary>
    public static bool IsBetween(this int number, int min, int max) => min <= number && number <= max;

    /// <summary>A point exactly at the radius is outside.</summary>
    public static bool IsWithin(this Vector2 point, Vector2 position, float radius) =>
        Vector2.DistanceSquared(point, position) < radius * radius;
}
