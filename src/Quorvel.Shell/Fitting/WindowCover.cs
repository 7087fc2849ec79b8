namespace Quorvel.Shell.Fitting;

/// <summary>
/// Stretches a node that covers its parent over the sides of a window wider than the game's column as well, wherever
/// the parent lies, so that a dimming darkens the whole window and not the column alone. A node stretched on one axis
/// only is carried to the window's edges on that axis.
/// </summary>
public sealed class WindowCover : Component, ILateUpdate
{
    public void LateUpdate()
    {
        if (Node.Parent is not { } parent)
            return;
        var (window, frame) = (Screen.WindowIn(parent), parent.Rect);
        var margin = new Insets(
            -Math.Max(0, frame.Min.X - window.Min.X),
            -Math.Max(0, window.Max.Y - frame.Max.Y),
            -Math.Max(0, window.Max.X - frame.Max.X),
            -Math.Max(0, frame.Min.Y - window.Min.Y)
        );
        if (Node.Margin != margin)
            Node.Margin = margin;
    }

    protected override void OnCreated() => Node.Add(new WindowReach());

    protected override void OnStart() => LateUpdate();
}
