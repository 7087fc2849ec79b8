using Quorvel.Board;
using Quorvel.Shell.Canvases;

namespace Quorvel.Level.Tutorial;

/// <summary>Where on the screen a step of a lesson has the player press and let go: one point for a tap.</summary>
public readonly record struct LessonGesture(Vector2 From, Vector2 To)
{
    public bool IsTap => From == To;

    /// <summary>What the step's hand shows, on the board and the bar of the level in play.</summary>
    public static LessonGesture Of(TutorialSession session, GameInitializer board, GameCanvas canvas)
    {
        switch (session)
        {
            case { Type: SessionType.DragTarget }:
                var from = PointOf(board, session.StartingPosition);
                var way = Direction.GetDirection(session.Direction).Vector2 * session.CellsToPass;
                return new(from, Screen.FromWorld(Screen.ToWorld(from) + way));
            case { Type: SessionType.TapOnCell, TapOnSpecificCells: [var cell, ..] }:
                return Tap(PointOf(board, cell));
            case { Type: SessionType.GlobalPowerUp }:
                return Tap(Screen.FromWorld(canvas.GetGlobalButtonTransform(session.GlobalNumber).WorldRect.Center));
            default:
                return Tap(Screen.Size / 2);
        }
    }

    private static LessonGesture Tap(Vector2 point) => new(point, point);

    private static Vector2 PointOf(GameInitializer board, GridPosition cell) =>
        Screen.FromWorld(board.StateData.GameGrid.CellMatrix.GetPosition(cell.Row, cell.Column));
}
