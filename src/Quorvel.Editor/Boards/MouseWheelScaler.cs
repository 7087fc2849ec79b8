namespace Quorvel.Editor.Boards;

/// <summary>The editor's camera. Control and the wheel zoom it about the pointer, so that every corner can be reached.</summary>
internal sealed class MouseWheelScaler : Component, IUpdate
{
    private const float ZoomingSpeed = 5;
    private const float MinScale = 1;
    private const float MaxScale = 2.5f;

    /// <summary>Half the height, in cells, at which the largest board fits between the panels.</summary>
    private const float RestingSize = 7.7f;

    private static readonly Vector2 RestingPosition = new(0, 0.55f);

    private readonly Camera _camera = new();

    public MouseWheelScaler() => Node.With(_camera).At(RestingPosition);

    public float Scale { get; private set; } = MinScale;

    public void Update()
    {
        if (Mouse.Wheel.Y == 0 || !Keyboard.IsDown(KeyCode.Control))
            return;
        var before = Screen.ToWorld(Mouse.Position);
        Scale = Math.Clamp(Scale + Mouse.Wheel.Y * ZoomingSpeed * Time.UnscaledDelta, MinScale, MaxScale);
        Fit();
        var reach = new Vector2(RestingSize * (1 - MinScale / Scale));
        var wanted = Node.Position + before - Screen.ToWorld(Mouse.Position);
        Node.Position = Vector2.Clamp(wanted, RestingPosition - reach, RestingPosition + reach);
    }

    protected override void OnCreated() => Fit();

    private void Fit()
    {
        var narrowness = EditorScreen.ReferenceSize.X / EditorScreen.ReferenceSize.Y / _camera.Aspect;
        _camera.OrthographicSize = RestingSize * Math.Max(1, narrowness) / Scale;
    }
}
