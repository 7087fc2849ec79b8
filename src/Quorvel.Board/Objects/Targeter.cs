namespace Quorvel.Board.Objects;

/// <summary>Says how an object counts towards a level target of its type.</summary>
public sealed class Targeter : GridObjectComponent
{
    /// <summary>Whether each hit counts.</summary>
    public bool ReduceOnHit { get; init; }

    /// <summary>Whether its removal counts.</summary>
    public bool ReduceOnDeactivation { get; init; }

    /// <summary>Whether its removal counts up, as something that is collected.</summary>
    public bool IncreaseInstead { get; init; }

    /// <summary>Whether a ghost of it flies to the target when it counts.</summary>
    public bool AnimateToTargetsPanelOnDestroy { get; init; } = true;

    /// <summary>Seconds before the ghost leaves.</summary>
    public float AnimateToTargetsPanelDelay { get; init; }
}
