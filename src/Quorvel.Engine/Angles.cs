/*
 * Converts between degrees and direction vectors, and turns a vector by the cosine and sine of a
 * heading.
 */
namespace Quorvel.Engine;

/// <summary>Angles are degrees, anticlockwise from the x axis.</summary>
public static class Angles
{
    public static Vector2 Heading(float degrees)
    {
        // SinCosPi counts in half turns, so 90 degrees goes in as 0.5.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Heading(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }
}
