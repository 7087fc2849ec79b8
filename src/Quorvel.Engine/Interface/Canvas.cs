namespace Quorvel.Engine.Interface;

/// <summary>
/// The root of an interface. It lies in the world and follows the camera so as to cover its view, which lets things
/// fly between the two by world position. Its node's sorting layer says where it is drawn.
/// </summary>
/// <param name="referenceSize">The size in units that the interface is laid out for.</param>
public sealed class Canvas(Vector2 referenceSize) : Component
{
    /// <summary>
    /// 0 keeps the reference width, 1 the reference height, and values between blend the two. Null keeps whichever
    /// leaves the whole reference size in view.
    /// </summary>
    public float? Match
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Fit(App.Current.Surface.View);
        }
    }

    /// <summary>Whether it covers the whole screen even when the camera's viewport is smaller.</summary>
    public bool IsFullScreen { get; init; }

    /// <summary>Switched off, it lets the pointer pass through the whole canvas.</summary>
    public Raycaster Raycaster => Node.Get<Raycaster>() ?? Node.Add(new Raycaster());

    protected override void OnCreated()
    {
        _ = Raycaster;
        App.Current.Surface.Canvases.Add(this);
        Fit(App.Current.Surface.View);
    }

    protected override void OnDestroyed() => App.Current.Surface.Canvases.Remove(this);

    internal void Fit(View view)
    {
        var area = IsFullScreen ? view.WorldScreen : view.WorldViewport;
        // From pixels, so that the size in units stays exactly the same while the camera zooms.
        var pixels = IsFullScreen ? view.ScreenSize : view.Viewport.Size;
        var ratio = pixels / referenceSize;
        var pixelsPerUnit = Match is { } match
            ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
            : Math.Min(ratio.X, ratio.Y);
        Node.Size = pixels / pixelsPerUnit;
        Node.Scale = new Vector2(pixelsPerUnit / view.PixelsPerUnit);
        Node.WorldPosition = area.Center;
    }
}

/// <summary>Lets the pointer reach the nodes below it, down to the next ray caster, while it is enabled.</summary>
public sealed class Raycaster : Component;
