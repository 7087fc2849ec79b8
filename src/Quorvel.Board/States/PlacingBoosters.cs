namespace Quorvel.Board.States;

/// <summary>Puts the boosters that were chosen before the level onto the board.</summary>
public sealed class PlacingBoosters(StateData data) : State
{
    public override async Task<StateTransition?> UpdateAsync()
    {
        await data.Seams.PowerupPlacer.Place(data.Seams.Boosters.PendingBoosters, PlacementType.Boosters);
        data.Seams.Boosters.ClearBoosters();
        return new(new Idle(data));
    }
}
