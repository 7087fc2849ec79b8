namespace Quorvel.Engine.Drawing;

/// <summary>A few rectangles of whole pixels that hold every area added to them, in as little more as they can.</summary>
internal sealed class ChangedAreas
{
    /// <summary>
    /// Each rectangle costs a look at each of the frame's triangles and a draw call for those that reach into it; past
    /// this, merging costs less. Drifting specks of dust each want one.
    /// </summary>
    private const int MostRects = 24;

    /// <summary>Beyond this share of the surface, one pass over the whole of it costs less than several.</summary>
    private const float MostShare = 0.7f;

    private readonly List<Rect> _rects = [];
    private Rect _whole;

    public void Begin(Rect whole)
    {
        _rects.Clear();
        _whole = whole;
    }

    public void Add(Rect area)
    {
        // Filtering reaches no further than a triangle's pixels; the pixel more keeps rounding on the safe side.
        var pixels = new Rect(
            new Vector2(MathF.Floor(area.Min.X) - 1, MathF.Floor(area.Min.Y) - 1),
            new Vector2(MathF.Ceiling(area.Max.X) + 1, MathF.Ceiling(area.Max.Y) + 1)
        ).Intersect(_whole);
        if (!pixels.IsEmpty)
            Insert(pixels);
    }

    private void Insert(Rect pixels)
    {
        foreach (var rect in _rects)
            if (rect.Contains(pixels))
                return;
        for (var i = _rects.Count - 1; i >= 0; i--)
        {
            if (_rects[i].Intersect(pixels).IsEmpty)
                continue;
            // What grew may now reach one that was passed over.
            pixels = Union(pixels, _rects[i]);
            _rects.RemoveAt(i);
            i = _rects.Count;
        }
        _rects.Add(pixels);
        if (_rects.Count > MostRects)
            MergeCheapestPair();
    }

    public IReadOnlyList<Rect> Finish()
    {
        var area = 0f;
        foreach (var rect in _rects)
            area += rect.Width * rect.Height;
        if (area > MostShare * _whole.Width * _whole.Height)
        {
            _rects.Clear();
            _rects.Add(_whole);
        }
        return _rects;
    }

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>Merges the two whose union adds the fewest pixels, and whatever that union then reaches.</summary>
    private void MergeCheapestPair()
    {
        var (first, second, least) = (0, 1, float.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        for (var j = i + 1; j < _rects.Count; j++)
        {
            var growth = Area(Union(_rects[i], _rects[j])) - Area(_rects[i]) - Area(_rects[j]);
            if (growth < least)
                (first, second, least) = (i, j, growth);
        }
        var merged = Union(_rects[first], _rects[second]);
        _rects.RemoveAt(second);
        _rects.RemoveAt(first);
        Insert(merged);
    }
}
