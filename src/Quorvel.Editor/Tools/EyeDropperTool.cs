namespace Quorvel.Editor.Tools;

/// <summary>Loads the brush with all that a cell holds.</summary>
internal sealed class EyeDropperTool(BrushTool brush) : Tool
{
    public override bool ActivateOnCellClicked(EditorCell cell)
    {
        brush.ClearAllPickers();
        if (!cell.IsActive)
            return false;

        var main = (EditorCell?)cell.Operator?.GridObject.Cell ?? cell;
        if (main.Piece is RandomPiece random)
            foreach (var candidate in random.GetPiecesData().Distinct())
                Pick(PickerType.Piece, candidate);
        else
            Pick(PaletteOf(main.Piece!), main.DataOf(GridObjectLayer.Piece));
        Pick(PickerType.Background, cell.DataOf(GridObjectLayer.Background));
        Pick(PickerType.Foreground, cell.DataOf(GridObjectLayer.Foreground));
        return false;
    }

    public override bool ActivateOnCellHeld(EditorCell cell) => false;

    private static PickerType PaletteOf(GridObject piece) =>
        piece.IsBasePiece ? PickerType.Piece
        : piece.IsBasePowerup ? PickerType.Powerup
        : PickerType.Obstacle;

    private void Pick(PickerType palette, GridObjectData item) => brush.TypeToPicker[palette].Pick(item);
}
