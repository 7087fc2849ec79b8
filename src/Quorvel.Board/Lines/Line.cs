namespace Quorvel.Board.Lines;

/// <summary>The sub-lines of one row or column, from the left or the bottom.</summary>
public sealed class Line : List<SubLine>;

/// <summary>One turn of a sub-line: how far it was dragged, and by how many cells that shifts it.</summary>
public sealed record SubLineMovement(SubLine SubLine, Distance Distance, int CellsMoved);
