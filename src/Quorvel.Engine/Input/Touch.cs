namespace Quorvel.Engine.Input;

/// <summary>The stage that a touch is at in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen, or the mouse while its left button is down.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    /// <summary>This frame's touch, if there is one. The frame in which it ends still has it.</summary>
    public static Touch? Current
    {
        get
        {
            const int left = (int)MouseButton.Left;
            var input = App.Current.Input;
            TouchPhase? phase =
                input.Buttons.WasPressed(left) ? TouchPhase.Began
                : input.Buttons.WasReleased(left) ? (input.WasCancelled ? TouchPhase.Canceled : TouchPhase.Ended)
                : !input.Buttons.IsDown(left) ? null
                : input.Movement == Vector2.Zero ? TouchPhase.Stationary
                : TouchPhase.Moved;
            return phase is null ? null : new Touch(phase.Value, input.Position);
        }
    }
}
