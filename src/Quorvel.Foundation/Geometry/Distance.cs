namespace Quorvel.Foundation.Geometry;

/// <summary>A signed length along a direction.</summary>
public sealed record Distance(Direction Direction, float Length)
{
    public Vector2 Vector2 => Direction.Vector2 * Length;

    /// <summary>The unit vector of the way actually travelled.</summary>
    public Vector2 Normal => Length < 0 ? -Direction.Vector2 : Direction.Vector2;

    public float Magnitude => Math.Abs(Length);

    public Distance WithMagnitude(float magnitude) => this with { Length = Length < 0 ? -magnitude : magnitude };

    public Distance Opposite() => this with { Direction = Direction.Opposite() };
}
