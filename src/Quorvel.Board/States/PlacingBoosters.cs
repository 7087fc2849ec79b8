namespace Quorvel.Board.States;

/// <summary>Puts the boosters that were chosen before the level onto the board.</summary>
public sealed class PlacingBoosters(StateData data, IReadOnlyList<GridObjectType> boostersToAdd) : State
{
    public override async Task<StateTransition?> UpdateAsync()
    {
        // A copy, because quitting the level empties the pending boosters while these are still landing.
        await data.Seams.PowerupPlacer.Place([.. boostersToAdd], PlacementType.Boosters);
        data.Seams.Boosters.ClearBoosters();
        return new(new Idle(data));
    }
}
