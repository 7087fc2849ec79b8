/*
 * Supplies the hammer's rules to the shared power-up flow: the animation calls ActivateLogically
 * at the strike and fires the ending trigger later, so ActivatedPowerup is settled before
 * ActivateAsync reads it.
 */
using Quorvel.Powerups.Global.Effects;
using Quorvel.Powerups.Global.Interface;

namespace Quorvel.Powerups.Global;

/// <summary>Strikes one object once. A power-up is set off instead.</summary>
internal sealed class HammerController(GlobalPowerUpButton button, SelectionOverlay overlay)
    : GlobalPowerupController(button, overlay)
{
    private protected override string Instruction => "Tap any piece or obstacle to smash it!";
    private protected override bool FillBoardAfterActivating => true;

    private protected override void PlayAnimation() =>
        new HammerAnimation(
            TouchedCell.Piece!.GetVisualPosition(),
            ActivateLogically,
            ActivationEndedTrigger.Activate
        ).Spawn();

    private void ActivateLogically()
    {
        // TryHit comes first; the piece is looked up as a power-up only when it does not take the
        // hit.
        if (TouchedCell.Piece is { } piece && !piece.TryHit() && piece.TryGetCachedComponent<Powerup>(out var powerup))
            ActivatedPowerup = powerup;
    }
}
