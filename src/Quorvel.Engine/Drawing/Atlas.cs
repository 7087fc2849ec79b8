using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine.Drawing;

/// <summary>Where a baked source lies. The lower left of <see cref="Uv"/> is the lower left of the painting.</summary>
internal readonly record struct Region(ITexture Texture, Rect Uv, Vector2 Pixels);

/// <summary>Bakes sources, when they are first drawn, at the size in pixels at which they are shown.</summary>
internal sealed class Atlas(IRenderDevice device, int pageWidth, int pageHeight) : IDisposable
{
    /// <summary>Up to here a baked picture is shrunk to fit; beyond, filtering would fray its edges.</summary>
    private const float MostShrink = 1.45f;
    private const float MostStretch = 1.04f;
    private const int LargestSide = 4094;
    private const int PixelsPerBand = 100_000;

    private readonly Dictionary<AtlasSource, List<Bake>> _bakes = [];
    private readonly List<Page> _pages = [];
    private readonly List<(AtlasSource Source, Bake Bake)> _loners = [];
    private long _frame;
    private bool _wasJustCleared;
    private bool _needsManyPages;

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
        Bake? best = null;
        foreach (var bake in bakes)
        {
            var size = bake.Region.Pixels;
            var fits = size.X >= least.X && size.Y >= least.Y && size.X <= most.X && size.Y <= most.Y;
            if (fits && (best is null || size.X < best.Region.Pixels.X))
                best = bake;
        }
        // Something that is growing gets room to grow, or it would be baked again every frame.
        best ??= Add(
            source,
            bakes,
            IsGrowing(bakes, wanted) ? Vector2.Min(Vector2.Round(wanted * 1.25f), new(LargestSide)) : wanted
        );
        best.LastFrame = _frame;
        return best.Region;
    }

    /// <summary>Lets go of what is no longer shown. A second page splits batches, so needing one starts afresh.</summary>
    public void BeginFrame()
    {
        _frame++;
        _needsManyPages = _wasJustCleared ? _pages.Count > 1 : _needsManyPages;
        _wasJustCleared = _pages.Count > (_needsManyPages ? 3 : 1);
        if (_wasJustCleared)
            Clear();
        TrimLoners();
    }

    public void Dispose()
    {
        Clear();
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
        var bands = 1 + width * height / PixelsPerBand;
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

    private bool IsLoner(Vector2 size) =>
        size.X * size.Y > pageWidth * pageHeight / 14f || size.Y > pageHeight / 2f || size.X > pageWidth / 2f;

    private bool IsGrowing(List<Bake> bakes, Vector2 wanted)
    {
        foreach (var bake in bakes)
            if (bake.LastFrame == _frame - 1 && bake.Region.Pixels.X * bake.Region.Pixels.Y < wanted.X * wanted.Y)
                return true;
        return false;
    }

    private Bake Add(AtlasSource source, List<Bake> bakes, Vector2 size)
    {
        using var bitmap = Paint(source, (int)size.X, (int)size.Y);
        var isLoner = IsLoner(size);
        var (texture, x, y) = isLoner
            ? (device.CreateTexture(bitmap.Width, bitmap.Height), 0, 0)
            : Allocate(bitmap.Width, bitmap.Height);
        texture.Upload(x, y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());

        var whole = new Vector2(texture.Width, texture.Height);
        var uv = new Rect(new Vector2(x + 1, y + 1 + size.Y) / whole, new Vector2(x + 1 + size.X, y + 1) / whole);
        var bake = new Bake(new Region(texture, uv, size), isLoner);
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
        _pages.Add(new Page(device.CreateTexture(pageWidth, pageHeight)));
        return Allocate(width, height);
    }

    /// <summary>Keeps about half a page's worth of large pictures, so that going back to a scene finds its backdrop baked.</summary>
    private void TrimLoners()
    {
        var (pixels, oldest) = (0f, 0);
        for (var i = 0; i < _loners.Count; i++)
        {
            pixels += _loners[i].Bake.Region.Pixels.X * _loners[i].Bake.Region.Pixels.Y;
            oldest = _loners[i].Bake.LastFrame < _loners[oldest].Bake.LastFrame ? i : oldest;
        }
        if (pixels <= pageWidth * pageHeight * 0.6f || _loners[oldest].Bake.LastFrame >= _frame - 1)
            return;
        var (source, bake) = _loners[oldest];
        bake.Region.Texture.Dispose();
        _bakes[source].Remove(bake);
        _loners.RemoveAt(oldest);
    }

    private void Clear()
    {
        _pages.ForEach(page => page.Texture.Dispose());
        _pages.Clear();
        foreach (var bakes in _bakes.Values)
            bakes.RemoveAll(bake => !bake.IsLoner);
    }

    private sealed class Bake(Region region, bool isLoner)
    {
        public Region Region => region;
        public bool IsLoner => isLoner;
        public long LastFrame { get; set; }
    }

    /// <summary>One texture, filled shelf by shelf.</summary>
    /// <summary>Cuts each picture from the smallest free rectangle that holds it, which keeps large ones for large pictures.</summary>
    private sealed class Page(ITexture texture)
    {
        private readonly List<(int X, int Y, int Width, int Height)> _free = [(0, 0, texture.Width, texture.Height)];

        public ITexture Texture => texture;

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
