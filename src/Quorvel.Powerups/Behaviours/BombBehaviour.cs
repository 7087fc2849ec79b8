/*
 * Shows the blast, then hits the cells around the source in waves. The constructor settings, the
 * offsets and the look of the blast can each be varied by a derived class, while the order of
 * steps in LaunchHitWavesAsync stays the same. Activation ends only when the last hit has
 * finished.
 */
using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>Blasts a square of five cells a side, less its corners, from the middle outwards.</summary>
internal class BombBehaviour(PowerupBehaviourType type, GridObjectType looksLike, WindUp windUp)
    : ExplodingBehaviour(type, looksLike, windUp)
{
    private static readonly GridPosition[] Directions = Disc(squaredRadius: 5);

    public BombBehaviour()
        : this(PowerupBehaviourType.BombBehaviour, GridObjectType.Bomb, new(Seconds: 0.22f, Swell: 1.6f, Sparks.Gold))
    { }

    protected virtual GridPosition[] GetExplodingDirections() => Directions;

    /// <summary>The offsets within a radius, row by row from the lower left.</summary>
    protected static GridPosition[] Disc(int squaredRadius)
    {
        // For 5 the reach is 2, so rows and columns run from -2 to 2; a corner measures 4 + 4 = 8
        // and drops out, leaving 21 of 25 cells.
        var reach = (int)Math.Sqrt(squaredRadius);
        var span = Enumerable.Range(-reach, 2 * reach + 1);
        return
        [
            .. from row in span
            from column in span
            where row * row + column * column <= squaredRadius
            select new GridPosition(row, column),
        ];
    }

    protected override Task Activate()
    {
        ShowBlast();
        return LaunchHitWavesAsync();
    }

    protected virtual void ShowBlast()
    {
        Explode(new(Duration: 0.35f, Strength: 0.16f, Vibrato: 30));
        Limelight.Choose(BlastEffects.Bomb, BlastEffects.BombInACrowd).Play(Node.WorldPosition);
    }

    private async Task LaunchHitWavesAsync()
    {
        var area = GameGrid.GetCellsInDirections(SourceCell.GridPosition, GetExplodingDirections());
        // Each type of piece is dispatched as one group before the first wave hits.
        foreach (var group in area.Pieces().OfType<GridObject>().GroupBy(piece => piece.Type))
            DispatchPieceGroup(group.Key, [.. group]);

        List<Task> hits = [];
        foreach (var (index, wave) in GetHitWaves(area).Index())
        {
            await HitWaves.Gap(index);
            // AddRange starts the wave's hits without awaiting them, so a slow hit does not hold
            // up the next wave.
            hits.AddRange(wave.Select(HitCell));
        }
        await Task.WhenAll(hits);
    }
}
