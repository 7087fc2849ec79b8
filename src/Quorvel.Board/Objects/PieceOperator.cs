namespace Quorvel.Board.Objects;

/// <summary>The main piece of an obstacle of several cells. A delegator stands on each of the others.</summary>
/// <param name="relativePositions">The other cells, as offsets from this one.</param>
/// <param name="isIndividualPieces">Whether the cells are hit one by one, each showing its own effects.</param>
public sealed class PieceOperator(IReadOnlyList<GridPosition> relativePositions, bool isIndividualPieces = false)
    : GridObjectComponent
{
    public IReadOnlyList<GridPosition> RelativePositions => relativePositions;

    /// <summary>Empty until the obstacle is joined, and for good when it is broken.</summary>
    public IReadOnlyList<PieceDelegator> Delegators { get; private set; } = [];

    /// <summary>Every object of the obstacle, this one last.</summary>
    public IEnumerable<GridObject> GridObjects => Delegators.Select(part => part.GridObject).Append(GridObject);

    public override GridObjectType GetDependent() => GridObjectType.Delegator;

    public override void OnGet() => Delegators = [];

    /// <summary>Joins the obstacle with its delegators: with all of them, or with none.</summary>
    public void Init(CellMatrix cellMatrix)
    {
        if (!IsConnectionValid(cellMatrix))
            return;

        Delegators = [.. relativePositions.Select(Join)];
        if (isIndividualPieces)
            return;

        var sum = GridObjects.Aggregate(Vector2.Zero, (total, part) => total + part.Node.WorldPosition);
        var center = sum / (Delegators.Count + 1);
        foreach (var part in GridObjects)
            part.GetVisualPosition = () => center;

        PieceDelegator Join(GridPosition offset)
        {
            var delegator = cellMatrix[PositionAt(offset)]!.Piece!.GetCachedComponent<PieceDelegator>();
            delegator.Init(this, offset, isIndividualPieces);
            return delegator;
        }
    }

    /// <summary>Whether every offset leads to a delegator. The first that does not is logged.</summary>
    public bool IsConnectionValid(CellMatrix cellMatrix)
    {
        foreach (var offset in relativePositions)
        {
            if (FaultAt(cellMatrix, PositionAt(offset)) is not { } fault)
                continue;
            Log.Error($"[{Name}] {fault}");
            return false;
        }
        return true;
    }

    private static string? FaultAt(CellMatrix cellMatrix, GridPosition position)
    {
        if (cellMatrix.IsOutOfBounds(position))
            return "tried to connect with a delegator out of grid";
        if (cellMatrix[position] is not { } cell)
            return "tried connecting with a delegator in hole cell";
        return cell.Piece?.HasCachedComponent<PieceDelegator>() == true
            ? null
            : $"tried to connect with a missing delegator on [{cell.Piece?.Name}]";
    }

    private GridPosition PositionAt(GridPosition offset) => GridObject.Cell.GridPosition + offset;
}
