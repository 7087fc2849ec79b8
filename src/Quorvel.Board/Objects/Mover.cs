namespace Quorvel.Board.Objects;

/// <summary>Carries a piece's picture along its sub-line and through the portals. Its cell stays the same.</summary>
public sealed class Mover : GridObjectComponent
{
    /// <summary>No longer than a portal is deep, so that a piece is seen in each one that it passes.</summary>
    private const float LongestStep = Constants.PieceSize;

    /// <summary>What shows at the far end while the piece is in a portal. It takes on the piece's look as it enters.</summary>
    public SpriteRenderer VisualCloneSpriteRenderer => Teleporter.VisualClone;

    private Teleporter Teleporter => field ??= new Teleporter(GridObject);

    /// <summary>Moves at once.</summary>
    /// <param name="distance">How far, and which way.</param>
    /// <param name="moveToCellPosition">Whether to end exactly on the piece's cell.</param>
    /// <param name="onPortalEnter">Called each time that the piece enters a portal.</param>
    /// <param name="onPortalExit">Called each time that it leaves one: with true at the far end, false if it backed out.</param>
    /// <param name="playFeedback">Whether entering a portal is announced on the event bus.</param>
    public void Move(
        Distance distance,
        bool moveToCellPosition = false,
        Action? onPortalEnter = null,
        Action<bool>? onPortalExit = null,
        bool playFeedback = true
    )
    {
        var remaining = distance.Magnitude;
        for (; remaining > LongestStep; remaining -= LongestStep)
            Teleporter.AddDistance(
                distance.WithMagnitude(LongestStep),
                onPortalEnter,
                onPortalExit,
                playFeedback: false
            );
        Teleporter.AddDistance(distance.WithMagnitude(remaining), onPortalEnter, onPortalExit, playFeedback);
        if (moveToCellPosition)
            GridObject.MoveToCellPosition();
    }

    /// <summary>Does a <see cref="Move"/> over time, easing in and out. When cancelled, it stops where it is.</summary>
    public async Task Smooth(
        Distance distance,
        float seconds,
        CancellationToken token,
        bool moveToCellPosition = false,
        Action? onPortalEnter = null,
        Action<bool>? onPortalExit = null,
        bool playFeedback = true
    )
    {
        if (seconds <= 0)
        {
            Log.Warning("Called SmoothMove with 0 or less seconds.");
            Move(distance, moveToCellPosition, onPortalEnter, onPortalExit, playFeedback);
            return;
        }

        var travelled = 0f;
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            var t = elapsed / seconds;
            Move(StepTo(distance.Length * t * t * (3 - 2 * t)), false, onPortalEnter, onPortalExit, playFeedback);
            elapsed += Time.Delta;
            await Wait.Frame(token);
            if (IsDestroyed)
                throw new OperationCanceledException();
        }
        Move(StepTo(distance.Length), moveToCellPosition, onPortalEnter, onPortalExit);

        Distance StepTo(float length)
        {
            var step = new Distance(distance.Direction, length - travelled);
            travelled = length;
            return step;
        }
    }

    public override void OnRelease() => LeavePortal();

    internal void LeavePortal() => Teleporter.Reset();
}
