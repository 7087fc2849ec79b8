using System.Collections.Immutable;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Board.Match;

/// <summary>The shapes of the mechanic in which two neighbours trade places.</summary>
internal sealed class SwitchMatchConstants : MatchConstants
{
    // Two arms of two pieces from a corner.
    private static readonly Shape L1 = new(Bomb, (-2, 0), (-1, 0), (0, -2), (0, -1));
    private static readonly Shape L2 = new(Bomb, (-2, 0), (-1, 0), (0, 1), (0, 2));
    private static readonly Shape L3 = new(Bomb, (0, 1), (0, 2), (1, 0), (2, 0));
    private static readonly Shape L4 = new(Bomb, (0, -2), (0, -1), (1, 0), (2, 0));

    // A line of three with a stem of two from its middle.
    private static readonly Shape T1 = new(Bomb, (-2, 0), (-1, 0), (0, -1), (0, 1));
    private static readonly Shape T2 = new(Bomb, (-1, 0), (0, 1), (0, 2), (1, 0));
    private static readonly Shape T3 = new(Bomb, (0, -1), (0, 1), (1, 0), (2, 0));
    private static readonly Shape T4 = new(Bomb, (-1, 0), (0, -2), (0, -1), (1, 0));

    public override ImmutableArray<Shape> ShapesPriority { get; } =
    [
        Horizontal5,
        Vertical5,
        L1,
        L2,
        L3,
        L4,
        T1,
        T2,
        T3,
        T4,
        Horizontal4,
        Vertical4,
        Square(Propeller),
        Horizontal3,
        Vertical3,
    ];
}
