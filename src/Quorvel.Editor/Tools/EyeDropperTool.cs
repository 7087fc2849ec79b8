/*
 * Copies a cell's piece, background and foreground into the brush's pickers, and returns false
 * throughout because the board does not change.
 */
namespace Quorvel.Editor.Tools;

/// <summary>Loads the brush with all that a cell holds.</summary>
internal sealed class EyeDropperTool(BrushTool brush) : Tool
{
    public override bool ActivateOnCell(EditorCell cell)
    {
        // Pick drops an item that is already held, so the pickers must start empty.
        brush.ClearAllPickers();
        if (!cell.IsActive)
            return false;

        // For a part of a large obstacle, this is the cell that holds the obstacle itself.
        var main = (EditorCell?)cell.Operator?.GridObject.Cell ?? cell;
        // Distinct is needed because a repeated candidate would be picked, then dropped again.
        if (main.Piece is RandomPiece random)
            foreach (var candidate in random.GetPiecesData().Distinct())
                brush.PiecePicker.Pick(candidate);
        else
            PickerOf(main.Piece!).Pick(main.DataOf(GridObjectLayer.Piece));
        brush.BackgroundPicker.Pick(cell.DataOf(GridObjectLayer.Background));
        brush.ForegroundPicker.Pick(cell.DataOf(GridObjectLayer.Foreground));
        return false;
    }

    private ItemPicker PickerOf(GridObject piece) =>
        piece.IsBasePiece ? brush.PiecePicker
        : piece.IsBasePowerup ? brush.PowerupPicker
        : brush.ObstaclePicker;
}
