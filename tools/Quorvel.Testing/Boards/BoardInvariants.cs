/*
 * Looks for what a finished move or animation may have left wrong on a board, and describes each
 * fault in a line of text. Violations goes through the active cells first, asking FaultOf about
 * each object there, then searches the scene for objects that no cell holds. It is a lazy
 * iterator, so the board is read only as the result is enumerated, and must stay at rest until
 * then.
 */
namespace Quorvel.Testing.Boards;

/// <summary>What is true of every board at rest, however it got there.</summary>
public static class BoardInvariants
{
    /// <summary>
    /// One slack serves distance, scale, angle and opacity: an alpha of 0.9995 passes and 0.99 does
    /// not.
    /// </summary>
    private const float Tolerance = 1e-3f;

    /// <summary>A line for each thing that is wrong with the board; none for a sound one.</summary>
    public static IEnumerable<string> Violations(GameInitializer board)
    {
        var cells = board.StateData.GameGrid.CellMatrix.ActiveCells;
        foreach (var cell in cells)
        {
            // Both sides must agree: a piece with a Mover lies in a row line and a column line,
            // and one without misses at least one of them.
            if (cell.Piece is null)
                yield return $"{cell.GridPosition} has no piece.";
            else if (cell.Piece.HasCachedComponent<Mover>() != IsInLines(cell, board.StateData.PortalController))
                yield return $"The lines through {cell.GridPosition} do not fit its {cell.Piece.Type}.";
            foreach (var gridObject in cell.GridObjects)
                if (FaultOf(gridObject, cell) is { } fault)
                    yield return $"The {gridObject.Type} at {cell.GridPosition} {fault}.";
        }

        var placed = cells.SelectMany(cell => cell.GridObjects).ToHashSet();
        foreach (var gridObject in board.Node.Scene!.Root.GetInChildren<GridObject>())
        {
            // Being switched off is not enough: a pooled object also sits two levels below the
            // pool's node.
            var isPooled = !gridObject.Node.Active && gridObject.Node.Parent?.Parent == GridObjectPool.Instance.Node;
            if (!isPooled && !placed.Contains(gridObject))
                yield return $"A {gridObject.Type} is neither on the board nor in its pool.";
        }
    }

    private static bool IsInLines(Cell cell, PortalController portals) =>
        portals.RowLines.Any(line => line.Contains(cell.RowSubLine!))
        && portals.ColumnLines.Any(line => line.Contains(cell.ColumnSubLine!));

    private static string? FaultOf(GridObject gridObject, Cell cell)
    {
        var (node, sprite) = (gridObject.Node, gridObject.SpriteRenderer);
        // The link is checked both ways, from object to cell and from the cell's layer back to the
        // object.
        if (gridObject.Cell != cell || cell[gridObject.Layer] != gridObject)
            return $"takes {gridObject.Cell.GridPosition} for its cell";
        if (!node.Active)
            return "is switched off";
        if (Vector2.Distance(node.WorldPosition, cell.WorldPosition) > Tolerance)
            return $"is off its cell by {node.WorldPosition - cell.WorldPosition}";
        if (Vector2.Distance(node.Scale, Vector2.One) > Tolerance || Math.Abs(node.Rotation) > Tolerance)
            return $"is left at scale {node.Scale} and angle {node.Rotation}";
        // What follows concerns only objects that move, so a faded or masked object without a
        // Mover passes.
        if (!gridObject.TryGetCachedComponent<Mover>(out var mover))
            return null;
        if (!sprite.Enabled || sprite.Alpha * node.Alpha * sprite.Node.Alpha < 1 - Tolerance)
            return "is faded or hidden";
        if (sprite.Node.SortingLayer == SortingLayers.WorldSpaceTop)
            return "is still drawn above the board";
        return mover.VisualCloneSpriteRenderer.Node.Active || sprite.Mask is not null ? "is still in a portal" : null;
    }
}
