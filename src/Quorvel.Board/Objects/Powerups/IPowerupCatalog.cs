namespace Quorvel.Board.Objects.Powerups;

/// <summary>What the power-ups do. The board finds it in the app; without one, a power-up only clears itself.</summary>
public interface IPowerupCatalog
{
    /// <summary>The template of each behaviour.</summary>
    IReadOnlyDictionary<PowerupBehaviourType, Func<PowerupBehaviour>> Behaviours { get; }

    /// <summary>A new component for a piece of one of the sixteen types, which lists that type's behaviours.</summary>
    Powerup CreatePowerup(GridObjectType type);
}
