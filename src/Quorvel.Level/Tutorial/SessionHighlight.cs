/*
 * Switches a session's highlights on or off as its flags ask. Most go through the canvas, while
 * cells with a given kind of object are lifted by re-sorting their nodes. The old sorting is kept
 * between calls, so one instance has to serve the whole lesson.
 */
using Quorvel.Shell.Canvases;

namespace Quorvel.Level.Tutorial;

/// <summary>Darkens the screen, and lifts what a session is about above the dark.</summary>
internal sealed class SessionHighlight(GameCanvas canvas, GameGrid grid)
{
    /// <summary>Over the dark panel, with room for a cell's three layers below the lifted interface.</summary>
    private const int LiftedOrder = 10;

    private readonly Dictionary<Node, (SortingLayer? Layer, int Order)> _lifted = [];

    public Task Toggle(TutorialSession session, bool isOn)
    {
        if (session.HighlightBoard)
            canvas.ToggleBoardHighlight(isOn, session.HighlightBorders);
        if (session.HighlightTargets)
            canvas.ToggleTargetsHighlight(isOn);
        if (session.HighlightMascotFrame)
            canvas.ToggleMascotFrameHighlight(isOn);
        if (session.HighlightSkipButton)
            canvas.ToggleSkipButtonHighlight(isOn);
        if (session is { HighlightCellsWithGridObject: true, HighlightGridObjectType: { } type })
        {
            // Restoring first keeps a repeated highlight from recording the lifted sorting as the
            // one to return to.
            LowerCells();
            if (isOn)
                LiftCellsWith(type);
        }
        // Only the panel's fade takes time to await; the other changes are made by the time the
        // task is returned.
        return session.ShowBlackPanel
            ? canvas.FadeBlackPanel(isOn, Constants.TutorialsFadeSeconds)
            : Task.CompletedTask;
    }

    private void LiftCellsWith(GridObjectType type)
    {
        foreach (var cell in grid.CellMatrix.ActiveCells.Where(cell => cell.HasType(type)))
        {
            foreach (var gridObject in cell.GridObjects)
            {
                var node = gridObject.Node;
                _lifted[node] = (node.SortingLayer, node.SortingOrder);
                // Keeps the layers of a cell in order: a layer valued 0 gets 10, and one valued 2
                // gets 30.
                node.Sorted(SortingLayers.UI, LiftedOrder * (1 + (int)gridObject.Layer));
            }
        }
    }

    private void LowerCells()
    {
        foreach (var (node, (layer, order)) in _lifted)
            node.Sorted(layer, order);
        _lifted.Clear();
    }
}
