namespace Quorvel.Engine.Interface;

/// <summary>Shows a tall content through its node's rectangle, scrolled by dragging and by the wheel.</summary>
public sealed class ScrollView : Component, IUpdate, IDragHandler, IWheelHandler
{
    private const float Friction = 3.5f;
    private const float SpringRate = 14;
    private const float OverdragGive = 0.35f;
    private const float WheelSpeed = 600;

    private float _velocity;
    private float? _grabbedAt;

    public ScrollView(Node content)
    {
        Content = content.Docked(Anchor.Top).FullWidth();
        Node.With(new ClipRect()).Containing(content);
    }

    public Node Content { get; }

    /// <summary>Whether the content glides on after it is let go.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>How far the content is scrolled from its top, in its units.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => (Content.Position, _velocity) = (new Vector2(0, Math.Clamp(value, 0, Range)), 0);
    }

    /// <summary>The largest offset.</summary>
    public float Range => Math.Max(0, Content.Height - Node.Height);

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    public bool TryBeginDrag(Vector2 from, Vector2 to)
    {
        if (Math.Abs(to.X - from.X) > Math.Abs(to.Y - from.Y))
            return false;
        (_grabbedAt, _velocity) = (HeightOf(from) - Offset, 0);
        return true;
    }

    public void OnDrag(Vector2 position)
    {
        if (_grabbedAt is not { } grabbedAt)
            return;
        var wanted = HeightOf(position) - grabbedAt;
        var offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, OverdragGive);
        if (Time.UnscaledDelta > 0)
            _velocity = float.Lerp(_velocity, (offset - Offset) / Time.UnscaledDelta, 0.3f);
        Content.Position = new Vector2(0, offset);
    }

    public void OnEndDrag(Vector2 position) => (_grabbedAt, _velocity) = (null, HasInertia ? _velocity : 0);

    public void OnWheel(Vector2 notches)
    {
        if (Keyboard.IsDown(KeyCode.Control))
            return;
        if (HasInertia)
            _velocity -= notches.Y * WheelSpeed;
        else
            Offset -= notches.Y * WheelSpeed / Friction;
    }

    public void Update()
    {
        if (_grabbedAt is not null || (_velocity == 0 && Offset == 0))
            return;
        var seconds = Time.UnscaledDelta;
        var offset = Offset + _velocity * seconds;
        var overshoot = offset - Math.Clamp(offset, 0, Range);
        _velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * SpringRate) * seconds);
        _velocity = Math.Abs(_velocity) < 5 ? 0 : _velocity;
        offset -= Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-SpringRate * seconds));
        if (offset != Offset)
            Content.Position = new Vector2(0, offset);
    }

    protected override void OnDisabled() => (_grabbedAt, _velocity) = (null, 0);

    private float HeightOf(Vector2 screenPoint) => Node.ToLocal(Screen.ToWorld(screenPoint)).Y;
}

/// <summary>
/// Passes a drag or the wheel over its node on to a scroll view that lies elsewhere, so that a list scrolls from
/// anywhere over its place, a wide window's sides included.
/// </summary>
/// <param name="list">The list that scrolls, found as the pointer comes: it may move from place to place.</param>
public sealed class ScrollsList(Func<ScrollView?> list) : Component, IDragHandler, IWheelHandler
{
    private ScrollView? _dragged;

    public bool TryBeginDrag(Vector2 from, Vector2 to)
    {
        _dragged = list() is { IsActiveAndEnabled: true } view && view.TryBeginDrag(from, to) ? view : null;
        return _dragged is not null;
    }

    public void OnDrag(Vector2 position) => _dragged?.OnDrag(position);

    public void OnEndDrag(Vector2 position)
    {
        _dragged?.OnEndDrag(position);
        _dragged = null;
    }

    public void OnWheel(Vector2 notches)
    {
        if (list() is { IsActiveAndEnabled: true } view)
            view.OnWheel(notches);
    }
}
