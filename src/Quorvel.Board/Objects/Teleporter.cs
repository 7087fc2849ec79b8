/*
 * Moves a piece and carries it through the portals on its line. AddDistance first shifts the node,
 * then settles the portal that the piece is in, and only then looks for another to enter. _portal
 * is set from EnterPortal until Reset, and during that time the piece is clipped and its clone is
 * active.
 */
namespace Quorvel.Board.Objects;

/// <summary>Knows which portal a piece is in, and meanwhile shows the part that went in at the far end.</summary>
internal sealed class Teleporter(GridObject piece)
{
    private Portal? _portal;

    /// <summary>
    /// A child of the piece, so it moves along after EnterPortal has placed it once.
    /// </summary>
    public SpriteRenderer VisualClone =>
        field ??= piece.Node.AddChild(new SpriteRenderer().Named("Visual Clone").Inactive());

    public void AddDistance(Distance distance, Action? onPortalEnter, Action<bool>? onPortalExit, bool playFeedback)
    {
        var node = piece.Node;
        node.WorldPosition += distance.Vector2;
        if (_portal is { } portal)
        {
            if (portal.IsInPortal(node.WorldPosition))
                return;
            var hasPassed = portal.IsPassedPortal(node.WorldPosition);
            // A piece that leaves without having passed is not shifted, and onPortalExit gets
            // false.
            if (hasPassed)
                node.WorldPosition += portal.TeleportDistance;
            // Clears the state before the search below, so one call can leave a portal and enter
            // the next.
            Reset();
            onPortalExit?.Invoke(hasPassed);
        }
        if (!TryEnterPortal(distance))
            return;
        onPortalEnter?.Invoke();
        if (playFeedback)
            EventBus.Dispatch(BusEventType.PortalEntered);
    }

    /// <summary>Forgets the portal, and shows the piece whole where it stands.</summary>
    public void Reset()
    {
        if (_portal is null)
            return;
        _portal = null;
        VisualClone.Node.Active = false;
        piece.ClipTo(null);
    }

    private bool TryEnterPortal(Distance distance)
    {
        var subLine = piece.Cell.GetSubLineInDirection(distance.Direction);
        for (var i = 0; i < subLine.Portals.Count; i++)
        {
            if (!subLine.Portals[i].IsEntered(piece.Node.WorldPosition, distance))
                continue;
            EnterPortal(subLine.Portals[i], subLine);
            return true;
        }
        return false;
    }

    private void EnterPortal(Portal portal, SubLine subLine)
    {
        _portal = portal;
        piece.ClipTo(subLine);

        var (original, clone) = (piece.SpriteRenderer, VisualClone);
        (clone.Picture, clone.Size, clone.Color, clone.Mask) = (
            original.Picture,
            original.Size,
            original.Color,
            subLine.Mask
        );
        // The same offset that AddDistance adds on passing, so the piece lands where its clone was
        // shown.
        clone.Node.WorldPosition = original.Node.WorldPosition + portal.TeleportDistance;
        clone.Node.WorldRotation = original.Node.WorldRotation;
        clone.Node.WorldScale = original.Node.WorldScale;
        clone.Node.Active = true;
    }
}
