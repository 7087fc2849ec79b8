namespace Quorvel.Board.Seams;

/// <summary>Pieces of one type that go together, by a match or by a power-up.</summary>
public sealed class PieceGroup
{
    public PieceGroup(GridObjectType gridObjectType, IReadOnlyList<GridObject> pieces, Cell seedCell)
    {
        if (pieces.Any(piece => piece.Type != gridObjectType))
            Log.Error("Tried creating piece group using pieces with different types.");
        (GridObjectType, Pieces, SeedCell) = (gridObjectType, pieces, seedCell);
    }

    public GridObjectType GridObjectType { get; }
    public IReadOnlyList<GridObject> Pieces { get; }
    public Cell SeedCell { get; }
}
