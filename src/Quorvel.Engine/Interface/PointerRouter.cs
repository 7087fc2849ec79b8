/*
 * Keeps what lay under a press from its start to its end, so that later events go to the handlers
 * found then. The start picks the press and click handlers, enough movement offers the press to
 * the drag handlers, and the end tells whoever still holds it and forgets them. The wheel keeps no
 * state and goes to whatever lies under the pointer.
 */
namespace Quorvel.Engine.Interface;

/// <summary>Turns each frame's touch into presses, clicks and drags for the interface.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander and still be a click, as a part of the screen's height.</summary>
    private const float DragThreshold = 0.008f;

    private Node? _hit;
    private Vector2 _start;
    private IPressHandler? _pressed;
    private IClickHandler? _clicked;
    private IDragHandler? _dragged;

    public void Route(InputQueue input)
    {
        try
        {
            if (Touch.Current is { } touch)
                Route(touch);
            if (input.Wheel != Vector2.Zero)
                Raycast.HandlerOf<IWheelHandler>(Raycast.At(input.Position))?.OnWheel(input.Wheel);
        }
        catch (Exception exception)
        {
            App.Current.Log.Report(exception);
        }
    }

    /// <summary>
    /// Handlers are held from frame to frame and may be disabled meanwhile; such a one counts as
    /// null here.
    /// </summary>
    private static T? Alive<T>(T? handler)
        where T : class => handler is Component { IsActiveAndEnabled: true } ? handler : null;

    private void Route(Touch touch)
    {
        var position = touch.Position;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (_hit, _start, _dragged) = (Raycast.At(position), position, null);
                _pressed = Raycast.HandlerOf<IPressHandler>(_hit);
                _clicked = Raycast.HandlerOf<IClickHandler>(_hit);
                _pressed?.OnPointerDown(position);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                // On a screen 1000 points high, the press must stray more than 8 points from its
                // start.
                if (_hit is not null && Vector2.Distance(_start, position) > DragThreshold * Screen.Height)
                    OfferDrag(position);
                Alive(_dragged)?.OnDrag(position);
                break;
            default:
                Alive(_pressed)?.OnPointerUp(position);
                Alive(_dragged)?.OnEndDrag(position);
                // Handlers are compared, not nodes, so a release over another child of the same
                // handler still clicks.
                if (
                    touch.Phase == TouchPhase.Ended
                    && _clicked == Raycast.HandlerOf<IClickHandler>(Raycast.At(position))
                )
                    _clicked?.OnPointerClick(position);
                (_hit, _pressed, _clicked, _dragged) = (null, null, null, null);
                break;
        }
    }

    private void OfferDrag(Vector2 position)
    {
        _dragged = Raycast.HandlerOf<IDragHandler>(_hit);
        // Without the node no second offer is made for this press; if every handler declines, it
        // may still end as a click.
        _hit = null;
        while (_dragged?.TryBeginDrag(_start, position) == false)
            _dragged = Raycast.HandlerOf<IDragHandler>(((Component)_dragged).Node.Parent);
        if (_dragged is null)
            return;
        // The drag was accepted, so the press ends now, and the later release brings neither a
        // second OnPointerUp nor a click.
        Alive(_pressed)?.OnPointerUp(position);
        (_pressed, _clicked) = (null, null);
    }
}
