namespace Quorvel.Foundation.Geometry;

/// <summary>A pair of whole numbers; y grows upward.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2(Vector2Int vector) => new(vector.X, vector.Y);

    public static Vector2Int operator -(Vector2Int vector) => new(-vector.X, -vector.Y);
}
