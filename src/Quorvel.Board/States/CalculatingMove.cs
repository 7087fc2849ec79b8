/*
 * Decides frame by frame what a press on a piece turns into. Update keeps this state by returning
 * null while the finger rests, passes a moved finger to Drag and a released one to Tap. Drag leads
 * to a blocked, swapping or sliding state, and Tap to setting off or merging a power-up, or back
 * to Idle.
 */
namespace Quorvel.Board.States;

/// <summary>A finger is down on a piece: waits to see whether that becomes a drag or a tap.</summary>
/// <param name="startPosition">Where the finger came down, in pixels.</param>
public sealed class CalculatingMove(StateData data, Cell touchedCell, Vector2 startPosition) : State
{
    public override StateTransition? Update() =>
        InputController.Phase == InputPhase.Moved ? Drag()
        : InputController.IsHeld ? null
        : Tap();

    private StateTransition? Drag()
    {
        var drag = Screen.ScreenToWorldDistance(startPosition, InputController.InputPosition);
        // Both sides are squared lengths, which spares a square root, so the two thresholds must
        // be squared as well.
        if (
            drag.LengthSquared()
            < (MatchLogic.IsSwitch ? Constants.MinMovementSqrMagnitudeSwitch : Constants.MinMovementSqrMagnitude)
        )
            return null;

        var direction = Direction.GetDirection(drag);
        var subLine = touchedCell.GetSubLineInDirection(direction);
        if (subLine.IsBlocked)
            return new(new MovementBlocked(data, subLine));

        var constraint = data.GameConstraint.MovementConstraint;
        // Null keeps the press alive, so letting go later still ends in Tap.
        if (constraint.IsLocked)
            return null;
        if (MatchLogic.IsSwitch)
            return new(
                constraint.IsDirectionAllowed(direction)
                    ? new SwitchMoving(data, touchedCell, direction)
                    : new Idle(data)
            );
        return subLine.Count < 2 ? null : new(new Moving(data, subLine, touchedCell, startPosition));
    }

    private StateTransition Tap()
    {
        if (!data.GameConstraint.PowerupsConstraint.IsActivateOnTap || touchedCell.Powerup is not { } tapped)
            return new(new Idle(data));

        // Counted here because neither state that can follow counts a move itself.
        data.CountMove();
        var partner = MatchLogic.IsSwitch
            ? null
            : touchedCell.NeighborCells.Powerups.FirstOrDefault(powerup => powerup.IsMergeable);
        return new(
            partner is null
                ? new ActivatingPowerup(data, [tapped], isActivateAll: false)
                : new MergingPowerups(data, [tapped, partner])
        );
    }
}
