using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine.Drawing;

/// <summary>Where a baked source lies. The lower left of <see cref="Uv"/> is the lower left of the painting.</summary>
/// <param name="Content">
/// The part of the painting, as fractions of it from its lower left, outside which filtering finds no pixel that is
/// not wholly clear: the rest would be drawn for no pixel's sake. The whole until the painting is done.
/// </param>
/// <param name="Opaque">
/// A part of the painting, as fractions of it from its lower left, where filtering finds only opaque pixels, so that
/// what it covers cannot show: the largest such rectangle, or none until the painting is done.
/// </param>
/// <param name="Peaks">
/// For a painting that is faint over much of itself, as a glow is, the brightest that filtering finds in each cell of
/// a grid of <see cref="Atlas.PeakCells"/> by as many, rows from the bottom; otherwise, or until it is painted, null.
/// </param>
internal readonly record struct Region(
    ITexture Texture,
    Rect Uv,
    Vector2 Pixels,
    Rect Content,
    Rect Opaque,
    float[]? Peaks
);

/// <summary>Bakes sources, when they are first drawn, at the size in pixels at which they are shown.</summary>
internal sealed class Atlas(IRenderDevice device, int pageWidth, int pageHeight) : IDisposable
{
    /// <summary>The cells of a painting's grid of peaks, along each side.</summary>
    public const int PeakCells = 8;

    /// <summary>A painting is worth its peaks when at least this share of its cells are no brighter than half.</summary>
    private const float FaintShare = 0.25f;

    /// <summary>Up to here a baked picture is shrunk to fit; beyond, filtering would fray its edges.</summary>
    private const float MostShrink = 1.45f;
    private const float MostStretch = 1.04f;

    /// <summary>How much larger or smaller a bake may be shown while its size is changing, when nobody can tell.</summary>
    private const float MostInMotion = 2.5f;

    /// <summary>Of a page: room for the backdrops of two scenes and of the loading screens between them.</summary>
    private const float LonerShare = 0.8f;
    private const int LargestSide = 4094;
    private const int PixelsPerBand = 40_000;
    private const int MostBands = 16;

    private readonly Dictionary<AtlasSource, List<Bake>> _bakes = [];
    private readonly List<Page> _pages = [];
    private readonly List<(AtlasSource Source, Bake Bake)> _loners = [];
    private readonly List<Order> _orders = [];
    private long _frame;
    private HashSet<(AtlasSource, Vector2)> _missed = [];
    private HashSet<(AtlasSource, Vector2)> _missedBefore = [];
    private bool _mayAddPages = true;
    private bool _hasOverflowed;

    /// <summary>The smallest region that keeps a source sharp.</summary>
    /// <param name="source">What to draw.</param>
    /// <param name="shown">Its size on the screen now.</param>
    /// <param name="atRest">Its size were nothing scaling it, so that popping in does not bake every size on the way.</param>
    public Region Get(AtlasSource source, Vector2 shown, Vector2 atRest)
    {
        var scale = shown.Length() / atRest.Length();
        var isPassing = scale < 0.7f;
        // A slight overshoot is not worth a bake, and a backdrop is never worth a second one.
        var restWillDo = isPassing || scale is > 0.95f and < 1.3f || IsLoner(shown);
        var wanted = restWillDo ? Vector2.Min(atRest, shown * 16) : shown;
        wanted = Vector2.Clamp(Vector2.Round(wanted), Vector2.One, new Vector2(LargestSide));
        var least = Vector2.Min(isPassing ? shown : wanted, wanted) / MostStretch;
        var most = wanted * MostShrink + new Vector2(2);

        var bakes = CollectionsMarshal.GetValueRefOrAddDefault(_bakes, source, out _) ??= [];
        var best = Smallest(bakes, least, most);
        // A size is worth a bake of its own only when it lasts for a second frame.
        if (best is null && !_missedBefore.Contains((source, wanted)))
        {
            _missed.Add((source, wanted));
            most = wanted * MostInMotion;
            best = Smallest(bakes, least, most) ?? Largest(bakes, wanted / MostInMotion, most);
        }
        best ??= Add(source, bakes, wanted);
        best.LastFrame = _frame;
        return best.Region;
    }

    /// <summary>How many times the bakes have been let go of: what was baked before another has to be asked for again.</summary>
    public int Clearings { get; private set; }

    /// <summary>How many times pixels have been put in a texture: a drawn list shows the same only between two.</summary>
    public long Paintings { get; private set; }

    public void BeginFrame()
    {
        _frame++;
        (_missedBefore, _missed) = (_missed, _missedBefore);
        _missed.Clear();
        TrimLoners();
    }

    /// <summary>Paints what the frame has newly asked for.</summary>
    /// <returns>
    /// False when that did not fit, and the frame must ask again. A second page splits batches, so the atlas has then
    /// started afresh, and takes another page only if that one frame needs it.
    /// </returns>
    public bool TryEndFrame()
    {
        if (_hasOverflowed)
        {
            Clear();
            return false;
        }
        if (_orders.Count > 0)
            PaintOrders();
        _mayAddPages = _pages.Count == 0;
        return true;
    }

    /// <summary>Starts afresh if the page is filling up: better as a scene opens than in the middle of it.</summary>
    public void MakeRoom()
    {
        if (_pages.Count > 1 || _pages is [{ FreeShare: < 0.6f }])
            Clear();
    }

    /// <summary>Lets go of every bake, so that what is drawn next is baked at the size at which it is shown.</summary>
    public void StartAfresh()
    {
        if (_pages.Count > 0)
            Clear();
        foreach (var (source, bake) in _loners)
        {
            bake.Region.Texture.Dispose();
            _bakes[source].Remove(bake);
        }
        _loners.Clear();
    }

    public void Dispose()
    {
        _pages.ForEach(page => page.Texture.Dispose());
        _pages.Clear();
        _loners.ForEach(loner => loner.Bake.Region.Texture.Dispose());
        _loners.Clear();
        _bakes.Clear();
    }

    /// <summary>Paints a source into premultiplied RGBA, inside a border of one pixel that repeats its edge.</summary>
    internal static SKBitmap Paint(AtlasSource source, int width, int height)
    {
        var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        // A backdrop takes a third of a second on one core, so large pictures are painted in bands side by side.
        var bands = Math.Min(1 + width * height / PixelsPerBand, MostBands);
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, PaintBand);

        // Filtering reads past the edge, and tiles would show seams if it found nothing there.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var stride = width + 2;
        for (var row = stride; row <= height * stride; row += stride)
            (pixels[row], pixels[row + width + 1]) = (pixels[row + 1], pixels[row + width]);
        pixels.Slice(stride, stride).CopyTo(pixels);
        pixels.Slice(height * stride, stride).CopyTo(pixels[^stride..]);
        return bitmap;

        void PaintBand(int band)
        {
            var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
            var info = bitmap.Info.WithSize(width, bottom - top);
            using var surface = SKSurface.Create(info, bitmap.GetAddress(1, 1 + top), bitmap.RowBytes);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale(width / source.Bounds.Width, height / source.Bounds.Height);
            source.Paint(surface.Canvas);
        }
    }

    /// <summary>
    /// The part of a painting, inside its border, that holds a pixel that is not wholly clear and black, and a pixel beyond on
    /// each side: filtering reads no further from where it samples, so outside it every sample is clear.
    /// </summary>
    internal static Rect ContentOf(SKBitmap painting)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(painting.GetPixelSpan());
        var (stride, width, height) = (painting.Width, painting.Width - 2, painting.Height - 2);
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice((row + 1) * stride + 1, width);
            var first = line.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var last = line.LastIndexOfAnyExcept(0u);
            (left, right) = (Math.Min(left, first), Math.Max(right, last));
            (top, bottom) = (Math.Min(top, row), row);
        }
        if (right < 0)
            return default;
        // Rows count down from the top, fractions up from the bottom.
        var min = new Vector2(Math.Max(left - 1, 0) / (float)width, Math.Max(height - bottom - 2, 0) / (float)height);
        var max = new Vector2(
            Math.Min(right + 2, width) / (float)width,
            Math.Min(height - top + 1, height) / (float)height
        );
        return new Rect(min, max);
    }

    /// <summary>
    /// The largest rectangle of opaque pixels in a painting, inside its border, short of the pixel on each side that
    /// filtering would mix with a clearer neighbour; an edge of the painting keeps its pixel, since the border repeats it.
    /// </summary>
    internal static Rect OpaqueOf(SKBitmap painting)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(painting.GetPixelSpan());
        var (stride, width, height) = (painting.Width, painting.Width - 2, painting.Height - 2);
        // For each column, how many opaque pixels end at the row reached; the best rectangle stands on one of its rows.
        var tall = new int[width + 1];
        // The columns of a rising stack of heights. An array, not the framework's stack: a bake runs this on every pixel,
        // and that stack's code for integers is compiled only once the game runs, slowly at first.
        var rising = new int[width + 1];
        var (best, left, right, top, bottom) = (0L, 0, 0, 0, 0);
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice((row + 1) * stride + 1, width);
            for (var x = 0; x < width; x++)
                tall[x] = line[x] >= 0xff00_0000u ? tall[x] + 1 : 0;
            var count = 0;
            for (var x = 0; x <= width; x++)
            {
                while (count > 0 && tall[rising[count - 1]] >= tall[x])
                {
                    var standing = tall[rising[--count]];
                    var from = count > 0 ? rising[count - 1] + 1 : 0;
                    if ((long)standing * (x - from) > best)
                        (best, left, right, top, bottom) = (
                            (long)standing * (x - from),
                            from,
                            x,
                            row + 1 - standing,
                            row + 1
                        );
                }
                rising[count++] = x;
            }
        }
        if (best == 0)
            return default;
        (left, right) = (left > 0 ? left + 1 : 0, right < width ? right - 1 : width);
        (top, bottom) = (top > 0 ? top + 1 : 0, bottom < height ? bottom - 1 : height);
        if (left >= right || top >= bottom)
            return default;
        // Rows count down from the top, fractions up from the bottom.
        return new Rect(
            new Vector2(left / (float)width, (height - bottom) / (float)height),
            new Vector2(right / (float)width, (height - top) / (float)height)
        );
    }

    /// <summary>
    /// The brightest channel in each cell of a painting's grid, and in the pixel around it that filtering reaches; null
    /// when too few cells are faint for a graphic to gain by being drawn cell by cell.
    /// </summary>
    internal static float[]? PeaksOf(SKBitmap painting)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(painting.GetPixelSpan());
        var (stride, width, height) = (painting.Width, painting.Width - 2, painting.Height - 2);
        if (width < 2 * PeakCells || height < 2 * PeakCells)
            return null;
        var peaks = new float[PeakCells * PeakCells];
        var faint = 0;
        for (var row = 0; row < PeakCells; row++)
        {
            for (var column = 0; column < PeakCells; column++)
            {
                // The painting's border repeats its edge, so a cell may read one pixel into it.
                var (left, right) = (
                    column * width / PeakCells,
                    ((column + 1) * width + PeakCells - 1) / PeakCells + 2
                );
                var (top, bottom) = (
                    height - ((row + 1) * height + PeakCells - 1) / PeakCells,
                    height - row * height / PeakCells + 2
                );
                var peak = 0u;
                for (var y = top; y < bottom && peak < 0xff; y++)
                    foreach (var pixel in pixels.Slice(y * stride + left, right - left))
                        peak = Math.Max(
                            peak,
                            Math.Max(
                                Math.Max(pixel & 0xff, (pixel >> 8) & 0xff),
                                Math.Max((pixel >> 16) & 0xff, pixel >> 24)
                            )
                        );
                peaks[row * PeakCells + column] = peak / 255f;
                if (peak <= 0x80)
                    faint++;
            }
        }
        return faint >= FaintShare * peaks.Length ? peaks : null;
    }

    private static Bake? Smallest(List<Bake> bakes, Vector2 least, Vector2 most) => Pick(bakes, least, most, sign: 1);

    private static Bake? Largest(List<Bake> bakes, Vector2 least, Vector2 most) => Pick(bakes, least, most, sign: -1);

    private static Bake? Pick(List<Bake> bakes, Vector2 least, Vector2 most, int sign)
    {
        Bake? best = null;
        foreach (var bake in bakes)
        {
            var size = bake.Region.Pixels;
            var fits = size.X >= least.X && size.Y >= least.Y && size.X <= most.X && size.Y <= most.Y;
            if (fits && (best is null || sign * size.X < sign * best.Region.Pixels.X))
                best = bake;
        }
        return best;
    }

    /// <summary>Side by side, since a popup brings dozens of pictures at once.</summary>
    private void PaintOrders()
    {
        var bitmaps = new SKBitmap[_orders.Count];
        var parts = new (Rect Content, Rect Opaque, float[]? Peaks)[_orders.Count];
        Parallel.For(0, bitmaps.Length, i =>
        {
            bitmaps[i] = Paint(_orders[i].Source, _orders[i].Width, _orders[i].Height);
            parts[i] = (ContentOf(bitmaps[i]), OpaqueOf(bitmaps[i]), PeaksOf(bitmaps[i]));
        });
        for (var i = 0; i < _orders.Count; i++)
        {
            var (order, bitmap) = (_orders[i], bitmaps[i]);
            using (bitmap)
                order.Texture.Upload(order.X, order.Y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
            var (content, opaque, peaks) = parts[i];
            order.Bake.Region = order.Bake.Region with { Content = content, Opaque = opaque, Peaks = peaks };
            // That a file cannot be parsed is first known here when nothing read it ahead.
            if (order.Source is SvgSource svg)
                PictureFaults.Report(svg);
        }
        _orders.Clear();
        Paintings++;
    }

    private bool IsLoner(Vector2 size) =>
        size.X * size.Y > pageWidth * pageHeight / 14f || size.Y > pageHeight / 2f || size.X > pageWidth / 2f;

    private Bake Add(AtlasSource source, List<Bake> bakes, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        var isLoner = IsLoner(size);
        var (texture, x, y) = isLoner
            ? (device.CreateTexture(width + 2, height + 2), 0, 0)
            : Allocate(width + 2, height + 2);
        var whole = new Vector2(texture.Width, texture.Height);
        var uv = new Rect(new Vector2(x + 1, y + 1 + size.Y) / whole, new Vector2(x + 1 + size.X, y + 1) / whole);
        var bake = new Bake(new Region(texture, uv, size, Rect.Unit, default, null), isLoner);
        _orders.Add(new Order(source, width, height, texture, x, y, bake));
        bakes.Add(bake);
        if (isLoner)
            _loners.Add((source, bake));
        return bake;
    }

    private (ITexture Texture, int X, int Y) Allocate(int width, int height)
    {
        foreach (var page in _pages)
            if (page.TryAllocate(width, height) is var (x, y))
                return (page.Texture, x, y);
        if (!_mayAddPages)
        {
            // Any place will do for a frame that is going to be thrown away.
            _hasOverflowed = true;
            return (_pages[0].Texture, 0, 0);
        }
        _pages.Add(new Page(device.CreateTexture(pageWidth, pageHeight)));
        return Allocate(width, height);
    }

    /// <summary>Keeps the latest large pictures, so that going back to a scene finds its backdrop baked.</summary>
    private void TrimLoners()
    {
        var (pixels, oldest) = (0f, 0);
        for (var i = 0; i < _loners.Count; i++)
        {
            pixels += _loners[i].Bake.Region.Pixels.X * _loners[i].Bake.Region.Pixels.Y;
            oldest = _loners[i].Bake.LastFrame < _loners[oldest].Bake.LastFrame ? i : oldest;
        }
        if (pixels <= pageWidth * pageHeight * LonerShare || _loners[oldest].Bake.LastFrame >= _frame - 1)
            return;
        var (source, bake) = _loners[oldest];
        bake.Region.Texture.Dispose();
        _bakes[source].Remove(bake);
        _loners.RemoveAt(oldest);
    }

    private void Clear()
    {
        var kept = _pages[0].Texture;
        _orders.RemoveAll(order => _pages.Exists(page => page.Texture == order.Texture));
        _pages[1..].ForEach(page => page.Texture.Dispose());
        _pages.Clear();
        _pages.Add(new Page(kept));
        (_hasOverflowed, _mayAddPages) = (false, true);
        Clearings++;
        foreach (var bakes in _bakes.Values)
            bakes.RemoveAll(bake => !bake.IsLoner);
    }

    /// <summary>A bake that has its place in a texture, and has yet to be painted.</summary>
    private readonly record struct Order(
        AtlasSource Source,
        int Width,
        int Height,
        ITexture Texture,
        int X,
        int Y,
        Bake Bake
    );

    private sealed class Bake(Region region, bool isLoner)
    {
        public Region Region { get; set; } = region;
        public bool IsLoner => isLoner;
        public long LastFrame { get; set; }
    }

    /// <summary>Cuts each picture from the smallest free rectangle that holds it, which keeps large ones for large pictures.</summary>
    private sealed class Page(ITexture texture)
    {
        private readonly List<(int X, int Y, int Width, int Height)> _free = [(0, 0, texture.Width, texture.Height)];

        public ITexture Texture => texture;
        public float FreeShare => _free.Sum(free => (float)free.Width * free.Height) / (texture.Width * texture.Height);

        public (int X, int Y)? TryAllocate(int width, int height)
        {
            var room = _free
                .Where(free => free.Width >= width && free.Height >= height)
                .DefaultIfEmpty()
                .MinBy(free => free.Width * free.Height);
            if (!_free.Remove(room))
                return null;

            // The cut that leaves the larger offcut whole.
            var (right, below) = (room.Width - width, room.Height - height);
            var isCutDown = right * height > below * width;
            _free.Add((room.X + width, room.Y, right, isCutDown ? room.Height : height));
            _free.Add((room.X, room.Y + height, isCutDown ? width : room.Width, below));
            return (room.X, room.Y);
        }
    }
}
