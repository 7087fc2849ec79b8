/*
 * Replaces only the search for a spot. It slides a window of three base pieces along the sub-line
 * and looks for a piece beside it that one swap would bring in.
 */
namespace Quorvel.Board.States;

/// <summary>The shuffle of the switch mechanic: it plants two of three cells in a line, and a neighbour of the third.</summary>
public sealed class SwitchShuffle(StateData data) : Shuffle(data)
{
    protected override IReadOnlyList<Cell>? FindMatchCells(SubLine subLine)
    {
        // A sub-line of five cells gives windows starting at 0, 1 and 2.
        for (var start = 0; start + BasicMatchCount <= subLine.Count; start++)
        {
            List<Cell> window = [.. subLine.Skip(start).Take(BasicMatchCount)];
            if (window.TrueForAll(HasBasePiece) && TryGetMatchCells(window) is { } matchCells)
                return matchCells;
        }
        return null;
    }

    private static List<Cell>? TryGetMatchCells(List<Cell> window)
    {
        // Makes the choice of gap random. The line order is not needed afterwards.
        window.Shuffle();
        foreach (var gap in window)
        {
            foreach (var neighbor in gap.NeighborCells)
                if (!window.Contains(neighbor) && HasBasePiece(neighbor) && CanSwitch(gap, neighbor))
                    return [.. window.Where(cell => cell != gap), neighbor];
        }
        return null;
    }

    /// <summary>
    /// A missing sub-line fails the pattern and counts as no switch.
    /// </summary>
    private static bool CanSwitch(Cell cell, Cell neighbor) =>
        (cell.Row == neighbor.Row ? cell.RowSubLine : cell.ColumnSubLine) is { IsBlocked: false };
}
