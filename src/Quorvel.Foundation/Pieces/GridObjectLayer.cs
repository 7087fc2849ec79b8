namespace Quorvel.Foundation.Pieces;

/// <summary>The three places in a cell where an object can stand, back to front.</summary>
public enum GridObjectLayer
{
    Background,
    Piece,
    Foreground,
}
