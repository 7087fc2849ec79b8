namespace Quorvel.Editor.Tools;

/// <summary>Turns a cell into a hole, and with it every other cell of a large obstacle.</summary>
internal sealed class EraserTool : Tool, ICellHoldable
{
    public override bool ActivateOnCell(EditorCell cell)
    {
        if (!cell.IsActive)
            return false;
        cell.Footprint.ForEach(EraseCell);
        return true;
    }

    public bool ActivateOnCellHeld(EditorCell cell) => ActivateOnCell(cell);

    private static void EraseCell(EditorCell cell)
    {
        cell.IsActive = false;
        Log.Info($"Inserting empty piece and background on cell ({cell.Row},{cell.Column})", cell);
        cell.ReplacePiece(GridObjectType.NonePiece);
        cell.ReplaceBackground(GridObjectType.EmptyBackground);
    }
}
