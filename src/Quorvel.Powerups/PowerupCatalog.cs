/*
 * Maps piece types to the power-ups built for them, and behaviour kinds to the objects that carry
 * them out. Pieces names behaviours by kind, and Behaviours turns a kind into an instance, so a
 * kind used in the first table needs an entry in the second. Install provides one catalog to the
 * app under IPowerupCatalog.
 */
using Quorvel.Powerups.Behaviours;
using static Quorvel.Foundation.Pieces.GridObjectType;
using Kind = Quorvel.Board.Objects.Powerups.PowerupBehaviourType;

namespace Quorvel.Powerups;

/// <summary>What each of the sixteen power-ups is made of.</summary>
public sealed class PowerupCatalog : IPowerupCatalog
{
    /// <summary>
    /// Holds factories rather than power-ups, so each call builds a new object with its own state.
    /// A merged piece either lists several kinds, as FourWayMissile does with a horizontal and a
    /// vertical missile, or uses a kind or subclass of its own.
    /// </summary>
    private static readonly Dictionary<GridObjectType, Func<Powerup>> Pieces = new()
    {
        [Propeller] = () => new(Kind.PropellerBehaviour),
        [TriplePropeller] = () =>
            new(Kind.PropellerBehaviour, Kind.PropellerBehaviour, Kind.PropellerBehaviour)
            {
                BehaviourActivationInterval = 0.1f,
            },
        [BombPropeller] = () => new SuperPropeller(Kind.BombBehaviour),
        [HorizontalMissilePropeller] = () => new SuperPropeller(Kind.HorizontalMissileBehaviour),
        [VerticalMissilePropeller] = () => new SuperPropeller(Kind.VerticalMissileBehaviour),
        [HorizontalMissile] = () => new(Kind.HorizontalMissileBehaviour),
        [VerticalMissile] = () => new(Kind.VerticalMissileBehaviour),
        [FourWayMissile] = () => new(Kind.HorizontalMissileBehaviour, Kind.VerticalMissileBehaviour),
        [NineWayMissile] = () => new(Kind.NineWayMissileBehaviour),
        [Bomb] = () => new(Kind.BombBehaviour),
        [DoubleBomb] = () => new(Kind.DoubleBombBehaviour),
        [DiscoBall] = () => new(Kind.DiscoBallBehaviour),
        [PropellerDiscoBall] = () => new SuperPropeller(Kind.DiscoBallBehaviour),
        [MissileDiscoBall] = () => new SuperDiscoBall(HorizontalMissile, VerticalMissile),
        [BombDiscoBall] = () => new SuperDiscoBall(Bomb),
        [DoubleDiscoBall] = () => new(Kind.DoubleDiscoBallBehaviour),
    };

    /// <summary>
    /// Both missile kinds share one class and differ in the flag alone. The factories return a new
    /// behaviour per call, so two power-ups of one kind do not share an instance.
    /// </summary>
    public IReadOnlyDictionary<Kind, Func<PowerupBehaviour>> Behaviours { get; } =
        new Dictionary<Kind, Func<PowerupBehaviour>>
        {
            [Kind.BombBehaviour] = () => new BombBehaviour(),
            [Kind.DiscoBallBehaviour] = () => new DiscoBallBehaviour(),
            [Kind.DoubleBombBehaviour] = () => new DoubleBombBehaviour(),
            [Kind.DoubleDiscoBallBehaviour] = () => new DoubleDiscoBehaviour(),
            [Kind.HorizontalMissileBehaviour] = () => new MissileBehaviour(isHorizontal: true),
            [Kind.PropellerBehaviour] = () => new PropellerBehaviour(),
            [Kind.SuperDiscoBallBehaviour] = () => new SuperDiscoBallBehaviour(),
            [Kind.SuperPropellerBehaviour] = () => new SuperPropellerBehaviour(),
            [Kind.VerticalMissileBehaviour] = () => new MissileBehaviour(isHorizontal: false),
            [Kind.NineWayMissileBehaviour] = () => new NineWayMissileBehaviour(),
        };

    /// <summary>Gives the power-ups their effects on every board that the current app builds from now on.</summary>
    public static void Install() => App.Provide<IPowerupCatalog>(new PowerupCatalog());

    /// <summary>
    /// A type without an entry in Pieces throws KeyNotFoundException, so a new power-up type must
    /// be added there first.
    /// </summary>
    public Powerup CreatePowerup(GridObjectType type) => Pieces[type]();
}
