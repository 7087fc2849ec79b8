namespace Quorvel.Foundation.Extensions;

/// <summary>Measures drags in the world.</summary>
public static class CameraExtensions
{
    extension(Screen)
    {
        /// <summary>The world vector between two screen points, as the main camera sees them.</summary>
        public static Vector2 ScreenToWorldDistance(Vector2 from, Vector2 to) =>
            Screen.ToWorld(to) - Screen.ToWorld(from);
    }
}
