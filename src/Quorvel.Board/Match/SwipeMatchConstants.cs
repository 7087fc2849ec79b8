using System.Collections.Immutable;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Board.Match;

/// <summary>The shapes of the mechanic in which whole lines are dragged.</summary>
internal sealed class SwipeMatchConstants : MatchConstants
{
    // A line of three with a fourth piece beside its middle, on the named side.
    private static readonly Shape UpCorner = new(Propeller, (0, -1), (0, 1), (1, 0));
    private static readonly Shape DownCorner = new(Propeller, (0, -1), (0, 1), (-1, 0));
    private static readonly Shape RightCorner = new(Propeller, (-1, 0), (1, 0), (0, 1));
    private static readonly Shape LeftCorner = new(Propeller, (-1, 0), (1, 0), (0, -1));

    public override ImmutableArray<Shape> ShapesPriority { get; } =
    [
        Horizontal5,
        Vertical5,
        Square(Bomb),
        Horizontal4,
        Vertical4,
        UpCorner,
        DownCorner,
        RightCorner,
        LeftCorner,
        Horizontal3,
        Vertical3,
    ];
}
