using Quorvel.Tools.Play;

namespace Quorvel.Tools.Levels;

/// <summary>
/// Chooses the recipes of a track. An obstacle enters alone, returns in the next few levels, and from then on takes its
/// turn; of the obstacles and the floor plans that would do, those that have waited longest come first.
/// </summary>
internal sealed class Curriculum(Mechanic mechanic)
{
    /// <summary>The levels before this one are made by hand.</summary>
    public const int FirstLevel = 21;

    private const int LevelWithSecondVersion = 27;
    private const int BackupVersions = 4;
    private const int FirstLevelWithThreeObstacles = 45;

    /// <summary>How many levels after its entry an obstacle is sure to return.</summary>
    private static readonly int[] Returns = [1, 2, 4, 6];

    /// <summary>How many colours may be asked for beside none, one, two or three obstacles.</summary>
    private static readonly int[][] OrdersByTargets =
    [
        [2],
        [0, 1, 1, 2],
        [0, 0, 1],
        [0],
    ];

    /// <summary>Pairs that are easy to tell apart, as places in the list of colours.</summary>
    private static readonly (int, int)[] ColorPairs = [(0, 2), (1, 4), (5, 3)];

    private readonly Rng _rng = new((int)mechanic + 1);
    private readonly List<Recipe> _recipes = [];

    /// <summary>Every level from <see cref="FirstLevel"/> to the entry that ends the track, then the spare versions.</summary>
    public static IReadOnlyList<Recipe> For(Mechanic mechanic) => new Curriculum(mechanic).ChooseAll();

    private List<Recipe> ChooseAll()
    {
        for (var number = FirstLevel; number <= mechanic.LastEntry; number++)
            _recipes.Add(Choose(number, Pace.Of(number)));

        _recipes.Add(Choose(LevelWithSecondVersion, Pace.Of(LevelWithSecondVersion)) with { Version = 1 });

        // A backup may stand in for any level, so it has only what the first episode teaches.
        for (var version = 0; version < BackupVersions; version++)
            _recipes.Add(Choose(FirstLevel - 1, Pace.Easy) with { Group = mechanic.BackupGroup, Version = version });
        return _recipes;
    }

    private Recipe Choose(int number, Pace pace)
    {
        while (true)
        {
            var cast = pace == Pace.Bonus ? [Obstacle.Coins] : ChooseCast(number, pace);
            if (ChoosePlan(number, pace, cast) is not { } plan)
                continue;
            var isPlain = pace == Pace.Bonus || cast.Exists(obstacle => obstacle.EntersAt == number);
            var targets = cast.Count(obstacle => obstacle.IsTarget);
            var orders = isPlain ? 0 : OrdersByTargets[targets][_rng.Range(0, OrdersByTargets[targets].Length)];
            return new Recipe(mechanic, number, pace, plan, cast, ChoosePalette(cast), orders);
        }
    }

    private List<Obstacle> ChooseCast(int number, Pace pace)
    {
        // What has no target of its own is a freezer, and that is shown with its ice.
        if (
            Obstacle.All.FirstOrDefault(obstacle => obstacle.EntersAt == number && number >= FirstLevel) is { } entering
        )
            return entering.IsTarget ? [entering] : [entering, Obstacle.Ice];

        Obstacle[] known = [.. Obstacle.All.Where(obstacle => obstacle.EntersAt < number)];
        List<Obstacle> cast =
        [
            .. known.Where(obstacle => obstacle.Lesson is not null && Returns.Contains(number - obstacle.EntersAt)),
        ];
        var most = number < FirstLevelWithThreeObstacles ? 2 : pace.Obstacles;
        var size = pace.IsHard
            ? most
            : Math.Min(
                most,
                _rng.Range(0, 6) switch
                {
                    0 => 1,
                    < 4 => 2,
                    _ => 3,
                }
            );
        if (cast.Count > 0)
            size = Math.Max(size, 2);

        var waiting = known.OrderByDescending(obstacle =>
            Age(recipe => recipe.Cast.Contains(obstacle)) * obstacle.Frequency * _rng.Range(0.6f, 1.4f)
        );
        foreach (var obstacle in waiting)
            if (cast.Count < size && MayJoin(obstacle, cast, isLast: cast.Count == size - 1))
                cast.Add(obstacle);
        return cast;
    }

    private bool MayJoin(Obstacle obstacle, List<Obstacle> cast, bool isLast)
    {
        Obstacle[] joined = [.. cast, obstacle];
        var patterns = joined.Count(member => member.IsPattern);
        return cast.TrueForAll(member => member.Role != obstacle.Role)
            && _recipes.LastOrDefault()?.Cast.Contains(obstacle) != true
            && joined.Count(member => member.IsColored) <= 1
            && patterns <= 2
            // It is the patterns that make a board a picture.
            && (patterns > 0 || !isLast);
    }

    private FloorPlan? ChoosePlan(int number, Pace pace, List<Obstacle> cast)
    {
        // The boards grow over the first episodes, and the hard levels have the large ones.
        var fewestCells = pace.IsHard || pace == Pace.Bonus ? 58 : 0;
        var mostCells = Math.Min(55 + number, pace == Pace.Easy ? 81 : Constants.MaxCells);
        return FloorPlan
            .All.Where(plan =>
                plan.Spots.Count >= fewestCells
                && plan.Spots.Count <= mostCells
                && new Furnishing(plan, cast).IsSound
                && !_recipes.Exists(recipe => recipe.Plan == plan && recipe.Cast.ToHashSet().SetEquals(cast))
            )
            .MaxBy(plan =>
                Age(recipe => recipe.Plan == plan)
                * _rng.Range(0.7f, 1.3f)
                // The plans with sites are kept for the obstacles that need them.
                * (plan[Zone.Site].Any() ? 0.5f : 1)
            );
    }

    private List<PieceColor> ChoosePalette(List<Obstacle> cast)
    {
        List<PieceColor> palette = [.. PieceColor.All.OrderBy(_ => _rng.Range(0, int.MaxValue))];
        if (cast.Find(obstacle => obstacle.IsColored) is not { } colored)
            return palette;
        var (first, second) = ColorPairs[_recipes.Count(recipe => recipe.Cast.Contains(colored)) % ColorPairs.Length];
        return [.. palette.Prepend(PieceColor.All[second]).Prepend(PieceColor.All[first]).Distinct()];
    }

    /// <summary>How many levels ago the last one of a kind was; for one that has never come, longer than any.</summary>
    private int Age(Predicate<Recipe> isOfKind) =>
        _recipes.FindLastIndex(isOfKind) is >= 0 and var index ? _recipes.Count - index : mechanic.LastEntry;
}
