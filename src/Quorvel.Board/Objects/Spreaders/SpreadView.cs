namespace Quorvel.Board.Objects.Spreaders;

/// <summary>The picture of a spreader among one pattern of its own kind.</summary>
/// <param name="Sprite">The picture.</param>
/// <param name="BinaryId">A bit for each of <see cref="GridPosition.ExtendedNeighbors"/>, the first the highest.</param>
/// <param name="FadeDirection">The way in which it flows into its cell.</param>
public sealed record SpreadView(Picture Sprite, int BinaryId, Vector2 FadeDirection)
{
    /// <summary>The bits of the four sides.</summary>
    public const int Sides = North | East | South | West;

    private const int South = 64;
    private const int West = 16;
    private const int East = 8;
    private const int North = 2;

    /// <summary>The sixteen shapes of a liquid, whose pictures are named after the sides on which they join.</summary>
    internal static SpreadView[] Joining(string liquid)
    {
        (char Letter, int Bit, Vector2 Inward)[] sides =
        [
            ('n', North, -Vector2.UnitY),
            ('e', East, -Vector2.UnitX),
            ('s', South, Vector2.UnitY),
            ('w', West, Vector2.UnitX),
        ];
        return [.. Enumerable.Range(0, Sides + 1).Where(id => (id & ~Sides) == 0).Select(View)];

        SpreadView View(int id)
        {
            var joined = Array.FindAll(sides, side => (id & side.Bit) != 0);
            var name = id == 0 ? "none" : string.Concat(joined.Select(side => side.Letter));
            return new(ObstacleArt.Named($"{liquid}-{name}"), id, joined.FirstOrDefault(sides[0]).Inward);
        }
    }
}
