/*
 * Swaps the touched piece with its neighbour in the given direction, then searches the grid. With
 * no match and no power-up involved, it swaps them back and the move is not counted. Matching
 * follows either way, with the shapes already found, while a missing partner only brings a nudge
 * and a return to Idle.
 */
namespace Quorvel.Board.States;

/// <summary>Two neighbours trade places, and trade back unless that makes a match or moves a power-up.</summary>
public sealed class SwitchMoving(StateData data, Cell originCell, Direction direction) : State
{
    private const float SwitchDuration = 0.18f;
    private const float NudgeDuration = 0.1f;
    private const float NudgeDistance = 0.1f;

    private bool _isCountedAsMove;

    public override async Task<StateTransition?> UpdateAsync()
    {
        // Null fails the pattern too, so this covers both a position without a cell and a cell
        // whose piece cannot move.
        if (
            data.GameGrid.CellMatrix.Find(originCell.GridPosition + direction)
            is not { HasMovablePiece: true } switchCell
        )
        {
            await Nudge();
            return new(new Idle(data));
        }

        Cell[] cells = [originCell, switchCell];
        var move = new Move(cells, 1, [.. cells.Powerups]);
        // Done before the swap, while each cell still holds its own piece.
        originCell.Powerup?.SetSwitchedType(switchCell.Piece!);
        switchCell.Powerup?.SetSwitchedType(originCell.Piece!);

        await Switch(originCell, switchCell);
        var shapes = data.Matcher.FindMatchesOnGrid();
        _isCountedAsMove = shapes.Count > 0 || move.Powerups.Count > 0;
        // Switch works on cells, not pieces, so the same call undoes the first.
        if (!_isCountedAsMove)
            await Switch(originCell, switchCell);
        return new(new Matching(data, move, shapes));
    }

    protected override void OnExit()
    {
        if (_isCountedAsMove)
            data.CountMove();
    }

    private static async Task Switch(Cell first, Cell second)
    {
        var (above, below) = (first.Piece!, second.Piece!);
        var sorter = new SpriteSorter(above.SpriteRenderer);
        sorter.ShowAbove(below.SpriteRenderer);
        await Task.WhenAll(
            above.Node.MoveTo(second.WorldPosition, SwitchDuration).ToSceneSafeTask(),
            below.Node.MoveTo(first.WorldPosition, SwitchDuration).ToSceneSafeTask()
        );
        sorter.Reset();
        // The nodes have already arrived, so only the cell assignments change.
        first.SwitchPiece(second, moveToCellPosition: false);
    }

    /// <summary>
    /// The second loop plays backwards, so the piece ends where it began.
    /// </summary>
    private Task Nudge() =>
        originCell
            .Piece!.Node.MoveBy(direction.Vector2 * NudgeDistance, NudgeDuration)
            .Eased(Ease.Linear)
            .Looped(2, yoyo: true)
            .ToSceneSafeTask();
}
