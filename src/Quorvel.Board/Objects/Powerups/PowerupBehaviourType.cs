/*
 * Serves as the key type under which PowerupBehaviourPool holds the behaviours that it takes from
 * the power-up catalog.
 */
namespace Quorvel.Board.Objects.Powerups;

/// <summary>The effects that power-ups are made of.</summary>
public enum PowerupBehaviourType
{
    BombBehaviour,
    DiscoBallBehaviour,
    DoubleBombBehaviour,
    DoubleDiscoBallBehaviour,
    HorizontalMissileBehaviour,
    PropellerBehaviour,
    SuperDiscoBallBehaviour,
    SuperPropellerBehaviour,
    VerticalMissileBehaviour,
    NineWayMissileBehaviour,
}
