/*
 * Takes six missiles from the pool, three horizontal and three vertical, and activates them
 * together around one source cell. Each is given its offset twice: as a grid position, which
 * decides the cells it hits, and as a node position, which decides where it is seen.
 */
using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>A bomb and a missile in one: it fires missiles along three rows and three columns.</summary>
internal sealed class NineWayMissileBehaviour()
    : ExplodingBehaviour(
        PowerupBehaviourType.NineWayMissileBehaviour,
        GridObjectType.NineWayMissile,
        new(Seconds: 0.45f, Swell: 2.5f, Sparks.Gold, Sparks.Cream) { Gloom = 0.55f }
    )
{
    private static readonly MissileSpawner[] MissileSpawners =
    [
        new(IsHorizontal: true, GridPosition.South),
        new(IsHorizontal: true, GridPosition.Zero),
        new(IsHorizontal: true, GridPosition.North),
        new(IsHorizontal: false, GridPosition.West),
        new(IsHorizontal: false, GridPosition.Zero),
        new(IsHorizontal: false, GridPosition.East),
    ];

    protected override Task Activate()
    {
        Explode(new(Duration: 0.6f, Strength: 0.24f, Vibrato: 30));
        BlastEffects.Salvo.Play(Node.WorldPosition);
        // WhenAll runs through the whole selection before waiting, so no missile waits for another
        // to finish.
        return Task.WhenAll(
            MissileSpawners.Select(spawner => GetMissileBehaviour(spawner).Activate(SourceCell, GameGrid, null))
        );
    }

    private MissileBehaviour GetMissileBehaviour(MissileSpawner spawner)
    {
        var missile = (MissileBehaviour)PowerupBehaviourPool.Get(MissileBehaviour.TypeOf(spawner.IsHorizontal));
        // Has to precede Activate, which adds it to the source cell. For North, the missile clears
        // the row next to the source's own.
        var offset = missile.RelativePosition = spawner.RelativePosition;
        return SourceCell.Node.AddChild(missile).At(new Vector2(offset.Column, offset.Row) * Constants.CellSize);
    }

    private sealed record MissileSpawner(bool IsHorizontal, GridPosition RelativePosition);
}
