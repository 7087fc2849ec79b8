/*
 * Guides one drag along the session's cells, from the moment it is opened until the piece reaches
 * a target or play stops. RunAsync disables the other cells' colliders, scripts the refills, then
 * checks the piece once a frame. Whenever the piece enters another cell, GuideFrom redraws the
 * rail and narrows the allowed movement to match.
 */
using Quorvel.Level.Managers;

namespace Quorvel.Level.Tutorial;

/// <summary>Lets the player make one drag and no other, and shows it until it is made.</summary>
internal sealed class GuidedDrag(
    GameManager game,
    TutorialSession session,
    TutorialSessionView view,
    GameGrid grid,
    MovementConstraint movement
)
{
    /// <summary>
    /// Compared with a squared distance, so the piece counts as resting within 0.00001 world units
    /// of its cell.
    /// </summary>
    private const float RestingDistanceSquared = 1e-10f;

    private bool IsPlaying => game is { IsDestroyed: false, State: GameLoopState.Playing };

    public async Task RunAsync()
    {
        ToggleOtherCells(isTouchable: false);
        // Queued before the drag can make a match, since the refills are meant for what follows
        // it.
        ScriptRefills();
        var cell = CellAt(session.StartingPosition);
        var piece = cell.Piece!;
        GuideFrom(cell, cellsPassed: 0);
        view.InitGhost(piece.SpriteRenderer.Picture);

        while (IsPlaying && !IsGoal(piece.Cell.GridPosition))
        {
            if (piece.Cell != cell)
            {
                cell = piece.Cell;
                // The index equals the cells already passed only if DragCellsPositions runs in
                // drag order from the starting cell.
                GuideFrom(cell, session.DragCellsPositions.IndexOf(cell.GridPosition));
            }
            if (Vector2.DistanceSquared(piece.Node.WorldPosition, cell.WorldPosition) < RestingDistanceSquared)
                view.ShowHand();
            else
                view.HideHand();
            await SceneSafeTask.Yield();
        }

        EventBus.Dispatch(BusEventType.TutorialDragCompleted, true);
        // Closes the movement that the GuideFrom calls opened.
        movement.Lock();
        ToggleOtherCells(isTouchable: true);
    }

    private bool IsGoal(GridPosition position) =>
        position == session.TargetPosition || session.AdditionalTargetPosition.Contains(position);

    private void GuideFrom(Cell cell, int cellsPassed)
    {
        var overhang = session.Direction / 2;
        view.PlaceRailBetween(cell.WorldPosition - overhang, CellAt(session.TargetPosition).WorldPosition + overhang);
        // With three cells to pass and one passed, this allows two onward and one back.
        movement.Constrain(session.CellsToPass - cellsPassed, cellsPassed, session.Direction);
    }

    private void ToggleOtherCells(bool isTouchable)
    {
        foreach (
            var cell in grid.CellMatrix.ActiveCells.ExceptBy(session.DragCellsPositions, cell => cell.GridPosition)
        )
            cell.Collider.Enabled = isTouchable;
    }

    private void ScriptRefills()
    {
        foreach (var (position, refills) in session.AfterMatchTypes)
        {
            foreach (var refill in refills)
                CellAt(position).AddAfterMatchPieceTypes(refill.PieceTypes);
        }
    }

    private Cell CellAt(GridPosition position) =>
        grid.GetCell(position) ?? throw new InvalidDataException($"The lesson names {position}, which is a hole.");
}
