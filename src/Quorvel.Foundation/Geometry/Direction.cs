namespace Quorvel.Foundation.Geometry;

/// <summary>One of the four ways along the grid.</summary>
public sealed class Direction
{
    public static readonly Direction Up = new(nameof(Up), 0, 1);
    public static readonly Direction Right = new(nameof(Right), 1, 0);
    public static readonly Direction Down = new(nameof(Down), 0, -1);
    public static readonly Direction Left = new(nameof(Left), -1, 0);

    /// <summary>All four, clockwise from <see cref="Up"/>.</summary>
    public static readonly IReadOnlyList<Direction> CardinalDirections = [Up, Right, Down, Left];

    private readonly string _name;

    private Direction(string name, int x, int y) => (_name, Vector2Int) = (name, new Vector2Int(x, y));

    public Vector2Int Vector2Int { get; }
    public Vector2 Vector2 => Vector2Int;

    /// <summary>The direction of a single step; none for any other vector.</summary>
    public static explicit operator Direction?(Vector2Int vector) =>
        vector switch
        {
            (0, 1) => Up,
            (1, 0) => Right,
            (0, -1) => Down,
            (-1, 0) => Left,
            _ => null,
        };

    /// <summary>The direction nearest to a drag. A diagonal goes to its clockwise neighbour, and no drag at all to the right.</summary>
    public static Direction GetDirection(Vector2 vector)
    {
        var (x, y) = (vector.X, vector.Y);
        if (y > x && y >= -x)
            return Up;
        if (y < x && y <= -x)
            return Down;
        return x < 0 ? Left : Right;
    }

    public static bool IsVertical(Direction? direction) => direction == Up || direction == Down;

    public static bool IsHorizontal(Direction? direction) => !IsVertical(direction);

    public Direction Opposite() => ((Direction?)(-Vector2Int))!;

    public override string ToString() => _name;
}
