/*
 * Widens the bomb's blast by handing its base a larger set of cells, and shows it with a stronger
 * shake and a scaled burst.
 */
using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>Two bombs in one: it blasts a disc nine cells across.</summary>
internal sealed class DoubleBombBehaviour()
    : BombBehaviour(
        PowerupBehaviourType.DoubleBombBehaviour,
        GridObjectType.DoubleBomb,
        new(Seconds: 0.6f, Swell: 2.8f, Sparks.Gold, Sparks.Fire, Sparks.Cream) { Gloom = 0.7f }
    )
{
    private const float BlastScale = 1.8f;

    // Along a row the reach is 4 cells, as 16 is within 20 but 25 is not.
    private static readonly GridPosition[] Directions = Disc(squaredRadius: 20);

    protected override GridPosition[] GetExplodingDirections() => Directions;

    protected override void ShowBlast()
    {
        Explode(new(Duration: 0.65f, Strength: 0.32f, Vibrato: 28));
        BlastEffects.Aftershocks.Play(Node.WorldPosition);
        BlastEffects.Bomb.Play(Node.WorldPosition, BlastScale);
    }
}
