namespace Quorvel.Board.Lines;

/// <summary>The sub-lines of one row or column, from the left or the bottom.</summary>
public sealed class Line : List<SubLine>;
