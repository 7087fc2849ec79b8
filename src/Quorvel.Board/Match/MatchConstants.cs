using System.Collections.Immutable;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Board.Match;

/// <summary>The rules of matching: each mechanic has its own shapes, and both rank and merge power-ups alike.</summary>
public abstract class MatchConstants
{
    /// <summary>The places around a cell that any shape can use. Each owns a bit of a mask, the first the highest.</summary>
    public static readonly ImmutableArray<GridPosition> MatchPositions =
    [
        new(-2, 0),
        new(-1, 0),
        new(-1, 1),
        new(0, -2),
        new(0, -1),
        new(0, 1),
        new(0, 2),
        new(1, 0),
        new(2, 0),
    ];

    private protected static readonly Shape Horizontal5 = new(DiscoBall, (0, -2), (0, -1), (0, 1), (0, 2));
    private protected static readonly Shape Vertical5 = new(DiscoBall, (-2, 0), (-1, 0), (1, 0), (2, 0));

    // A missile flies across the line that made it.
    private protected static readonly Shape Horizontal4 = new(VerticalMissile, (0, -2), (0, -1), (0, 1));
    private protected static readonly Shape Vertical4 = new(HorizontalMissile, (-2, 0), (-1, 0), (1, 0));

    private protected static readonly Shape Horizontal3 = new(null, (0, -1), (0, 1));
    private protected static readonly Shape Vertical3 = new(null, (-1, 0), (1, 0));

    private static readonly GridObjectType[] StrongestFirst =
    [
        DoubleDiscoBall,
        BombDiscoBall,
        MissileDiscoBall,
        PropellerDiscoBall,
        DoubleBomb,
        NineWayMissile,
        BombPropeller,
        FourWayMissile,
        HorizontalMissilePropeller,
        VerticalMissilePropeller,
        TriplePropeller,
        DiscoBall,
        Bomb,
        HorizontalMissile,
        VerticalMissile,
        Propeller,
    ];

    /// <summary>Each pair is listed once and merges either way round.</summary>
    private static readonly (GridObjectType First, GridObjectType Second, GridObjectType Merged)[] Merges =
    [
        (DiscoBall, DiscoBall, DoubleDiscoBall),
        (DiscoBall, Bomb, BombDiscoBall),
        (DiscoBall, HorizontalMissile, MissileDiscoBall),
        (DiscoBall, VerticalMissile, MissileDiscoBall),
        (DiscoBall, Propeller, PropellerDiscoBall),
        (Bomb, Bomb, DoubleBomb),
        (Bomb, HorizontalMissile, NineWayMissile),
        (Bomb, VerticalMissile, NineWayMissile),
        (Bomb, Propeller, BombPropeller),
        (HorizontalMissile, HorizontalMissile, FourWayMissile),
        (HorizontalMissile, VerticalMissile, FourWayMissile),
        (HorizontalMissile, Propeller, HorizontalMissilePropeller),
        (VerticalMissile, VerticalMissile, FourWayMissile),
        (VerticalMissile, Propeller, VerticalMissilePropeller),
        (Propeller, Propeller, TriplePropeller),
    ];

    /// <summary>The shapes in the order in which they take their cells.</summary>
    public abstract ImmutableArray<Shape> ShapesPriority { get; }

    /// <summary>The rank of every power-up; the lower, the stronger.</summary>
    public IReadOnlyDictionary<GridObjectType, int> PowerUpPriority { get; } =
        StrongestFirst.Index().ToDictionary(ranked => ranked.Item, ranked => ranked.Index);

    /// <summary>What two power-ups merge into. Only the five base power-ups have entries.</summary>
    public IReadOnlyDictionary<(GridObjectType First, GridObjectType Second), GridObjectType> PowerUpMerges { get; } =
        Merges
            .Union(Merges.Select(merge => (First: merge.Second, Second: merge.First, merge.Merged)))
            .ToDictionary(merge => (merge.First, merge.Second), merge => merge.Merged);

    internal static int BitOf(GridPosition offset) => 1 << (MatchPositions.Length - 1 - MatchPositions.IndexOf(offset));

    private protected static Shape Square(GridObjectType createdPiece) => new(createdPiece, (-1, 0), (-1, 1), (0, 1));
}
