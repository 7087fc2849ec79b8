namespace Quorvel.Board.Grid;

/// <summary>The piece types that one position may be given.</summary>
public sealed record CellFillPossibilities(int Row, int Column, IReadOnlyList<GridObjectType> PiecePossibilities);
