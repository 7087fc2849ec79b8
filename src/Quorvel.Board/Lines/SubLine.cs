namespace Quorvel.Board.Lines;

/// <summary>A run of cells whose pieces move together, from the left or the bottom, with a portal at each end.</summary>
/// <param name="direction">Right for a part of a row, up for a part of a column.</param>
public sealed class SubLine(Direction direction) : List<Cell>
{
    private static readonly Shake Refusal = new(Seconds: 0.25f, Strength: 0.1f, Vibrato: 50);

    private GridObject[] _blockers = [];

    public bool IsRow => direction == Direction.Right;

    /// <summary>Whether a blocking piece stands just beyond an end, so that nothing in it may move.</summary>
    public bool IsBlocked => _blockers.Length > 0;

    /// <summary>The portal before the first cell, and the one after the last.</summary>
    public IReadOnlyList<Portal> Portals { get; private set; } = [];

    /// <summary>Cuts off what reaches beyond either end, and leaves room at the sides.</summary>
    internal Mask Mask => field ??= new Mask([new Rect(Portals[0].Position - Across, Portals[1].Position + Across)]);

    private Vector2 Across => (IsRow ? Vector2.UnitY : Vector2.UnitX) * Constants.CellSize;

    /// <summary>Shakes the blockers and the pieces that they hold, but none that is in motion already.</summary>
    internal List<Tween> AnimateBlocked() =>
        [
            .. _blockers
                .Concat(this.Pieces().OfType<GridObject>())
                .Where(piece => !piece.Node.IsTweened)
                .Select(piece => piece.Node.ShakePosition(Refusal)),
        ];

    /// <summary>Sets the portals and finds the blockers, once all the cells are in.</summary>
    internal void SetPortals(CellMatrix cellMatrix)
    {
        var halfCell = direction.Vector2 * Constants.CellSize / 2;
        var (start, end) = (this[0].WorldPosition - halfCell, this[^1].WorldPosition + halfCell);
        Portals = [new Portal(start, -direction.Vector2, end - start), new Portal(end, direction.Vector2, start - end)];

        GridPosition[] beyondEnds = [this[0].GridPosition - direction, this[^1].GridPosition + direction];
        _blockers =
        [
            .. beyondEnds
                .Select(at => cellMatrix.Find(at)?.Piece)
                .OfType<GridObject>()
                .Where(piece => piece.IsBlocking),
        ];
    }
}
