namespace Quorvel.Foundation.Components;

/// <summary>The components that any scene is expected to have. Higher layers add theirs as extension members.</summary>
public static class GlobalComponents
{
    public static Camera CameraMain => Camera.Main ?? throw new InvalidOperationException("No camera is enabled.");
}
