using Quorvel.Tools.Play;

namespace Quorvel.Tools.Levels;

/// <summary>All that is chosen about a level before it is played. <see cref="Tuner"/> settles its effort and moves.</summary>
/// <param name="Cast">Its obstacles.</param>
/// <param name="Palette">All six colours. The level takes as many as it needs from the front; coloured obstacles take two.</param>
/// <param name="Orders">How many colours are targets too.</param>
internal sealed record Recipe(
    Mechanic Mechanic,
    int Number,
    Pace Pace,
    FloorPlan Plan,
    IReadOnlyList<Obstacle> Cast,
    IReadOnlyList<PieceColor> Palette,
    int Orders
)
{
    public string Group { get; init; } = Mechanic.GroupOf(Number);
    public int Version { get; init; }

    public string? Lesson => Cast.FirstOrDefault(obstacle => obstacle.EntersAt == Number)?.Lesson;
}
