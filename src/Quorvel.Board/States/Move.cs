namespace Quorvel.Board.States;

/// <summary>What the player did to the board, which decides where power-ups are born and which ones go off.</summary>
/// <param name="Cells">The dragged line, the two swapped cells, or the cell that a global power-up touched.</param>
/// <param name="CellsMoved">Positive when the pieces went toward the end of <paramref name="Cells"/>.</param>
/// <param name="Powerups">The power-ups that were moved.</param>
internal sealed record Move(IReadOnlyList<Cell> Cells, int CellsMoved, IReadOnlyList<Powerup> Powerups)
{
    /// <summary>What a cascade or a shuffle follows.</summary>
    public static readonly Move None = new([], 0, []);

    /// <summary>Puts things that lie along the moved cells in order from the head of the move to its tail.</summary>
    public IEnumerable<T> LeadingFirst<T>(IEnumerable<T> items) => CellsMoved > 0 ? items.Reverse() : items;
}
