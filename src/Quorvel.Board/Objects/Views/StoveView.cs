/*
 * Draws a stove with four burners, each carrying a flame that can be lit on its own. The
 * constructor builds every fire in advance, inactive, and files it under its cell's offset; Light
 * and PutOut then only switch those nodes on and off. A lit flame flickers through its own idle
 * motion and needs no further calls.
 */
namespace Quorvel.Board.Objects.Views;

/// <summary>A stove with a burner on each of its four cells.</summary>
internal sealed class StoveView : ObstacleView
{
    private const float CatchSeconds = 0.3f;

    private static readonly Picture BodyPicture = ObstacleArt.Named("stove-body");
    private static readonly Picture Burner = ObstacleArt.Named("stove-burner");
    private static readonly Picture Flame = ObstacleArt.Named("stove-flame");

    /// <summary>
    /// The offsets count from the lower left cell, which is Zero. North is thus the burner above
    /// it, at the same X of 74 but at Y 63 instead of 159.
    /// </summary>
    private static readonly (GridPosition Cell, float X, float Y)[] Burners =
    [
        (GridPosition.North, 74, 63),
        (GridPosition.NorthEast, 182, 63),
        (GridPosition.Zero, 74, 159),
        (GridPosition.East, 182, 159),
    ];

    private readonly Dictionary<GridPosition, Node> _fires = [];

    public StoveView()
        : base(BodyPicture)
    {
        foreach (var (cell, x, y) in Burners)
        {
            _fires[cell] = new Node("Fire").Containing(FlickeringFlame()).Inactive();
            Node.AddChild(new SpriteRenderer(Burner).At(Artboard.TwoCells.Point(x, y)).Containing(_fires[cell]));
        }
    }

    /// <summary>Lights the burner of a cell, given by its offset from the main one.</summary>
    public void Light(GridPosition cell)
    {
        // Throws for an offset that is not among the four burners.
        var fire = _fires[cell];
        // A burner that already burns is left alone, so that a repeated call neither shrinks the
        // flame back to 0 nor plays the burst again.
        if (fire.Active)
            return;

        fire.Active = true;
        fire.Scaled(0).ScaleTo(1, CatchSeconds).Eased(Ease.OutBack);
        BreakEffects.BurnerLit.PlayAt(fire.WorldPosition);
    }

    public void PutOut()
    {
        foreach (var fire in _fires.Values)
            fire.Active = false;
    }

    private static SpriteRenderer FlickeringFlame()
    {
        var flame = Artboard.OneCell.Hinged(Flame, 64, 80);
        return flame.With(
            new IdleMotion(time =>
            {
                // The weights add up to 1, so the mix stays within the range of a single wave,
                // while the two periods keep it from looking regular. The flame narrows as it
                // stretches: a lick of 1 gives a scale of 0.92 by 1.02.
                var lick = 0.6f * IdleMotion.Wave(time, 0.47f) + 0.4f * IdleMotion.Wave(time, 0.19f);
                flame.Node.Scale = new(0.95f - 0.03f * lick, 0.95f + 0.07f * lick);
                flame.Node.Rotation = 3 * IdleMotion.Wave(time, 0.71f);
            })
        );
    }
}
