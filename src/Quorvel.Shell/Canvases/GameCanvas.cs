namespace Quorvel.Shell.Canvases;

/// <summary>The level screen's canvas. The elements that it is told of lie somewhere in its content.</summary>
public sealed class GameCanvas(Node content) : AbstractCanvas(content, InputLockTag.GameCanvas)
{
    public required Node UITop { get; init; }
    public required Node UIBottom { get; init; }
    public required Node TargetsPanel { get; init; }
    public required Node MascotFrame { get; init; }
    public required Node SkipButton { get; init; }
    public required IReadOnlyList<Node> GlobalButtons { get; init; }

    /// <summary>Sinks the canvas, and so its dimming, under the board, or brings it back.</summary>
    public void ToggleBoardHighlight(bool highlightBoard, bool showBorder = false) =>
        (Canvas.Node.SortingLayer, Canvas.Node.SortingOrder) = (highlightBoard, showBorder) switch
        {
            (true, true) => (SortingLayers.Border, -1),
            (true, false) => (SortingLayers.GridBackground, 0),
            _ => (SortingLayers.UI, 0),
        };

    public void ToggleTargetsHighlight(bool highlight) => ToggleElementHighlight(TargetsPanel, highlight);

    public void ToggleUITopHighlight(bool highlight) => ToggleElementHighlight(UITop, highlight);

    public void ToggleMascotFrameHighlight(bool highlight) => ToggleElementHighlight(MascotFrame, highlight);

    public void ToggleSkipButtonHighlight(bool highlight) => ToggleElementHighlight(SkipButton, highlight);

    public void ToggleGlobalHighlight(bool highlight, int globalNumber) =>
        ToggleElementHighlight(GetGlobalButtonTransform(globalNumber), highlight);

    /// <param name="globalNumber">Counted from 1.</param>
    public Node GetGlobalButtonTransform(int globalNumber) => GlobalButtons[globalNumber - 1];
}
