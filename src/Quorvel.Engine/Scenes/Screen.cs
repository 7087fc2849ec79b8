namespace Quorvel.Engine.Scenes;

/// <summary>The game's surface. Screen points are pixels from its lower left corner.</summary>
public static class Screen
{
    public static Vector2 Size => App.Current.Surface.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The part of the world that the whole surface shows.</summary>
    public static Rect WorldRect => App.Current.Surface.View.WorldScreen;

    public static Vector2 ToWorld(Vector2 screenPoint) => App.Current.Surface.View.ToWorld(screenPoint);

    public static Vector2 FromWorld(Vector2 worldPoint) => App.Current.Surface.View.ToScreen(worldPoint);
}

/// <summary>The one mapping between the world and the screen, shared by drawing, masks and the pointer.</summary>
internal readonly record struct View(Vector2 ScreenSize, Rect Viewport, Vector2 Center, float PixelsPerUnit)
{
    public Rect WorldScreen => new(ToWorld(Vector2.Zero), ToWorld(ScreenSize));
    public Rect WorldViewport => new(ToWorld(Viewport.Min), ToWorld(Viewport.Max));

    public Vector2 ToWorld(Vector2 screenPoint) => Center + (screenPoint - Viewport.Center) / PixelsPerUnit;

    public Vector2 ToScreen(Vector2 worldPoint) => Viewport.Center + (worldPoint - Center) * PixelsPerUnit;
}

/// <summary>The state behind <see cref="Screen"/>: its size, its cameras, and the canvases that follow them.</summary>
internal sealed class Surface(Vector2 size)
{
    public const float DefaultOrthographicSize = 8;

    private View _fitted;

    public Vector2 Size { get; set; } = size;

    /// <summary>The shape that the surface started with, and keeps.</summary>
    public float Aspect { get; } = size.X / size.Y;

    public List<Camera> Cameras { get; } = [];
    public List<Canvas> Canvases { get; } = [];
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    public View View
    {
        get
        {
            var fractions = Camera?.Viewport ?? Rect.Unit;
            var viewport = new Rect(fractions.Min * Size, fractions.Max * Size);
            var worldHeight = 2 * (Camera?.OrthographicSize ?? DefaultOrthographicSize);
            return new View(Size, viewport, Camera?.Node.WorldPosition ?? default, viewport.Height / worldHeight);
        }
    }

    public void FitCanvases()
    {
        var view = View;
        if (view == _fitted)
            return;
        _fitted = view;
        foreach (var canvas in Canvases)
            canvas.Fit(view);
    }
}
