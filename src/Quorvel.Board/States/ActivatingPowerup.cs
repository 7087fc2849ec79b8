namespace Quorvel.Board.States;

/// <summary>Sets off some power-ups at once, or only the last, leaving the others until after the refill.</summary>
public sealed class ActivatingPowerup(StateData data, IReadOnlyList<Powerup> powerups, bool isActivateAll) : State
{
    public override async Task<StateTransition?> UpdateAsync()
    {
        await Task.WhenAll(
            (isActivateAll ? powerups : powerups.TakeLast(1)).Select(powerup => powerup.Run(data.GameGrid))
        );
        return new(new FillingBoard(data, isActivateAll ? [] : [.. powerups.Where(powerup => !powerup.IsRunning)]));
    }
}
