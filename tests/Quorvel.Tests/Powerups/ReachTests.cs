/*
 * Fires every recipe on a freshly drawn board and compares the cells hit with a prediction worked
 * out from plain geometry. Level draws the parts and crates, BlastRecord collects what fired and
 * what was hit, and Reaches says which cells a type covers from a given position. Disco balls
 * choose their colour and propellers their targets, so the test adds those cells to the prediction
 * separately. The record and the bus subscription must exist before the tap or swap, or the first
 * events would be missed.
 */
using Quorvel.Tests.Board.States;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Powerups;

/// <summary>Each of the sixteen, tapped or merged through the pointer, against the cells that it should hit.</summary>
public sealed class ReachTests
{
    private static readonly GridPosition Source = new(5, 4);
    /// <summary>
    /// The order matters: Reaches takes the first crate as the place where a propeller drops the
    /// bomb or missile that it carries.
    /// </summary>
    private static readonly GridPosition[] Crates = [new(9, 1), new(1, 7), new(0, 0)];

    /// <summary>How far a blast reaches to each side, by its distance in rows.</summary>
    private static readonly int[] BombWidths = [2, 2, 1];
    /// <summary>
    /// The index is the distance in rows and the value the columns to each side: 4 at distance 0
    /// gives a row of 9 cells, 2 at distance 4 gives rows of 5.
    /// </summary>
    private static readonly int[] DoubleBombWidths = [4, 4, 4, 3, 2];

    /// <summary>
    /// The parts are the characters drawn on the board from Source rightwards, and the type is what
    /// they must fire as.
    /// </summary>
    private static readonly (string Parts, GridObjectType Type)[] Recipes =
    [
        ("^", Propeller),
        ("-", HorizontalMissile),
        ("|", VerticalMissile),
        ("*", Bomb),
        ("@", DiscoBall),
        ("^^", TriplePropeller),
        ("^*", BombPropeller),
        ("^-", HorizontalMissilePropeller),
        ("^|", VerticalMissilePropeller),
        ("^@", PropellerDiscoBall),
        ("-|", FourWayMissile),
        ("*|", NineWayMissile),
        ("**", DoubleBomb),
        ("@-", MissileDiscoBall),
        ("@*", BombDiscoBall),
        ("@@", DoubleDiscoBall),
    ];

    public static MatrixTheoryData<string, bool> Cases => new(Recipes.Select(recipe => recipe.Parts), [false, true]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_power_up_hits_exactly_its_cells(string parts, bool isSwitch)
    {
        var type = Recipes.Single(recipe => recipe.Parts == parts).Type;
        // One crate is drawn for each target that propellers will choose: three for the triple,
        // one for a single or carrying propeller, none without a '^'.
        var crates = Crates[..(type == TriplePropeller ? 3 : parts.Count('^'))];
        using var bench = new BoardBench(Level(parts, crates), isSwitch);
        var record = new BlastRecord(bench);
        var cells = bench.Grid.CellMatrix.ActiveCells;
        HashSet<GridPosition> commonest = [];
        EventBus.Subscribe<PowerupBehaviourType>(BusEventType.PowerupBehaviourActivated, behaviour =>
        {
            // The colour is read at the moment of activation, while its pieces still stand on the
            // board; after the blast they could no longer be counted.
            if (behaviour is PowerupBehaviourType.DiscoBallBehaviour or PowerupBehaviourType.SuperDiscoBallBehaviour)
                commonest =
                [
                    .. cells
                        .Where(cell => cell.Piece is { IsMatchable: true })
                        .GroupBy(cell => cell.Piece!.Type, cell => cell.GridPosition)
                        .MaxBy(color => color.Count())!,
                ];
        });

        // The second part lies right of Source and is dragged left onto it, so a swapped pair also
        // fires at Source. Single power-ups are tapped in both modes.
        if (isSwitch && parts.Length == 2)
            bench.Swap(Source + Direction.Right, Direction.Left);
        else
            bench.Tap(Source);
        record.UntilOver();

        Assert.Equal((type, Source), record.Fired[0]);
        // Whatever fired after the first was made by it: a missile or bomb on each piece of the
        // commonest colour, and nothing for the other types.
        var made = record.Fired[1..];
        Assert.Equal(
            type == MissileDiscoBall || type == BombDiscoBall ? commonest : [],
            made.Select(one => one.Position).ToHashSet()
        );
        Assert.Equal(
            type == MissileDiscoBall ? [HorizontalMissile, VerticalMissile]
                : type == BombDiscoBall ? [Bomb]
                : new HashSet<GridObjectType>(),
            made.Select(one => one.Type).ToHashSet()
        );
        // The expected cells keep the order of ActiveCells, so the hits are sorted by row and then
        // column to line up with them.
        Assert.Equal(
            cells.Select(cell => cell.GridPosition).Where(IsExpected),
            record.Hits.OrderBy(hit => (hit.Row, hit.Column))
        );

        // Source itself is left out. Power-ups made by a disco ball add their own reach, as Fired
        // holds them too.
        bool IsExpected(GridPosition cell) =>
            cell != Source
            && (
                commonest.Contains(cell)
                || crates.Contains(cell)
                || record.Fired.Exists(one => Reaches(one.Type, one.Position, cell))
            );
    }

    /// <summary>What a type hits, apart from the pieces and the targets that it chooses.</summary>
    private static bool Reaches(GridObjectType type, GridPosition from, GridPosition cell)
    {
        var (rows, columns) = (Math.Abs(cell.Row - from.Row), Math.Abs(cell.Column - from.Column));
        var isBeside = rows + columns == 1;
        // Types that fall to the default, such as DiscoBall or BombDiscoBall, reach nothing by
        // themselves; their cells come from the commonest colour and from the power-ups that they
        // make.
        return $"{type}" switch
        {
            nameof(Propeller) or nameof(TriplePropeller) or nameof(PropellerDiscoBall) => isBeside,
            nameof(BombPropeller) => isBeside || Reaches(Bomb, Crates[0], cell),
            nameof(HorizontalMissilePropeller) => isBeside || cell.Row == Crates[0].Row,
            nameof(VerticalMissilePropeller) => isBeside || cell.Column == Crates[0].Column,
            nameof(HorizontalMissile) => rows == 0,
            nameof(VerticalMissile) => columns == 0,
            nameof(FourWayMissile) => rows == 0 || columns == 0,
            nameof(NineWayMissile) => rows <= 1 || columns <= 1,
            nameof(Bomb) => rows < BombWidths.Length && columns <= BombWidths[rows],
            nameof(DoubleBomb) => rows < DoubleBombWidths.Length && columns <= DoubleBombWidths[rows],
            nameof(DoubleDiscoBall) => true,
            _ => false,
        };
    }

    private static LevelPicture Level(string parts, GridPosition[] crates)
    {
        var rows = Enumerable
            .Range(0, Constants.MaxRows)
            .Select(_ => new string(':', Constants.MaxColumns).ToCharArray())
            .ToList();
        parts.CopyTo(rows[Source.Row].AsSpan(Source.Column));
        foreach (var crate in crates)
            rows[crate.Row][crate.Column] = '#';
        // Until here the list index equals GridPosition.Row. The text starts with the highest row,
        // so the reversal must come after the parts and crates are written.
        rows.Reverse();
        return new(Boards.Of(string.Join(' ', rows.Select(row => new string(row))))) { Targets = [(Crate, 3)] };
    }
}
