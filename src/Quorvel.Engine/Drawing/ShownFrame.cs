namespace Quorvel.Engine.Drawing;

/// <summary>
/// The triangles that are on the screen, graphic by graphic, kept so that the next frame redraws only the pixels that
/// it changes, and none when it changes nothing. Without a GPU, filling the whole window sixty times a second is what
/// costs the most, and most of a screen is still most of the time.
/// </summary>
/// <remarks>
/// A pixel outside the changed areas is covered only by triangles that are in both frames, alike, in the same order,
/// over the same pictures: so it is the same pixel, to a screen value and a quarter of a pixel's shift.
/// </remarks>
/// <param name="isExact">
/// Whether any shift or shade counts as a change, however small, so that what is kept can be compared pixel for pixel
/// with a whole redraw.
/// </param>
internal sealed class ShownFrame(bool isExact = false)
{
    /// <summary>The steps of a pixel in which a corner's place counts.</summary>
    private const float PlaceSteps = 4;

    private readonly ChangedAreas _areas = new();
    private Triangles _shown = new();
    private Triangles _building = new();
    private readonly Dictionary<Graphic, int> _shownSpans = [];
    private bool[] _isMatched = [];
    private long _paintings;
    private bool _isKept;

    /// <summary>Starts the record of a frame that is being built.</summary>
    public void Begin() => _building.Clear();

    /// <summary>Records what a graphic has just added to a frame, from where the frame's triangles stood before it.</summary>
    public void Record(Graphic graphic, Batcher frame, int firstIndex, int firstBatch, int firstCover) =>
        _building.Add(graphic, frame, firstIndex, firstBatch, firstCover);

    /// <summary>
    /// Where, in pixels from the surface's upper left, the frame recorded last differs from the one kept: a few
    /// rectangles, none when it would show the very same pixels, and the whole surface when it is mostly new.
    /// </summary>
    public IReadOnlyList<Rect> Compare(long paintings, Rect whole)
    {
        _areas.Begin(whole, _building.Covers);
        // A repainted picture can change any pixel that shows it.
        if (!_isKept || paintings != _paintings || !CompareSpans())
            _areas.Add(whole);
        return _areas.Finish();
    }

    /// <summary>Remembers the frame recorded last as the one on the screen.</summary>
    public void Keep(long paintings)
    {
        (_shown, _building) = (_building, _shown);
        _shownSpans.Clear();
        for (var i = 0; i < _shown.Spans.Count; i++)
            _shownSpans[_shown.Spans[i].Graphic] = i;
        (_paintings, _isKept) = (paintings, true);
    }

    /// <summary>Makes the next frame draw everything, as after the window has lost or changed its pixels.</summary>
    public void Forget() => _isKept = false;

    /// <returns>False when the graphics that the frames share are in another order, and any pixel may differ.</returns>
    private bool CompareSpans()
    {
        if (_isMatched.Length < _shown.Spans.Count)
            _isMatched = new bool[_shown.Spans.Count * 2];
        Array.Clear(_isMatched);
        var last = -1;
        for (var order = 0; order < _building.Spans.Count; order++)
        {
            var span = _building.Spans[order];
            if (!_shownSpans.TryGetValue(span.Graphic, out var index))
            {
                _areas.Add(span.Bounds, order);
                continue;
            }
            if (index < last)
                return false;
            (last, _isMatched[index]) = (index, true);
            CompareTriangles(_shown.Spans[index], span, order);
        }
        // What has gone was under no cover that can be vouched for.
        for (var i = 0; i < _shown.Spans.Count; i++)
            if (!_isMatched[i])
                _areas.Add(_shown.Spans[i].Bounds, ChangedAreas.Uncovered);
        return true;
    }

    /// <summary>
    /// The same number of triangles are compared one by one, which keeps a still piece out of its moving neighbours'
    /// area; a changed number keeps only what begins and ends both alike, as when a particle is born or dies. A
    /// graphic keeps its place among the others in both frames, so a cover drawn after it now was drawn after it then,
    /// or has changed and marks its own pixels.
    /// </summary>
    private void CompareTriangles(Span before, Span now, int order)
    {
        var (count, keptCount) = (now.Count, before.Count);
        if (count == keptCount)
        {
            for (var t = 0; t < count; t++)
                if (!IsSame(before.First + t, now.First + t))
                {
                    _shown.AddTo(_areas, before.First + t, order);
                    _building.AddTo(_areas, now.First + t, order);
                }
            return;
        }
        var same = 0;
        while (same < Math.Min(count, keptCount) && IsSame(before.First + same, now.First + same))
            same++;
        var sameAtEnd = 0;
        while (
            sameAtEnd < Math.Min(count, keptCount) - same
            && IsSame(before.First + keptCount - 1 - sameAtEnd, now.First + count - 1 - sameAtEnd)
        )
            sameAtEnd++;
        for (var t = same; t < keptCount - sameAtEnd; t++)
            _shown.AddTo(_areas, before.First + t, order);
        for (var t = same; t < count - sameAtEnd; t++)
            _building.AddTo(_areas, now.First + t, order);
    }

    /// <summary>
    /// Whether two triangles show the same pixels: alike in picture, in places that round to the same quarter of a
    /// pixel, and in colours that round to the same screen values. What creeps, as a slow pulse or a breathing button
    /// does, is drawn each time it passes one of those steps, so what is shown never lags the frame by a whole step.
    /// </summary>
    private bool IsSame(int kept, int built)
    {
        if (_shown.Textures[kept] != _building.Textures[built])
            return false;
        var peak = _building.Peaks[built];
        if (_shown.Peaks[kept] != peak)
            return false;
        for (var corner = 0; corner < 3; corner++)
        {
            ref readonly var a = ref _shown.Corners[3 * kept + corner];
            ref readonly var b = ref _building.Corners[3 * built + corner];
            if (isExact ? a != b : !IsSameOnScreen(a, b, peak))
                return false;
        }
        return true;
    }

    private static bool IsSameOnScreen(in Vertex a, in Vertex b, float peak) =>
        ScreenPlace(a.Position) == ScreenPlace(b.Position)
        && a.Uv == b.Uv
        && ScreenValue(a.Color, peak) == ScreenValue(b.Color, peak);

    /// <summary>
    /// A corner's place in steps of a quarter of a pixel: a picture that has moved by less shows the same but for a
    /// shade at its sharpest edges, which filtering already blurs as much.
    /// </summary>
    private static Vector2 ScreenPlace(Vector2 position) => Vector2.Round(position * PlaceSteps);

    /// <summary>What a colour adds to the screen, at most, over a picture no brighter than its peak.</summary>
    private static Vector4 ScreenValue(Vector4 color, float peak) => Vector4.Round(color * (peak * 255));

    /// <summary>One graphic's triangles in a frame.</summary>
    private readonly record struct Span(Graphic Graphic, int First, int Count, Rect Bounds);

    /// <summary>A frame's triangles, each as its three corners and its texture, in the order in which they are drawn.</summary>
    private sealed class Triangles
    {
        public List<Span> Spans { get; } = [];

        /// <summary>The batcher's covers, each with the order of the graphic that drew it.</summary>
        public List<(Rect Pixels, int Order)> Covers { get; } = [];
        public Vertex[] Corners { get; private set; } = new Vertex[3 * 1024];
        public ITexture?[] Textures { get; private set; } = new ITexture?[1024];
        public float[] Peaks { get; private set; } = new float[1024];
        public int Count { get; private set; }

        public void Clear()
        {
            Spans.Clear();
            Covers.Clear();
            Count = 0;
        }

        public void AddTo(ChangedAreas areas, int triangle, int order) =>
            areas.Add(
                Corners[3 * triangle].Position,
                Corners[3 * triangle + 1].Position,
                Corners[3 * triangle + 2].Position,
                order
            );

        public void Add(Graphic graphic, Batcher frame, int firstIndex, int firstBatch, int firstCover)
        {
            var indices = frame.Indices;
            var vertices = frame.Vertices;
            var batches = frame.Batches;
            var count = (indices.Length - firstIndex) / 3;
            if (count == 0)
                return;
            for (var i = firstCover; i < frame.Covers.Count; i++)
                Covers.Add((frame.Covers[i], Spans.Count));
            if (Count + count > Textures.Length)
            {
                var size = Math.Max(2 * Textures.Length, Count + count);
                var (corners, textures, peaks) = (Corners, Textures, Peaks);
                Array.Resize(ref corners, 3 * size);
                Array.Resize(ref textures, size);
                Array.Resize(ref peaks, size);
                (Corners, Textures, Peaks) = (corners, textures, peaks);
            }
            var bounds = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var batch = Math.Max(firstBatch - 1, 0);
            for (var index = firstIndex; index < indices.Length; index += 3)
            {
                while (batch + 1 < batches.Count && batches[batch + 1].FirstIndex <= index)
                    batch++;
                var (texture, firstVertex) = (batches[batch].Texture, batches[batch].FirstVertex);
                for (var corner = 0; corner < 3; corner++)
                {
                    var vertex = vertices[firstVertex + indices[index + corner]];
                    Corners[3 * Count + corner] = vertex;
                    bounds = bounds.Including(vertex.Position);
                }
                Peaks[Count] = frame.Peaks[index / 3];
                Textures[Count++] = texture;
            }
            Spans.Add(new Span(graphic, Count - count, count, bounds));
        }
    }
}
