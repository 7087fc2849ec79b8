using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Foundation.Input;

/// <summary>The stage that the touch is at in this frame.</summary>
public enum InputPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>Where the game reads the pointer, and asks whether the pointer may act.</summary>
public static class InputController
{
    public static IInputLockService LockService => App.Slot<InputLockService>();
    public static IInputLockServiceSubscription LockServiceSubscription => App.Slot<InputLockService>();

    /// <summary>Whether there is a touch. The frame in which it ends still has it.</summary>
    public static bool IsInputDetected => Touch.Current is not null;

    /// <summary>Whether there is a touch that has not ended.</summary>
    public static bool IsHeld => Phase is InputPhase.Began or InputPhase.Moved or InputPhase.Stationary;

    /// <summary>The touch's screen point; between touches, the mouse's.</summary>
    public static Vector2 InputPosition => Touch.Current?.Position ?? Mouse.Position;

    public static InputPhase Phase =>
        Touch.Current?.Phase switch
        {
            TouchPhase.Began => InputPhase.Began,
            TouchPhase.Moved => InputPhase.Moved,
            TouchPhase.Stationary => InputPhase.Stationary,
            TouchPhase.Ended => InputPhase.Ended,
            TouchPhase.Canceled => InputPhase.Canceled,
            _ => InputPhase.None,
        };

    /// <summary>
    /// Whether touches reach the board. Only the game manager sets this, and it still reads false while a panel holds
    /// <see cref="BlockWorldSpaceInput"/>.
    /// </summary>
    public static bool IsWorldSpaceInputAllowed
    {
        get => Gate is { IsOpen: true, Blockers.Count: 0 };
        set => Gate.IsOpen = value;
    }

    private static WorldGate Gate => App.Slot<WorldGate>();

    /// <summary>Shields the board until the same panel calls <see cref="UnblockWorldSpaceInput"/>.</summary>
    public static void BlockWorldSpaceInput(Component panel) => Gate.Blockers.Add(panel);

    public static void UnblockWorldSpaceInput(Component panel) => Gate.Blockers.Remove(panel);

    /// <summary>Finds the cell collider under a screen point, if touches may reach the board.</summary>
    public static bool IsColliderTouched(
        Vector2 touchScreenPosition,
        [NotNullWhen(true)] out BoxCollider? touchedCollider
    )
    {
        touchedCollider = IsWorldSpaceInputAllowed
            ? BoxCollider.At(Screen.ToWorld(touchScreenPosition), Constants.CellLayer)
            : null;
        return touchedCollider is not null;
    }

    private sealed class WorldGate
    {
        public bool IsOpen { get; set; }
        public HashSet<Component> Blockers { get; } = [];
    }
}
