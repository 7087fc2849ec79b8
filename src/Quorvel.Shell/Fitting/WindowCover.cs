namespace Quorvel.Shell.Fitting;

/// <summary>
/// Stretches a node that covers its canvas over the sides of a window wider than the game's column as well, so that
/// a dimming darkens the whole window and not the column alone.
/// </summary>
public sealed class WindowCover : Component, ILateUpdate
{
    private Canvas? _canvas;

    public void LateUpdate()
    {
        if (_canvas is null || Node.Parent is not { } parent)
            return;
        var (area, half) = (_canvas.WindowArea, parent.Size / 2);
        var beyond = new Insets(
            Math.Max(0, -area.Min.X - half.X),
            Math.Max(0, area.Max.Y - half.Y),
            Math.Max(0, area.Max.X - half.X),
            Math.Max(0, -area.Min.Y - half.Y)
        );
        var margin = new Insets(-beyond.Left, -beyond.Top, -beyond.Right, -beyond.Bottom);
        if (Node.Margin != margin)
            Node.Margin = margin;
    }

    protected override void OnCreated() => Node.Add(new WindowReach());

    protected override void OnStart()
    {
        for (var node = Node.Parent; node is not null && _canvas is null; node = node.Parent)
            _canvas = node.Get<Canvas>();
        LateUpdate();
    }
}
