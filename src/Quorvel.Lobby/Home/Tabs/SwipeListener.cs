namespace Quorvel.Lobby.Home.Tabs;

/// <summary>Reports a drag to the left or the right anywhere on its node, once, as soon as it has gone far enough.</summary>
internal sealed class SwipeListener(Action<Direction> swiped) : Component, IDragHandler
{
    /// <summary>As a part of the screen's width.</summary>
    private const float MinDistance = 0.12f;

    private float? _startX;

    public bool TryBeginDrag(Vector2 from, Vector2 to)
    {
        _startX = Math.Abs(to.X - from.X) > Math.Abs(to.Y - from.Y) ? from.X : null;
        return _startX is not null;
    }

    public void OnDrag(Vector2 position)
    {
        if (position.X - _startX is not { } distance || Math.Abs(distance) < MinDistance * Screen.Width)
            return;
        _startX = null;
        swiped(distance < 0 ? Direction.Left : Direction.Right);
    }

    public void OnEndDrag(Vector2 position) => OnDrag(position);

    protected override void OnDisabled() => _startX = null;
}

/// <summary>Switches a swipe listener off while its tag is locked.</summary>
internal sealed class SwipeListenerInputLocker(SwipeListener swipeListener)
    : BaseInputLockable(InputLockTag.LobbySwipeListener)
{
    protected override void LockInternal() => swipeListener.Enabled = false;

    protected override void UnlockInternal() => swipeListener.Enabled = true;
}
