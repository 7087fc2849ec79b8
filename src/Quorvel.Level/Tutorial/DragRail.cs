namespace Quorvel.Level.Tutorial;

/// <summary>A lit lane along which a hand carries the ghost of a piece, again and again. Unturned, it runs upward.</summary>
internal sealed class DragRail : Component, IUpdate
{
    // The moments of one showing, in seconds.
    private const float Pressed = 0.35f;
    private const float Arrived = 1.1f;
    private const float Lifted = 1.4f;
    private const float Gone = 1.65f;
    private const float Period = 1.9f;

    private const float RaisedHandScale = 1.2f;
    private const float GhostAlpha = 0.9f;

    private readonly Image _lane = new Image(UiArt.RoundedRect) { SliceScale = 0.8f, IsAdditive = true }
        .Tinted(Palette.Sunlight.WithAlpha(0.2f))
        .Stretched();
    private readonly Image _ghost = new Image().Named("Ghost");
    private readonly Image _hand = PointingHand.Create();
    private readonly Node _carriage;
    private float _time;

    public DragRail()
    {
        _carriage = new Node("Carriage").Pinned(Anchor.Bottom).Containing(_ghost, _hand);
        Node.Pivoted(Anchor.Bottom).Inactive().Containing(_lane, _carriage);
    }

    /// <summary>The ends are in the parent's space, each half a cell beyond the hand's way.</summary>
    public void Place(Vector2 from, Vector2 to, float cellSize)
    {
        var way = to - from;
        Node.At(from).Sized(cellSize, way.Length()).Turned(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
        _ghost.Sized(cellSize, cellSize);

        // Turned back, so that the hand and the piece stay upright.
        _carriage.Rotation = -Node.Rotation;
    }

    public void ShowGhostOf(Picture? picture) => _ghost.Picture = picture;

    public void Update()
    {
        _time += Time.Delta;
        Pose();
    }

    protected override void OnEnabled()
    {
        _time = 0;
        Pose();
    }

    private void Pose()
    {
        var time = _time % Period;
        var grip = Between(0, Pressed) - Between(Lifted, Gone);
        var travelled = Ease.InOutSine.At(Between(Pressed, Arrived)) * (Node.Height - Node.Width);
        _carriage.Position = new Vector2(0, Node.Width / 2 + travelled);
        _carriage.Alpha = Math.Min(1, 2 * grip);
        _hand.Node.Scale = new Vector2(float.Lerp(RaisedHandScale, 1, grip));
        _ghost.Alpha = GhostAlpha * grip;
        _lane.Node.Alpha = Math.Min(1, _time / Pressed);

        float Between(float start, float end) => Math.Clamp((time - start) / (end - start), 0, 1);
    }
}
