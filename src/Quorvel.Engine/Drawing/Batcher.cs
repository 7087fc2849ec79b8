using System.Runtime.InteropServices;

namespace Quorvel.Engine.Drawing;

/// <summary>
/// Gathers a frame's quads into as few draw calls as their textures allow. Masks cut the quads themselves, so they
/// never break a batch.
/// </summary>
internal sealed class Batcher(Atlas atlas)
{
    /// <summary>
    /// A smaller cover hides too few pixels to be worth cutting out of the changed areas; board tiles would cut them
    /// into slivers.
    /// </summary>
    private const float LeastCoverShare = 1 / 24f;

    /// <summary>
    /// The least of an opaque picture, and of what it hides of a triangle beneath, in pixels, for that triangle to be
    /// drawn around it in pieces: below it, the pieces cost more to set up than the pixels saved.
    /// </summary>
    private const float LeastCut = 32 * 32;

    private readonly List<Batch> _batches = [];
    private readonly List<Rect> _covers = [];

    /// <summary>Every opaque part of the frame worth drawing around, with the first index that its picture draws.</summary>
    private readonly List<(Rect Pixels, int Start)> _opaque = [];
    private readonly List<(Rect Hidden, int Start)> _covering = [];
    private readonly List<Vertex> _cut = [];
    private int[] _inOrder = [];
    private float _leastCover;
    private float[] _peaks = new float[8192 / 3];
    private float _peak = 1;
    private Vertex[] _vertices = new Vertex[4096];
    private int[] _indices = new int[8192];
    private int[] _reaching = [];
    private int _vertexCount;
    private int _indexCount;
    private Matrix3x2 _worldToPixels;
    private Rect _clip;
    private Mask? _mask;

    public int DrawCalls => _batches.Count;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);
    public IReadOnlyList<Batch> Batches => _batches;

    /// <summary>
    /// For each triangle, the brightest that its picture is inside it, from 0 to 1: a change to its colour shows only
    /// as far as that.
    /// </summary>
    public ReadOnlySpan<float> Peaks => _peaks.AsSpan(0, _indexCount / 3);

    /// <summary>
    /// Rectangles of whole pixels, from the surface's upper left, that what has been drawn so far covers with opaque
    /// pixels: whatever was drawn before under one cannot show there.
    /// </summary>
    public IReadOnlyList<Rect> Covers => _covers;

    /// <summary>The opacity that the graphic being drawn inherits from its nodes.</summary>
    public float Opacity { get; private set; }

    /// <summary>Pixels for one unit of the graphic's space, were no node scaled.</summary>
    public float RestScale { get; private set; }

    /// <summary>See <see cref="Atlas.Clearings"/>.</summary>
    public int AtlasClearings => atlas.Clearings;

    public float PixelsPerWorldUnit => _worldToPixels.M11;

    public void Begin(View view)
    {
        _batches.Clear();
        _covers.Clear();
        _opaque.Clear();
        _vertexCount = _indexCount = 0;
        _leastCover = view.Window.Width * view.Window.Height * LeastCoverShare;
        // Pixels count down from the window's upper left corner, and the surface may lie in its middle.
        var origin = view.ToScreen(Vector2.Zero) - view.Window.Min;
        _worldToPixels = new(view.PixelsPerUnit, 0, 0, -view.PixelsPerUnit, origin.X, view.Window.Height - origin.Y);
    }

    public void Use(in Inherited inherited, Mask? mask) =>
        (Opacity, RestScale, _clip, _mask) = (
            inherited.Opacity,
            inherited.UnitSize * PixelsPerWorldUnit,
            inherited.Clip,
            mask
        );

    /// <summary>The region for a source that is drawn with a size in the space of a matrix.</summary>
    public Region RegionFor(AtlasSource source, Vector2 size, in Matrix3x2 toWorld)
    {
        if (source == AtlasSource.Solid)
            return atlas.Get(source, Vector2.One, Vector2.One);
        size = Vector2.Abs(size);
        var scale = MathF.Sqrt(
            Math.Max(
                toWorld.M11 * toWorld.M11 + toWorld.M12 * toWorld.M12,
                toWorld.M21 * toWorld.M21 + toWorld.M22 * toWorld.M22
            )
        );
        return atlas.Get(source, size * scale * PixelsPerWorldUnit, size * RestScale);
    }

    /// <summary>Draws the whole of a source into a rectangle.</summary>
    public void Draw(AtlasSource source, Rect rect, in Matrix3x2 toWorld, Vector4 color)
    {
        if (color != Vector4.Zero && IsVisible(rect, toWorld))
            Quad(RegionFor(source, rect.Size, toWorld), Rect.Unit, rect, toWorld, color, color);
    }

    public bool IsVisible(Rect rect, in Matrix3x2 toWorld) => !rect.Transform(toWorld).Intersect(_clip).IsEmpty;

    /// <summary>Draws a part of a region, given as fractions of it, into a rectangle.</summary>
    public void Quad(in Region region, Rect part, Rect rect, in Matrix3x2 toWorld, Vector4 bottom, Vector4 top)
    {
        // Only what can show is drawn: the same pixels, for fewer of them to fill.
        if (region.Content != Rect.Unit && part.Width > 0 && part.Height > 0)
        {
            var shown = part.Intersect(region.Content);
            if (shown.IsEmpty)
                return;
            var (from, to) = ((shown.Min - part.Min) / part.Size, (shown.Max - part.Min) / part.Size);
            (part, rect) = (shown, new Rect(rect.At(from), rect.At(to)));
            (bottom, top) = (Vector4.Lerp(bottom, top, from.Y), Vector4.Lerp(bottom, top, to.Y));
        }
        if (!region.Opaque.IsEmpty)
            Cover(region.Opaque, part, rect, toWorld, Math.Min(bottom.W, top.W));
        if (region.Peaks is { } peaks && part.Width > 0 && part.Height > 0 && IsLarge(rect, toWorld))
            QuadInCells(region, peaks, part, rect, toWorld, bottom, top);
        else
            WholeQuad(region, part, rect, toWorld, bottom, top);
    }

    /// <summary>
    /// Draws a large quad of a faint picture cell by cell, each with its peak, so that a slow change of its colour,
    /// as a glow's pulse, redraws each cell only as often as it shows there, and its faint edges seldom.
    /// </summary>
    private void QuadInCells(
        in Region region,
        float[] peaks,
        Rect part,
        Rect rect,
        in Matrix3x2 toWorld,
        Vector4 bottom,
        Vector4 top
    )
    {
        const int cells = Atlas.PeakCells;
        for (var row = CellOf(part.Min.Y); row <= CellOf(part.Max.Y); row++)
        {
            for (var column = CellOf(part.Min.X); column <= CellOf(part.Max.X); column++)
            {
                var cell = part.Intersect(
                    new Rect(new Vector2(column, row) / cells, new Vector2(column + 1, row + 1) / cells)
                );
                if (cell.IsEmpty)
                    continue;
                var (from, to) = ((cell.Min - part.Min) / part.Size, (cell.Max - part.Min) / part.Size);
                _peak = peaks[row * cells + column];
                WholeQuad(
                    region,
                    cell,
                    new Rect(rect.At(from), rect.At(to)),
                    toWorld,
                    Vector4.Lerp(bottom, top, from.Y),
                    Vector4.Lerp(bottom, top, to.Y)
                );
            }
        }
        _peak = 1;

        static int CellOf(float fraction) => Math.Clamp((int)MathF.Floor(fraction * cells), 0, cells - 1);
    }

    /// <summary>Whether a quad would cover a good share of the surface.</summary>
    private bool IsLarge(Rect rect, in Matrix3x2 toWorld) =>
        MathF.Abs(toWorld.GetDeterminant()) * rect.Width * rect.Height * PixelsPerWorldUnit * PixelsPerWorldUnit
        >= _leastCover;

    private void WholeQuad(in Region region, Rect part, Rect rect, in Matrix3x2 toWorld, Vector4 bottom, Vector4 top)
    {
        var (min, max) = (region.Uv.At(part.Min), region.Uv.At(part.Max));
        Polygon(
            region.Texture,
            [
                new(Vector2.Transform(rect.Min, toWorld), bottom, min),
                new(Vector2.Transform(new(rect.Max.X, rect.Min.Y), toWorld), bottom, new(max.X, min.Y)),
                new(Vector2.Transform(rect.Max, toWorld), top, max),
                new(Vector2.Transform(new(rect.Min.X, rect.Max.Y), toWorld), top, new(min.X, max.Y)),
            ]
        );
    }

    /// <summary>Keeps where a quad that is about to be drawn upright and at full strength shows only opaque pixels.</summary>
    private void Cover(Rect opaque, Rect part, Rect rect, in Matrix3x2 toWorld, float alpha)
    {
        var shown = part.Intersect(opaque);
        if (alpha < 1 || _mask is not null || toWorld.M12 != 0 || toWorld.M21 != 0 || shown.IsEmpty)
            return;
        var (from, to) = ((shown.Min - part.Min) / part.Size, (shown.Max - part.Min) / part.Size);
        var world = new Rect(rect.At(from), rect.At(to)).Transform(toWorld).Intersect(_clip);
        if (world.IsEmpty)
            return;
        var pixels = world.Transform(_worldToPixels);
        // Only pixels whose every point lies inside, so that rounding never lets one through that the cover misses.
        var cover = new Rect(
            new Vector2(MathF.Ceiling(pixels.Min.X), MathF.Ceiling(pixels.Min.Y)),
            new Vector2(MathF.Floor(pixels.Max.X), MathF.Floor(pixels.Max.Y))
        );
        if (!cover.IsEmpty && cover.Area >= LeastCut)
            _opaque.Add((cover, _indexCount));
        // What is on the screen may have been drawn up to a quarter of a pixel from here, so a change is hidden only
        // a pixel further in.
        if (cover.Inset(new Insets(1, 1)) is { IsEmpty: false } inside && inside.Area >= _leastCover)
            _covers.Add(inside);
    }

    /// <summary>Draws a convex quad whose corners are world points.</summary>
    public void Polygon(ITexture texture, ReadOnlySpan<Vertex> corners)
    {
        var bounds = new Rect(corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners)
            bounds = bounds.Including(corner.Position);
        if (_mask is null)
            AddClipped(texture, corners, bounds, _clip);
        else
            foreach (var rect in _mask.Rects)
                AddClipped(texture, corners, bounds, rect.Intersect(_clip));
    }

    public void Submit(IRenderDevice device)
    {
        for (var i = 0; i < _batches.Count; i++)
        {
            var (vertices, indices) = BatchAt(i);
            device.Draw(_batches[i].Texture, _vertices.AsSpan(vertices), _indices.AsSpan(indices));
        }
    }

    /// <summary>
    /// Draws only the triangles that reach into an area, in pixels from the surface's upper left, for a device that
    /// is drawing no further than it: a software rasterizer still sets up every triangle that it is handed. A
    /// triangle that an opaque picture drawn after it hides in part is drawn only around that picture, whose pixels
    /// are its own whatever lies beneath; one that it hides whole is not drawn at all.
    /// </summary>
    public void Submit(IRenderDevice device, Rect area)
    {
        var covering = CoversIn(area);
        for (var i = 0; i < _batches.Count; i++)
        {
            var (vertexRange, indexRange) = BatchAt(i);
            var vertices = Vertices[vertexRange];
            var indices = Indices[indexRange];
            if (_reaching.Length < indices.Length)
                _reaching = new int[Math.Max(indices.Length, 2 * _reaching.Length)];
            var (count, isCut) = (0, false);
            _cut.Clear();
            for (var t = 0; t + 2 < indices.Length; t += 3)
            {
                var triangle = (vertices[indices[t]], vertices[indices[t + 1]], vertices[indices[t + 2]]);
                var (a, b, c) = (triangle.Item1.Position, triangle.Item2.Position, triangle.Item3.Position);
                var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
                var reach = new Rect(min, max).Intersect(area);
                if (reach.IsEmpty)
                    continue;
                var (hidden, under) = LargestOver(covering, _batches[i].FirstIndex + t, reach);
                if (hidden.Contains(reach))
                    continue;
                if (under >= LeastCut)
                {
                    if (!isCut)
                        (isCut, count) = (true, CopyReaching(vertices, count));
                    CutAround(triangle, area, hidden);
                }
                else if (isCut)
                    AddCutTriangle(triangle.Item1, triangle.Item2, triangle.Item3);
                else
                {
                    indices.Slice(t, 3).CopyTo(_reaching.AsSpan(count));
                    count += 3;
                }
            }
            if (isCut)
                DrawCut(device, _batches[i].Texture);
            else if (count > 0)
                device.Draw(_batches[i].Texture, vertices, _reaching.AsSpan(0, count));
        }
    }

    /// <summary>Whether an opaque picture covers the whole of an area, so that nothing need be laid under it.</summary>
    public bool IsCovered(Rect area)
    {
        foreach (var (cover, _) in _opaque)
            if (cover.Contains(area))
                return true;
        return false;
    }

    /// <summary>The parts of an area that covers hide, each with the first index that its cover draws.</summary>
    private ReadOnlySpan<(Rect Hidden, int Start)> CoversIn(Rect area)
    {
        _covering.Clear();
        foreach (var (cover, start) in _opaque)
            if (cover.Intersect(area) is { IsEmpty: false } part && part.Area >= LeastCut)
                _covering.Add((part, start));
        return CollectionsMarshal.AsSpan(_covering);
    }

    /// <summary>Of the covers drawn after a triangle, what the one that hides most of its reach hides, and how much.</summary>
    private static (Rect Hidden, float Under) LargestOver(
        ReadOnlySpan<(Rect Hidden, int Start)> covering,
        int index,
        Rect reach
    )
    {
        var (hidden, under) = (default(Rect), 0f);
        foreach (var (part, start) in covering)
            if (start > index && part.Intersect(reach).Area is var overlap && overlap > under)
                (hidden, under) = (part, overlap);
        return (hidden, under);
    }

    /// <summary>Moves the triangles kept so far in a batch into the list of cut ones, which keeps the order.</summary>
    private int CopyReaching(ReadOnlySpan<Vertex> vertices, int count)
    {
        for (var i = 0; i < count; i++)
            _cut.Add(vertices[_reaching[i]]);
        return 0;
    }

    /// <summary>Keeps the parts of a triangle that lie in an area around what a cover hides of it.</summary>
    private void CutAround((Vertex, Vertex, Vertex) triangle, Rect area, Rect hidden)
    {
        ReadOnlySpan<Vertex> corners = [triangle.Item1, triangle.Item2, triangle.Item3];
        ReadOnlySpan<Rect> around =
        [
            new(area.Min, new Vector2(area.Max.X, hidden.Min.Y)),
            new(new Vector2(area.Min.X, hidden.Max.Y), area.Max),
            new(new Vector2(area.Min.X, hidden.Min.Y), new Vector2(hidden.Min.X, hidden.Max.Y)),
            new(new Vector2(hidden.Max.X, hidden.Min.Y), new Vector2(area.Max.X, hidden.Max.Y)),
        ];
        Span<Vertex> piece = stackalloc Vertex[16];
        foreach (var strip in around)
        {
            if (strip.IsEmpty)
                continue;
            var count = ClipTo(corners, strip, piece);
            for (var i = 2; i < count; i++)
                AddCutTriangle(piece[0], piece[i - 1], piece[i]);
        }
    }

    private void AddCutTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        _cut.Add(a);
        _cut.Add(b);
        _cut.Add(c);
    }

    private void DrawCut(IRenderDevice device, ITexture texture)
    {
        if (_cut.Count == 0)
            return;
        while (_inOrder.Length < _cut.Count)
            _inOrder = [.. Enumerable.Range(0, 2 * Math.Max(_inOrder.Length, _cut.Count))];
        device.Draw(texture, CollectionsMarshal.AsSpan(_cut), _inOrder.AsSpan(0, _cut.Count));
    }

    /// <summary>Where a batch's vertices and indices lie.</summary>
    private (Range Vertices, Range Indices) BatchAt(int i)
    {
        var batch = _batches[i];
        var (vertexEnd, indexEnd) =
            i + 1 < _batches.Count
                ? (_batches[i + 1].FirstVertex, _batches[i + 1].FirstIndex)
                : (_vertexCount, _indexCount);
        return (batch.FirstVertex..vertexEnd, batch.FirstIndex..indexEnd);
    }

    /// <summary>Keeps the part of a polygon on one side of an upright or level line.</summary>
    private static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, int axis, float limit, float side)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            ref readonly var from = ref polygon[i];
            ref readonly var to = ref polygon[(i + 1) % polygon.Length];
            var (depthFrom, depthTo) = ((from.Position[axis] - limit) * side, (to.Position[axis] - limit) * side);
            if (depthFrom >= 0)
                kept[count++] = from;
            if (depthFrom * depthTo < 0)
                kept[count++] = Vertex.Lerp(from, to, depthFrom / (depthFrom - depthTo));
        }
        return count;
    }

    private void AddClipped(ITexture texture, ReadOnlySpan<Vertex> corners, Rect bounds, Rect clip)
    {
        if (clip.Contains(bounds))
            Add(texture, corners);
        else if (!clip.Intersect(bounds).IsEmpty)
            AddCut(texture, corners, clip);
    }

    private void AddCut(ITexture texture, ReadOnlySpan<Vertex> corners, Rect clip)
    {
        Span<Vertex> kept = stackalloc Vertex[16];
        var count = ClipTo(corners, clip, kept);
        if (count >= 3)
            Add(texture, kept[..count]);
    }

    /// <summary>Keeps the part of a convex polygon of at most 12 corners inside a rectangle.</summary>
    private static int ClipTo(ReadOnlySpan<Vertex> polygon, Rect clip, Span<Vertex> kept)
    {
        Span<Vertex> other = stackalloc Vertex[16];
        var count = Cut(polygon, kept, 0, clip.Min.X, 1);
        count = Cut(kept[..count], other, 0, clip.Max.X, -1);
        count = Cut(other[..count], kept, 1, clip.Min.Y, 1);
        count = Cut(kept[..count], other, 1, clip.Max.Y, -1);
        other[..count].CopyTo(kept);
        return count;
    }

    private void Add(ITexture texture, ReadOnlySpan<Vertex> corners)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture)
            _batches.Add(new Batch(texture, _vertexCount, _indexCount));
        if (_vertexCount + corners.Length > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        if (_indexCount + corners.Length * 3 > _indices.Length)
        {
            Array.Resize(ref _indices, _indices.Length * 2);
            Array.Resize(ref _peaks, _indices.Length / 3);
        }

        var first = _vertexCount - _batches[^1].FirstVertex;
        foreach (ref readonly var corner in corners)
            _vertices[_vertexCount++] = corner with { Position = Vector2.Transform(corner.Position, _worldToPixels) };
        for (var i = 2; i < corners.Length; i++)
        {
            _peaks[_indexCount / 3] = _peak;
            _indices[_indexCount++] = first;
            _indices[_indexCount++] = first + i - 1;
            _indices[_indexCount++] = first + i;
        }
    }
}

/// <summary>The triangles of one draw call: those from its first index to the next batch's, on its first vertex.</summary>
internal readonly record struct Batch(ITexture Texture, int FirstVertex, int FirstIndex);
