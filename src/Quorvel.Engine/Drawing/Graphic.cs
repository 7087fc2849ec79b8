namespace Quorvel.Engine.Drawing;

/// <summary>Something that is drawn at its node, in its node's sorting layer and order.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>. <see cref="Node.Alpha"/> fades the children too.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether this adds light in place of covering what is behind.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Where this graphic shows; null for everywhere. Its children have their own.</summary>
    public Mask? Mask { get; set; }

    internal abstract void Draw(Batcher batcher);

    private protected static Picture? Checked(Picture? picture)
    {
        if (picture is not null)
            PictureFaults.Report(picture.Source);
        return picture;
    }
}

/// <summary>A graphic that shows one picture, which can be squashed, lit and faded from one side.</summary>
public abstract class PictureGraphic : Graphic
{
    /// <summary>The width of a directional fade's soft edge, as a part of the picture.</summary>
    private const float FadeSoftness = 0.3f;

    public Picture? Picture
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            field = Checked(value);
            NodeOrNull?.InvalidateSize();
        }
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>From 0 to 1: how far the picture is pressed down onto its base. Negative values stretch it.</summary>
    public float Squash { get; set; }

    /// <summary>From 0 to 1: how strongly the picture lights up, with a halo around it.</summary>
    public float Glow { get; set; }

    public Color GlowColor { get; set; } = Color.Hex(0xfff2b8);

    /// <summary>From 0 to 1: how much of its colour the picture keeps.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>From 0 to 1: how much of the picture has faded away, its far end first.</summary>
    public float Fade { get; set; }

    /// <summary>The side, along one axis, that is the first to fade and so the last to appear.</summary>
    public Vector2 FadeDirection { get; set; } = Vector2.UnitY;

    /// <summary>
    /// The pictures an animation will swap in, baked beside the one shown: a blink that waited for its bake would cost
    /// a still screen a frame of painting long after the scene opened.
    /// </summary>
    private Picture[] _takenInTurn = [];

    /// <summary>Bakes these whenever the picture shown is baked, as pictures this graphic will show in its place.</summary>
    internal void TakeInTurn(IEnumerable<Picture?> pictures) =>
        _takenInTurn = [
            .. _takenInTurn.Union(
                pictures
                    .OfType<Picture>()
                    .Where(picture => picture is { Exists: true, Slices: var slices } && slices == default)
            ),
        ];

    /// <summary>Draws the whole picture into a rectangle of the node's space, with its effects.</summary>
    private protected void DrawPicture(Batcher batcher, SvgSource source, Rect rect)
    {
        // Asked for at the size shown, so that the swap finds its bake as the picture it replaces did.
        for (var i = 0; i < _takenInTurn.Length; i++)
            if (_takenInTurn[i].Source != source)
                batcher.RegionFor(_takenInTurn[i].Source, rect.Size, Node.LocalToWorld);
        if (Squash != 0)
        {
            var spread = rect.Width * 0.07f * Squash;
            rect = rect.Inset(new Insets(-spread, rect.Height * 0.18f * Squash, -spread, 0));
        }
        var toWorld = FlippedToWorld(rect);
        var color = Color.ToVertex(batcher.Opacity, IsAdditive);
        var light = GlowColor.ToVertex(batcher.Opacity * Alpha * Glow, isAdditive: true);
        if (Glow > 0)
            batcher.Draw(
                source.Halo,
                Rect.Around(rect.Center, rect.Size * (1 + 2 * SvgSource.HaloReach)),
                toWorld,
                light
            );
        if (Fade > 0)
            DrawFaded(batcher, batcher.RegionFor(source, rect.Size, toWorld), rect, toWorld, color);
        else
            DrawSaturated(batcher, source, rect, toWorld, color);
        if (Glow > 0)
            batcher.Draw(source.Silhouette, rect, toWorld, light * 0.3f);
    }

    /// <summary>The node's own mapping to the world, turned over about the rectangle's middle where the picture flips.</summary>
    private protected Matrix3x2 FlippedToWorld(Rect rect) =>
        FlipX || FlipY
            ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, rect.Center) * Node.LocalToWorld
            : Node.LocalToWorld;

    private void DrawSaturated(Batcher batcher, SvgSource source, Rect rect, Matrix3x2 toWorld, Vector4 color)
    {
        if (Saturation > 0)
            batcher.Draw(source, rect, toWorld, color);
        if (Saturation < 1)
            batcher.Draw(source.Grey, rect, toWorld, color * (1 - Saturation));
    }

    private void DrawFaded(Batcher batcher, Region region, Rect rect, Matrix3x2 toWorld, Vector4 color)
    {
        var end = (1 - Fade) * (1 + FadeSoftness);
        var (solid, gone) = (Math.Clamp(end - FadeSoftness, 0, 1), Math.Clamp(end, 0, 1));
        batcher.Polygon(region.Texture, [At(0, 0), At(0, 1), At(solid, 1), At(solid, 0)]);
        batcher.Polygon(region.Texture, [At(solid, 0), At(solid, 1), At(gone, 1), At(gone, 0)]);

        Vertex At(float along, float across)
        {
            var side = new Vector2(-FadeDirection.Y, FadeDirection.X);
            var point = Anchor.Center + FadeDirection * (along - 0.5f) + side * (across - 0.5f);
            var opacity = Math.Clamp((end - along) / FadeSoftness, 0, 1);
            return new Vertex(Vector2.Transform(rect.At(point), toWorld), color * opacity, region.Uv.At(point));
        }
    }
}
