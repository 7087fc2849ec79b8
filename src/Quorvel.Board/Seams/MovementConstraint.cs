/*
 * Holds the limit that a lesson puts on dragging: none, one direction with a range, or a full
 * lock. Constrain, Lock and Unlock all go through Set, which replaces the type, direction and
 * range together, so nothing of an earlier limit survives a change.
 */
namespace Quorvel.Board.Seams;

/// <summary>How far a lesson limits the player's moves.</summary>
public enum MovementConstraintType
{
    None,
    Constrained,
    Locked,
}

/// <summary>Which way, and how far, a drag may go.</summary>
public sealed class MovementConstraint
{
    /// <summary>
    /// Null unless the type is Constrained.
    /// </summary>
    private Direction? _allowedDirection;

    public MovementConstraintType MovementConstraintType { get; private set; }

    /// <summary>With <see cref="MaxMovement"/>, the range of a constrained drag, in cells from where it began.</summary>
    public Vector2 MinMovement { get; private set; }

    public Vector2 MaxMovement { get; private set; }

    public bool IsLocked => MovementConstraintType == MovementConstraintType.Locked;

    public void Constrain(int cellsForward, int cellsBackward, Vector2 direction)
    {
        var allowed = Direction.GetDirection(direction);
        // Only a vector that exactly equals one of the directions passes. Any other is logged and
        // lifts the limit, so that a faulty lesson does not leave the player stuck.
        if (allowed.Vector2 != direction)
        {
            Log.Error($"Direction [{direction}] is not up/down/left/right");
            Unlock();
            return;
        }
        // For left, (-1, 0), with 2 cells forward and 1 backward, these are (-2, 0) and (1, 0).
        // Forward can be the smaller one, hence the Min and Max below.
        var (forward, backward) = (direction * cellsForward, direction * -cellsBackward);
        Set(
            MovementConstraintType.Constrained,
            allowed,
            Vector2.Min(forward, backward),
            Vector2.Max(forward, backward)
        );
    }

    public void Lock() => Set(MovementConstraintType.Locked);

    public void Unlock() => Set(MovementConstraintType.None);

    /// <summary>
    /// Under a lock the allowed direction is null, which no direction equals, so all are refused.
    /// </summary>
    public bool IsDirectionAllowed(Direction direction) =>
        MovementConstraintType == MovementConstraintType.None || direction == _allowedDirection;

    private void Set(
        MovementConstraintType type,
        Direction? allowed = null,
        Vector2 min = default,
        Vector2 max = default
    ) => (MovementConstraintType, _allowedDirection, MinMovement, MaxMovement) = (type, allowed, min, max);
}
