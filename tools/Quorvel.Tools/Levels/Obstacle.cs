using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tools.Levels;

/// <summary>How an obstacle takes up room. A level has at most one obstacle of each.</summary>
internal enum Role
{
    /// <summary>A pattern that stands still and cuts the lines.</summary>
    Wall,

    /// <summary>A pattern that moves with the lines.</summary>
    Loose,

    /// <summary>A pattern under or over the pieces.</summary>
    Ground,
    Fixture,
    Large,
}

/// <summary>A line of the curriculum: an obstacle, the level at which it enters, and how levels use it.</summary>
/// <param name="Types">Its one type, or one for each colour.</param>
/// <param name="MaxLevel">The most extra hits that it is given.</param>
/// <param name="Lesson">The tutorial of the level at which it enters, unless that level is made by hand.</param>
internal sealed record Obstacle(
    int EntersAt,
    Role Role,
    IReadOnlyList<GridObjectType> Types,
    int MaxLevel = 0,
    string? Lesson = null
)
{
    private static readonly GridObjectType[] ColorCupboards = [.. PieceColor.All.Select(color => color.Cupboard)];
    private static readonly GridObjectType[] ColorCrates = [.. PieceColor.All.Select(color => color.Crate)];

    public static readonly Obstacle Coins = new(14, Role.Loose, [Coin]) { FewestAlone = 26, MaxShare = 0.48f };
    public static readonly Obstacle Ice = new(101, Role.Loose, [IceCube], Lesson: "ice-cube") { Frequency = 0.7f };

    public static readonly IReadOnlyList<Obstacle> All =
    [
        new(8, Role.Wall, [Crate], MaxLevel: 2) { Frequency = 1.4f },
        new(10, Role.Ground, [Grass], MaxLevel: 1) { Frequency = 1.5f, IsLaidUnderWalls = true },
        new(13, Role.Loose, [Plate], MaxLevel: 2),
        new(15, Role.Fixture, [Oven]) { Yield = (Oven, 7) },
        new(19, Role.Large, [Cupboard]),
        new(21, Role.Loose, [Teapot], Lesson: "teapot") { Frequency = 0.7f },
        new(31, Role.Wall, ColorCrates, MaxLevel: 1, Lesson: "colour-crate") { MaxShare = 0.3f },
        new(41, Role.Large, [Stove], Lesson: "stove"),
        new(51, Role.Fixture, [Toaster], Lesson: "toaster") { Yield = (Toast, 7), Frequency = 0.8f },
        new(61, Role.Large, ColorCupboards, Lesson: "colour-cupboard") { Frequency = 1.5f },
        new(71, Role.Fixture, [CuttingBoard], MaxLevel: 2, Lesson: "cutting-board") { Frequency = 0.8f },
        new(81, Role.Ground, [Syrup], MaxLevel: 2, Lesson: "syrup") { MaxShare = 0.35f },
        Ice,
        new(111, Role.Large, [Freezer], Lesson: "freezer") { IsTarget = false, MostSites = 2 },
        new(131, Role.Wall, [Soup], Lesson: "soup") { MaxShare = 0.3f, Frequency = 1.3f },
    ];

    /// <summary>How often it comes back, beside the others.</summary>
    public float Frequency { get; init; } = 1;

    /// <summary>The most of a board that it may cover.</summary>
    public float MaxShare { get; init; } = Role == Role.Ground ? 0.7f : 0.42f;

    /// <summary>What each one is asked to make, when the level counts that in place of the obstacle.</summary>
    public (GridObjectType Type, int Amount)? Yield { get; init; }

    /// <summary>The fewest cells of its pattern that fill a board by themselves.</summary>
    public int FewestAlone { get; init; } = 14;

    /// <summary>Whether it also lies hidden under a level's wall, to be found when that is broken.</summary>
    public bool IsLaidUnderWalls { get; init; }

    /// <summary>How many of a plan's sites it takes at most. Four freezers can ice a board over until nothing moves.</summary>
    public int MostSites { get; init; } = 4;

    public bool IsTarget { get; init; } = true;

    public bool IsPattern => Role is Role.Wall or Role.Loose or Role.Ground;
    public bool IsColored => Types.Count > 1;
}
