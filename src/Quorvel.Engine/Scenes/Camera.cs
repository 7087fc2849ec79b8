namespace Quorvel.Engine.Scenes;

/// <summary>Looks at the world from its node's position. The one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => App.Current.Surface.Camera;

    /// <summary>Half the height that the viewport shows, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = Surface.DefaultOrthographicSize;

    /// <summary>The part of the screen into which the view is fitted, as fractions of it.</summary>
    public Rect Viewport
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = Rect.Unit;

    /// <summary>The viewport's width over its height.</summary>
    public float Aspect => Screen.Width * Viewport.Width / (Screen.Height * Viewport.Height);

    protected override void OnEnabled()
    {
        App.Current.Surface.Cameras.Add(this);
        App.Current.Surface.FitCanvases();
    }

    protected override void OnDisabled()
    {
        App.Current.Surface.Cameras.Remove(this);
        App.Current.Surface.FitCanvases();
    }

    private void Refit()
    {
        if (IsActiveAndEnabled)
            App.Current.Surface.FitCanvases();
    }
}
