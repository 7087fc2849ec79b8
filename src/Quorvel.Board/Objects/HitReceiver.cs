/*
 * Takes its object off the cell at a single hit, whatever its level.
 */
namespace Quorvel.Board.Objects;

public class HitReceiver : GridObjectComponent
{
    public bool IsHitByNeighbors { get; init; }
    public IReadOnlyList<GridObjectType>? PossibleNeighborTypes { get; init; }

    public void Hit() => GridObject.Cell.ClearGridObject(GridObject.Layer);
}
