namespace Quorvel.Editor.Tools;

/// <summary>Turns a cell into a hole, and with it every other cell of a large obstacle.</summary>
internal sealed class EraserTool : Tool
{
    public override bool ActivateOnCellClicked(EditorCell cell)
    {
        if (!cell.IsActive)
            return false;
        cell.Footprint.ForEach(EraseCell);
        return true;
    }

    private static void EraseCell(EditorCell cell)
    {
        cell.IsActive = false;
        Log.Info($"Inserting empty piece and background on cell ({cell.Row},{cell.Column})", cell);
        cell.ReplaceGridObject(GridObjectLayer.Piece, GridObjectType.NonePiece);
        cell.ReplaceGridObject(GridObjectLayer.Background, GridObjectType.EmptyBackground);
    }
}
