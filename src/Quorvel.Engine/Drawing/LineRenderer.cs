namespace Quorvel.Engine.Drawing;

/// <summary>A ribbon through world points, with a picture stretched along it from its left edge to its right.</summary>
public class LineRenderer(Picture picture, float width) : Graphic
{
    public Picture Picture { get; set; } = Checked(picture)!;
    public List<Vector2> Points { get; } = [];

    /// <summary>In the units of the world, or of the canvas that the node is on.</summary>
    public float Width { get; set; } = width;

    /// <summary>The width at the first point, as a factor.</summary>
    public float StartScale { get; set; } = 1;

    /// <summary>The opacity at the first point, as a factor.</summary>
    public float StartAlpha { get; set; } = 1;

    internal override void Draw(Batcher batcher)
    {
        if (Points.Count < 2)
            return;
        var region = batcher.RegionFor(Picture.Source, Picture.Size * Width / Picture.Size.Y, Node.LocalToWorld);
        var halfWidth = Width / 2 * batcher.RestScale / batcher.PixelsPerWorldUnit;
        var color = Color.ToVertex(batcher.Opacity, IsAdditive);
        var (lastLeft, lastRight) = Across(0);
        for (var i = 1; i < Points.Count; i++)
        {
            var (left, right) = Across(i);
            batcher.Polygon(region.Texture, [lastRight, right, left, lastLeft]);
            (lastLeft, lastRight) = (left, right);
        }

        (Vertex Left, Vertex Right) Across(int index)
        {
            var along = index / (Points.Count - 1f);
            var way = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
            var side = way == Vector2.Zero ? way : Vector2.Normalize(new Vector2(-way.Y, way.X));
            side *= halfWidth * float.Lerp(StartScale, 1, along);
            var tint = color * float.Lerp(StartAlpha, 1, along);
            return (
                new Vertex(Points[index] + side, tint, region.Uv.At(new Vector2(along, 1))),
                new Vertex(Points[index] - side, tint, region.Uv.At(new Vector2(along, 0)))
            );
        }
    }
}

/// <summary>A tapering ribbon along the way that its node came in the last moments.</summary>
public sealed class TrailRenderer : LineRenderer, ILateUpdate
{
    private readonly Queue<double> _times = [];

    public TrailRenderer(Picture picture, float width, float seconds)
        : base(picture, width) => (Seconds, StartScale, StartAlpha) = (seconds, 0.1f, 0);

    public float Seconds { get; }

    /// <summary>Forgets the way so far; call it after a jump that should leave no streak.</summary>
    public void Clear()
    {
        Points.Clear();
        _times.Clear();
    }

    public void LateUpdate()
    {
        for (; _times.TryPeek(out var time) && time < Time.Elapsed - Seconds; _times.Dequeue())
            Points.RemoveAt(0);
        if (Points.Count > 0 && Points[^1] == Node.WorldPosition)
            return;
        Points.Add(Node.WorldPosition);
        _times.Enqueue(Time.Elapsed);
    }

    protected override void OnDisabled() => Clear();
}
