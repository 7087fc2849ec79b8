namespace Quorvel.Board.Objects.Powerups;

/// <summary>What the power-ups do. A board needs one in the app to be played, but not to be drawn.</summary>
public interface IPowerupCatalog
{
    /// <summary>The template of each behaviour.</summary>
    IReadOnlyDictionary<PowerupBehaviourType, Func<PowerupBehaviour>> Behaviours { get; }

    /// <summary>A new component for a piece of one of the sixteen types, which lists that type's behaviours.</summary>
    Powerup CreatePowerup(GridObjectType type);
}
