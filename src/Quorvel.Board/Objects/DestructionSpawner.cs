namespace Quorvel.Board.Objects;

/// <summary>Shows an object breaking, each time it loses a level and when it is cleared.</summary>
/// <param name="destructionEffects">The effect for each level.</param>
public sealed class DestructionSpawner(params ParticleSettings[][] destructionEffects) : GridObjectComponent
{
    private bool _isSpawning;

    /// <summary>From the object's visual position to where it breaks.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Plays the effect of the present level, if there is one. It removes itself.</summary>
    public void Spawn()
    {
        if (_isSpawning && destructionEffects.ElementAtOrDefault(GridObject.Level) is { } effect)
            effect.PlayAt(GridObject.GetVisualPosition() + Offset);
    }

    /// <summary>Shows nothing more until the object is next taken from its pool.</summary>
    public void Stop() => _isSpawning = false;

    public override void OnGet() => _isSpawning = true;
}
