/*
 * Shares a plan's cells out among the obstacles of a level and judges the result. The constructor
 * does all the sharing, by role, and fills Places; IsSound then measures those places against each
 * obstacle's limits and the board as a whole. A poor fit throws nothing, it only makes IsSound
 * false.
 */
namespace Quorvel.Tools.Levels;

/// <summary>Which cells of a floor plan each of a level's obstacles takes.</summary>
internal sealed class Furnishing
{
    private const int SmallestPattern = 6;
    /// <summary>
    /// Ground does not count towards this share, as it may lie under a wall. A plan of 100 cells
    /// allows 48 blocked ones.
    /// </summary>
    private const float MaxBlockedShare = 0.48f;

    private readonly FloorPlan _plan;

    public Furnishing(FloorPlan plan, IReadOnlyList<Obstacle> cast)
    {
        _plan = plan;
        // In the enum's order, so the first is the wall if there is one, then the loose pattern,
        // then the ground. It is empty when the cast has no pattern, but then the arms below never
        // read patterns[0].
        Obstacle[] patterns = [.. cast.Where(obstacle => obstacle.IsPattern).OrderBy(obstacle => obstacle.Role)];
        Spot[] main = [.. plan[Zone.Main]];

        // A site that nothing stands on would leave a gap in the picture.
        var hasLarge = cast.Any(obstacle => obstacle.Role == Role.Large);
        Spot[] second = [.. plan[Zone.Second], .. hasLarge ? [] : plan[Zone.Site]];

        foreach (var obstacle in cast)
        {
            var fitsBoth = main.Length + second.Length <= obstacle.MaxShare * plan.Spots.Count;
            // The first arm that matches wins. With 30 main and 20 second cells of 100, crates may
            // cover 42 and take the 30; grass may cover 70 and takes all 50.
            Places[obstacle] = obstacle.Role switch
            {
                Role.Fixture => [.. plan[Zone.Fixture]],
                Role.Large => [.. plan[Zone.Site]],
                _ when fitsBoth && obstacle.IsLaidUnderWalls && patterns[0].Role == Role.Wall => [.. main, .. second],
                _ when obstacle != patterns[0] => second,
                _ when fitsBoth && patterns.Length == 1 => [.. main, .. second],
                _ when patterns.Length == 1 && second.Length > main.Length => second,
                _ => main,
            };
        }
    }

    public OrderedDictionary<Obstacle, Spot[]> Places { get; } = [];

    /// <summary>Whether every obstacle has a place, and room is left to play in.</summary>
    public bool IsSound =>
        Places.All(entry => IsSoundPlace(entry.Key, entry.Value.Length))
        && Places.Where(entry => entry.Key.Role != Role.Ground).Sum(entry => entry.Value.Length)
            <= MaxBlockedShare * _plan.Spots.Count;

    /// <summary>
    /// An obstacle alone must fill more of the board: a large one then needs 16 cells, which is
    /// four sites of 2 x 2.
    /// </summary>
    private bool IsSoundPlace(Obstacle obstacle, int cells) =>
        cells <= obstacle.MaxShare * _plan.Spots.Count
        && obstacle.Role switch
        {
            Role.Fixture => cells >= (Places.Count == 1 ? 4 : 2),
            Role.Large => cells
                >= (
                    Places.Count == 1 ? 16
                    : obstacle.IsColored ? 8
                    : 4
                ),
            _ => cells >= (Places.Count == 1 ? obstacle.FewestAlone : SmallestPattern),
        };
}
