namespace Quorvel.Board.States;

/// <summary>Waits while the player uses the armed global power-up, then deals with what it left behind.</summary>
public sealed class ActivatingGlobal(StateData data) : State
{
    public override async Task<StateTransition?> UpdateAsync() =>
        new(
            await data.Seams.GlobalPowerups.ActivateAsync() switch
            {
                { IsActivated: false } => new Idle(data),
                { ActivatedPowerup: { } struck } => new ActivatingPowerup(data, [struck], isActivateAll: false),
                { FillBoardAfterActivating: true } => new FillingBoard(data, []),
                { TouchedCell: { } touched } => new Matching(data, new Move([touched], 0, [])),
                _ => new Matching(data),
            }
        );
}
