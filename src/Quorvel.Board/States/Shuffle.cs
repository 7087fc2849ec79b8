/*
 * Looks for a spot where three pieces of one colour would be a single move from matching, mixes
 * the base pieces, then swaps three of one colour into that spot. FindMatchCells finds the spot
 * and is the step that a subclass replaces. The new order is settled in the cells first, and
 * FlyHome then brings the sprites after it. Any failed precondition ends in LogStuck before a
 * piece has moved.
 */
namespace Quorvel.Board.States;

/// <summary>Mixes the colours of a board that has no move left, and plants three pieces that one drag will match.</summary>
public class Shuffle(StateData data) : State
{
    protected const int BasicMatchCount = 3;
    private const int FewestBasePieces = 6;
    private const float FlightDuration = 0.7f;

    public override async Task<StateTransition?> UpdateAsync()
    {
        var cells = data.GameGrid.GetCellsWithBasePieces();
        if (cells.Count < FewestBasePieces)
            return LogStuck("Could not shuffle because there aren't enough base pieces on the board.");

        List<SubLine> subLines =
        [
            .. data.PortalController.Lines.SelectMany(line => line).Where(line => line.Count >= BasicMatchCount),
        ];
        subLines.Shuffle();
        // Evaluated lazily, so the search stops at the first sub-line, in random order, that
        // offers a spot.
        if (subLines.Select(FindMatchCells).FirstOrDefault(found => found is not null) is not { } matchCells)
            return LogStuck("Could not find a shuffle that creates a match.");

        cells.Shuffle();
        var colors = cells.Select(cell => cell.Piece!).GroupBy(piece => piece.Type);
        if (colors.FirstOrDefault(color => color.Count() >= BasicMatchCount) is not { } planted)
            return LogStuck($"Could not find {BasicMatchCount} pieces with same color to use for match after shuffle.");

        // Swaps neighbours in the shuffled list: with seven cells, three pairs trade and the
        // seventh keeps its piece. The nodes stay where they are for FlyHome to animate.
        for (var i = 0; i + 1 < cells.Count; i += 2)
            cells[i].SwitchPiece(cells[i + 1], moveToCellPosition: false);
        // Comes after the mixing, which would otherwise scatter the planted pieces again. The cell
        // is read from the piece at each step, since an earlier swap may have moved it. Zip stops
        // after three.
        foreach (var (piece, matchCell) in planted.Zip(matchCells))
            piece.Cell.SwitchPiece(matchCell, moveToCellPosition: false);

        EventBus.Dispatch(BusEventType.BoardShuffleAudioEvent);
        await Task.WhenAll(cells.Select(FlyHome));
        return new(new Matching(data));
    }

    /// <summary>
    /// Three cells of base pieces that, in one colour, would be one move from a match on this sub-line: here two that
    /// flank a cell, and one on the line that crosses there.
    /// </summary>
    protected virtual IReadOnlyList<Cell>? FindMatchCells(SubLine subLine)
    {
        // Starts at 1 and ends before the last cell, so both flanks exist. A sub-line of three
        // cells tries only its centre.
        for (var i = 1; i < subLine.Count - 1; i++)
        {
            var (before, middle, after) = (subLine[i - 1], subLine[i], subLine[i + 1]);
            var crossLine = (subLine.IsRow ? middle.ColumnSubLine : middle.RowSubLine)!;
            // The partner reaches the middle by sliding along the crossing line, so a blocked one
            // is no use.
            if (crossLine.IsBlocked || !HasBasePiece(before) || !HasBasePiece(after))
                continue;
            if (crossLine.FirstOrDefault(cell => cell != middle && HasBasePiece(cell)) is { } partner)
                return [before, partner, after];
        }
        return null;
    }

    protected static bool HasBasePiece(Cell cell) => cell.Piece is { IsBasePiece: true };

    private static async Task FlyHome(Cell cell)
    {
        var piece = cell.Piece!;
        var sprite = piece.SpriteRenderer.Node;
        var layer = sprite.SortingLayer;
        // Raised for the flight only. The old layer is put back on landing.
        sprite.SortingLayer = SortingLayers.WorldSpaceTop;
        await piece.Node.MoveTo(cell.WorldPosition, FlightDuration).ToSceneSafeTask();
        sprite.SortingLayer = layer;
    }

    private StateTransition LogStuck(string error)
    {
        // Keeps Idle from asking for another shuffle straight away.
        data.IsStuck = true;
        Log.Error(error);
        data.Seams.Analytics.LogEvent("shuffle_stuck", "name", error);
        return new(new Idle(data));
    }
}
