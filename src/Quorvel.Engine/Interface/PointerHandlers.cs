namespace Quorvel.Engine.Interface;

/// <summary>A component whose node's rectangle stops the pointer. Events go to the nearest one at or above the hit.</summary>
public interface IPointerHandler;

/// <summary>Hears a press, and its release wherever that happens. Positions are screen points.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Vector2 position);

    void OnPointerUp(Vector2 position) { }
}

/// <summary>Hears a press and a release that both fell on it, with no drag between.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(Vector2 position);
}

/// <summary>Takes over a press that has begun to move.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>False passes the drag on to the next handler above.</summary>
    bool TryBeginDrag(Vector2 from, Vector2 to);

    void OnDrag(Vector2 position);

    void OnEndDrag(Vector2 position);
}

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(Vector2 notches);
}
