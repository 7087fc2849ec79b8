namespace Quorvel.Board.Objects.Spreaders;

/// <summary>Spreads by swallowing a coloured piece beside it.</summary>
public sealed class PieceBoardSpreader(IReadOnlyList<SpreadView> spreadViews) : BoardSpreader(spreadViews)
{
    public override bool IsValidCell(Cell cell) => cell is { Foreground: null, Piece.IsBasePiece: true };

    public override async Task Spread(Cell cell, CellMatrix cellMatrix)
    {
        // The piece leaves the board at once, so a copy of it stays to be seen going under.
        var swallowed = cell.Piece!.SpriteRenderer.Clone();
        swallowed.Mask = null;
        await base.Spread(cell, cellMatrix);
        swallowed.Node.Destroy();
    }

    protected override void PutOnGrid(Cell cell) => cell.ReplacePiece(GridObject);
}
