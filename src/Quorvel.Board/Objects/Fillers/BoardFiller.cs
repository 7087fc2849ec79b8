using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Fillers;

/// <summary>An obstacle that throws new objects onto the board, in the place of coloured pieces.</summary>
public abstract class BoardFiller(FillerView view) : GridObjectComponent
{
    private int _currentPivotIndex;

    public required GridObjectType FillType { get; init; }

    /// <summary>The most cells that one fill covers.</summary>
    public required int CountPerFill { get; init; }

    /// <summary>The flight of each new object.</summary>
    public required MergeEffect MergeEffect { get; init; }

    public bool IsWaitingToFill
    {
        get;
        protected set => view.IsWaiting = field = value;
    }

    protected IReadOnlyList<Node> FillPivots => view.Pivots;

    public void PrepareFill() => IsWaitingToFill = true;

    /// <summary>Ends when a new object stands on each of the cells.</summary>
    public async Task Fill(IReadOnlyList<Cell> cells)
    {
        IsWaitingToFill = false;
        if (cells.Count == 0)
            return;

        var launch = view.PlayFill();
        EventBus.Dispatch(BusEventType.BoardFillerShot, GridObject.Type);
        await SceneSafeTask.UntilTriggered(launch);
        await FillCells(cells);
    }

    public override GridObjectType GetDependent() => FillType;

    public override void OnGet() => IsWaitingToFill = false;

    protected virtual Task FillCells(IReadOnlyList<Cell> cells) =>
        Task.WhenAll(cells.Select(cell => FillCell(cell, GetNextFillPivot())));

    protected async Task FillCell(Cell cell, Node pivot)
    {
        var piece = GridObjectPool.Get(FillType);
        // Not the pivot's turn: the filler may be tilting from a hit, and the piece must land upright.
        (piece.Node.WorldPosition, piece.Node.Scale) = (pivot.WorldPosition, pivot.Scale);
        await MergeEffect.Merge(piece.Node, piece.SpriteRenderer, cell.Node.WorldPosition);
        cell.ReplacePiece(piece);
    }

    private Node GetNextFillPivot() => FillPivots[_currentPivotIndex = (_currentPivotIndex + 1) % FillPivots.Count];
}
