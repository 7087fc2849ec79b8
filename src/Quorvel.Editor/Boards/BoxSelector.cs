namespace Quorvel.Editor.Boards;

/// <summary>The rectangle that a selecting drag spans. It lies on a canvas, and is given points of the world.</summary>
internal sealed class BoxSelector : Component
{
    private Vector2 _startPosition;
    private Vector2 _endPosition;

    public BoxSelector() => Node.With(new Image(Palette.Cream.WithAlpha(0.35f))).Inactive();

    public bool IsSelecting => Node.Active;

    public void StartSelecting(Vector2 point)
    {
        _startPosition = _endPosition = point;
        Node.Active = true;
    }

    public Rect GetBoxDimensions() => new Rect(_startPosition, _startPosition).Including(_endPosition);

    public void UpdateSelectBox(Vector2 point)
    {
        _endPosition = point;
        var box = GetBoxDimensions();
        Node.Size = box.Size / Node.WorldScale;
        Node.WorldPosition = box.Center;
    }

    public void StopSelecting() => Node.Active = false;
}
