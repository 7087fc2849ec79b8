/*
 * Takes the empty foreground slot of a cell with a movable piece, where PieceBoardSpreader takes
 * the place of the piece itself.
 */
namespace Quorvel.Board.Objects.Spreaders;

/// <summary>Spreads by covering a movable piece beside it.</summary>
public sealed class ForegroundBoardSpreader(IReadOnlyList<SpreadView> spreadViews) : BoardSpreader(spreadViews)
{
    public override bool IsValidCell(Cell cell) => cell.Foreground is null && cell.HasMovablePiece;

    protected override void PutOnGrid(Cell cell) =>
        cell.PutGridObject(GridObject, GridObjectLayer.Foreground, moveToCellPosition: true);
}
