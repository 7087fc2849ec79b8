namespace Quorvel.Editor.Boards;

/// <summary>The rectangle that a selecting drag spans. It lies on a canvas, and is given points of the world.</summary>
internal sealed class BoxSelector : Component
{
    private Vector2 _start;

    public BoxSelector() => Node.With(new Image(Palette.Cream.WithAlpha(0.35f))).Inactive();

    public bool IsSelecting => Node.Active;

    public void StartSelecting(Vector2 point)
    {
        _start = point;
        Node.Active = true;
    }

    public Rect BoxTo(Vector2 point) => new Rect(_start, _start).Including(point);

    public void UpdateSelectBox(Vector2 point)
    {
        var box = BoxTo(point);
        Node.Size = box.Size / Node.WorldScale;
        Node.WorldPosition = box.Center;
    }

    public void StopSelecting() => Node.Active = false;
}
