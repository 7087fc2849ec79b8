namespace Quorvel.Engine.Scenes;

/// <summary>
/// The game's surface: the part of the window that it is laid out in. Screen points are pixels from its lower left
/// corner.
/// </summary>
public static class Screen
{
    public static Vector2 Size => App.Current.Surface.View.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>
    /// The shape of the column in which a window wider than it is tall shows the game, at its full height; null lays
    /// the game out over any window. Where the window is wider, the sides show only what is drawn beyond the column.
    /// </summary>
    public static Vector2? ColumnShape
    {
        get => App.Current.Surface.ColumnShape;
        set => App.Current.Surface.ColumnShape = value;
    }

    /// <summary>The part of the world that the whole surface shows.</summary>
    public static Rect WorldRect => App.Current.Surface.View.WorldScreen;

    /// <summary>The part of the world that the whole window shows: the surface, and the sides beside a column.</summary>
    public static Rect WorldWindow => App.Current.Surface.View.WorldWindow;

    /// <summary>
    /// The whole window in a node's own space, wherever the node lies and however it is scaled: more than its
    /// rectangle beside a column. Whatever carries a node on to the window's edges measures the window with this.
    /// </summary>
    public static Rect WindowIn(Node node) => node.ToLocal(WorldWindow);

    public static Vector2 ToWorld(Vector2 screenPoint) => App.Current.Surface.View.ToWorld(screenPoint);

    public static Vector2 FromWorld(Vector2 worldPoint) => App.Current.Surface.View.ToScreen(worldPoint);
}

/// <summary>The one mapping between the world and the screen, shared by drawing, masks and the pointer.</summary>
/// <param name="ScreenSize">The surface, in pixels.</param>
/// <param name="Window">The whole window in screen points: the surface and the sides that it leaves.</param>
internal readonly record struct View(
    Vector2 ScreenSize,
    Rect Window,
    Rect Viewport,
    Vector2 Center,
    float PixelsPerUnit
)
{
    public Rect WorldScreen => new(ToWorld(Vector2.Zero), ToWorld(ScreenSize));
    public Rect WorldWindow => new(ToWorld(Window.Min), ToWorld(Window.Max));
    public Rect WorldViewport => new(ToWorld(Viewport.Min), ToWorld(Viewport.Max));

    public Vector2 ToWorld(Vector2 screenPoint) => Center + (screenPoint - Viewport.Center) / PixelsPerUnit;

    public Vector2 ToScreen(Vector2 worldPoint) => Viewport.Center + (worldPoint - Center) * PixelsPerUnit;
}

/// <summary>The state behind <see cref="Screen"/>: the window's size, its cameras, and the canvases that follow them.</summary>
internal sealed class Surface(Vector2 size)
{
    public const float DefaultOrthographicSize = 8;

    private View _fitted;

    /// <summary>The window's inside, in pixels.</summary>
    public Vector2 Size { get; set; } = size;

    public Vector2? ColumnShape { get; set; }

    /// <summary>The pixels of the window that the game is laid out in, from its lower left corner.</summary>
    public Rect Column
    {
        get
        {
            if (ColumnShape is not { } shape || Size.X <= Size.Y)
                return new Rect(Vector2.Zero, Size);
            // Never wider than its shape: a pixel more would make a 9:16 column of a maximised window a wider one.
            var width = Math.Max(1, MathF.Floor(Math.Min(Size.X, Size.Y * shape.X / shape.Y)));
            var left = MathF.Floor((Size.X - width) / 2);
            return new Rect(new Vector2(left, 0), new Vector2(left + width, Size.Y));
        }
    }

    public List<Camera> Cameras { get; } = [];
    public List<Canvas> Canvases { get; } = [];
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    public View View
    {
        get
        {
            var column = Column;
            var fractions = Camera?.Viewport ?? Rect.Unit;
            var viewport = new Rect(fractions.Min * column.Size, fractions.Max * column.Size);
            var worldHeight = 2 * (Camera?.OrthographicSize ?? DefaultOrthographicSize);
            return new View(
                column.Size,
                new Rect(-column.Min, Size - column.Min),
                viewport,
                Camera?.Node.WorldPosition ?? default,
                viewport.Height / worldHeight
            );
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
