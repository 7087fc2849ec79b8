using System.Collections.Immutable;

namespace Quorvel.Board.Match;

/// <summary>A pattern of equal pieces around an origin cell, and the power-up that it makes, if any.</summary>
public sealed class Shape(GridObjectType? createdPiece, params (int Row, int Column)[] attachedPositions)
{
    /// <summary>The neighbour mask that the origin must have: the bits of all the attached positions.</summary>
    public int Id { get; } = attachedPositions.Sum(at => MatchConstants.BitOf(new GridPosition(at.Row, at.Column)));

    /// <summary>The other cells of the shape, as offsets from its origin.</summary>
    public ImmutableArray<GridPosition> AttachedPositions { get; } =
    [.. attachedPositions.Select(at => new GridPosition(at.Row, at.Column))];

    public GridObjectType? CreatedPiece => createdPiece;
}

/// <summary>One match that was found on the board.</summary>
/// <param name="CellsInShape">The attached cells in the shape's order, then its origin.</param>
/// <param name="MatchGridObjectType">The type of the pieces that matched.</param>
/// <param name="CreatedPowerUpType">Null for a plain line of three.</param>
public sealed record MatchShape(
    IReadOnlyList<Cell> CellsInShape,
    GridObjectType MatchGridObjectType,
    GridObjectType? CreatedPowerUpType
);
