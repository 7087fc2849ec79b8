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

    /// <summary>The height of a band; below it, a band costs more in rectangles than it saves in pixels.</summary>
    private const float Band = 64;

    /// <summary>A triangle that fills less of its bounding box than this is slanting enough to be added in bands.</summary>
    private const float SlantShare = 0.35f;

    /// <summary>The order of a change that no cover can hide, as of a graphic that has gone.</summary>
    public const int Uncovered = int.MaxValue;

    private readonly List<Rect> _rects = [];
    private IReadOnlyList<(Rect Pixels, int Order)> _covers = [];
    private Rect _whole;

    /// <param name="whole">The surface.</param>
    /// <param name="covers">
    /// Where the frame shows only what a graphic drew opaque, with the order in which that graphic was drawn: a change
    /// to a graphic drawn before it cannot show there.
    /// </param>
    public void Begin(Rect whole, IReadOnlyList<(Rect Pixels, int Order)>? covers = null)
    {
        _rects.Clear();
        _whole = whole;
        _covers = covers ?? [];
    }

    /// <summary>Adds an area that a graphic drawn in this order changes.</summary>
    public void Add(Rect area, int order = Uncovered)
    {
        // Filtering reaches no further than a triangle's pixels; the pixel more keeps rounding on the safe side.
        var pixels = new Rect(
            new Vector2(MathF.Floor(area.Min.X) - 1, MathF.Floor(area.Min.Y) - 1),
            new Vector2(MathF.Ceiling(area.Max.X) + 1, MathF.Ceiling(area.Max.Y) + 1)
        ).Intersect(_whole);
        if (!pixels.IsEmpty)
            InsertUncovered(pixels, order, 0);
    }

    /// <summary>
    /// Adds the pixels of a triangle of a graphic drawn in this order. A long slanting one, such as a beam of light
    /// across the window, would mark nearly the whole of its bounding box, so it is added as a few bands of rows, each
    /// as wide as the triangle there.
    /// </summary>
    public void Add(Vector2 a, Vector2 b, Vector2 c, int order = Uncovered)
    {
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        var size = max - min;
        var area = MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        if (size.Y < 2 * Band || area > SlantShare * size.X * size.Y)
        {
            Add(new Rect(min, max), order);
            return;
        }
        // Bands keep to rows that every triangle shares, so that they meet without overlapping and stay apart, and
        // the bands of neighbouring triangles join side by side; only the first and last need the pixel more.
        var top = Math.Max(MathF.Floor(min.Y) - 1, _whole.Min.Y);
        var bottom = Math.Min(MathF.Ceiling(max.Y) + 1, _whole.Max.Y);
        var y = top;
        while (y < bottom)
        {
            var below = Math.Min(_whole.Min.Y + (MathF.Floor((y - _whole.Min.Y) / Band) + 1) * Band, bottom);
            var from = y;
            y = below;
            var (left, right) = Across(a, b, c, from, below);
            if (left > right)
                continue;
            var pixels = new Rect(
                new Vector2(MathF.Floor(left) - 1, from),
                new Vector2(MathF.Ceiling(right) + 1, below)
            ).Intersect(_whole);
            if (!pixels.IsEmpty)
                InsertUncovered(pixels, order, 0);
        }
    }

    /// <summary>Inserts what of a rectangle no cover from this one on, drawn after the change, hides.</summary>
    private void InsertUncovered(Rect pixels, int order, int from)
    {
        for (var i = from; i < _covers.Count; i++)
        {
            var (cover, coverOrder) = _covers[i];
            if (coverOrder <= order || cover.Intersect(pixels).IsEmpty)
                continue;
            if (cover.Contains(pixels))
                return;
            // What lies above, below, left and right of the cover.
            var middle = new Rect(
                new Vector2(pixels.Min.X, Math.Max(pixels.Min.Y, cover.Min.Y)),
                new Vector2(pixels.Max.X, Math.Min(pixels.Max.Y, cover.Max.Y))
            );
            ReadOnlySpan<Rect> outside =
            [
                new(pixels.Min, new Vector2(pixels.Max.X, middle.Min.Y)),
                new(new Vector2(pixels.Min.X, middle.Max.Y), pixels.Max),
                new(middle.Min, new Vector2(cover.Min.X, middle.Max.Y)),
                new(new Vector2(cover.Max.X, middle.Min.Y), middle.Max),
            ];
            foreach (var piece in outside)
                if (!piece.IsEmpty)
                    InsertUncovered(piece, order, i + 1);
            return;
        }
        Insert(pixels);
    }

    /// <summary>How far left and right a triangle reaches between two rows.</summary>
    private static (float Left, float Right) Across(Vector2 a, Vector2 b, Vector2 c, float top, float bottom)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        ReadOnlySpan<(Vector2, Vector2)> edges = [(a, b), (b, c), (c, a)];
        foreach (var (from, to) in edges)
        {
            if (from.Y >= top && from.Y <= bottom)
                (left, right) = (Math.Min(left, from.X), Math.Max(right, from.X));
            foreach (var row in (ReadOnlySpan<float>)[top, bottom])
            {
                if ((from.Y - row) * (to.Y - row) >= 0 || from.Y == to.Y)
                    continue;
                var x = from.X + (to.X - from.X) * (row - from.Y) / (to.Y - from.Y);
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }
        }
        return (left, right);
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
            area += rect.Area;
        if (area > MostShare * _whole.Width * _whole.Height)
        {
            _rects.Clear();
            _rects.Add(_whole);
        }
        return _rects;
    }

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Merges the two whose union adds the fewest pixels, and whatever that union then reaches.</summary>
    private void MergeCheapestPair()
    {
        var (first, second, least) = (0, 1, float.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        {
            for (var j = i + 1; j < _rects.Count; j++)
            {
                var growth = Union(_rects[i], _rects[j]).Area - _rects[i].Area - _rects[j].Area;
                if (growth < least)
                    (first, second, least) = (i, j, growth);
            }
        }
        var merged = Union(_rects[first], _rects[second]);
        _rects.RemoveAt(second);
        _rects.RemoveAt(first);
        Insert(merged);
    }
}
