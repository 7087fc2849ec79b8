namespace Quorvel.Board.Lines;

/// <summary>One end of a sub-line. A piece that is pushed into it comes out of the other end.</summary>
/// <param name="Position">Its mouth: the outer edge of the end cell.</param>
/// <param name="EntranceDirection">The way that a piece moves when it goes in.</param>
/// <param name="TeleportDistance">From this mouth to the other.</param>
public sealed record Portal(Vector2 Position, Vector2 EntranceDirection, Vector2 TeleportDistance)
{
    private const float Reach = Constants.PieceSize / 2;

    /// <summary>Whether a piece that has moved to a position has its leading edge in the mouth, or further.</summary>
    public bool IsEntered(Vector2 position, Distance movingDistance) =>
        movingDistance.Normal == EntranceDirection && DepthOf(position) > -Reach;

    /// <summary>Whether a piece at a position lies across the mouth.</summary>
    public bool IsInPortal(Vector2 position) => Math.Abs(DepthOf(position)) < Reach;

    public bool IsPassedPortal(Vector2 position) => DepthOf(position) > 0;

    private float DepthOf(Vector2 position) => Vector2.Dot(position - Position, EntranceDirection);
}
