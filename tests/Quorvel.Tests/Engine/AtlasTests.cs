/*
 * Runs an atlas with 256-pixel pages on a device that only counts textures and uploads, and judges
 * it by those counts and the regions it returns. Drawing goes through Frame, which repeats a pass
 * until the atlas accepts it. The test of opaque parts needs no frame: it fills a small bitmap by
 * hand and gives it straight to Atlas.OpaqueOf.
 */
namespace Quorvel.Tests.Engine;

public sealed class AtlasTests
{
    private const int PageSide = 256;

    private readonly CountingDevice _device = new();
    private readonly Atlas _atlas;

    public AtlasTests() => _atlas = new Atlas(_device, PageSide, PageSide);

    [Fact]
    public void A_picture_that_swells_is_baked_again_only_for_the_size_at_which_it_stops()
    {
        var source = new Blank();
        var rest = new Vector2(20);

        // Only 32 comes twice in a row, so only the last frame shows a new bake; 40 also comes
        // twice, but with 46 between. The query is lazy, so each frame runs when the assertion
        // reads its value.
        int[] shown = [20, 28, 34, 40, 46, 40, 32, 32];
        var baked = shown.Select(side => (int)Frame(() => _atlas.Get(source, new(side), rest)).Pixels.X);

        Assert.Equal([20, 20, 20, 20, 20, 20, 20, 32], baked);
    }

    [Fact]
    public void A_full_page_is_started_afresh_and_a_second_is_taken_only_for_a_frame_that_needs_it()
    {
        // With sixteen to a page, 60 pictures would fill more than three, yet one texture serves
        // them all. The 20 below cannot share one page within a single frame.
        for (var frame = 0; frame < 10; frame++)
            AssertApart(ShowNew(count: 6));
        Assert.Equal((1, 60), (_device.Textures, _device.Uploads));

        AssertApart(ShowNew(count: 20));
        Assert.Equal((2, 80), (_device.Textures, _device.Uploads));

        static void AssertApart(Region[] regions) => Assert.Equal(regions, regions.Distinct());
    }

    /// <summary>
    /// Rectangles are fractions of the picture without its border. In the third case 3 x 6 = 18
    /// pixels beat 6 x 2 = 12, and only the right side, which touches no edge, gives up a pixel: 3
    /// becomes 2, hence 2/6.
    /// </summary>
    public static TheoryData<string, Rect> Opaque =>
        new()
        {
            // Every pixel: the edges keep theirs, since the border repeats them.
            { "######|######|######|######", new(new(0, 0), new(1, 1)) },
            // A block in a clear field loses the pixel on each side that filtering mixes with the clear.
            { "......|.####.|.####.|.####.|.####.|......", new(new(2 / 6f, 2 / 6f), new(4 / 6f, 4 / 6f)) },
            // Three tall columns beat two wide rows, and a half-clear pixel is not opaque.
            { "######|######|###o..|###...|###...|###...", new(new(0, 0), new(2 / 6f, 1)) },
            { "......|..o...|......", default },
        };

    [Theory]
    [MemberData(nameof(Opaque))]
    public void The_opaque_part_of_a_painting_is_its_largest_rectangle_of_opaque_pixels(string rows, Rect expected)
    {
        var lines = rows.Split('|');
        using var painting = new SkiaSharp.SKBitmap(
            lines[0].Length + 2,
            lines.Length + 2,
            SkiaSharp.SKColorType.Rgba8888,
            SkiaSharp.SKAlphaType.Premul
        );
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(painting.GetPixelSpan());
        pixels.Clear();
        // The outermost pixels stay clear as the border, hence the + 2 in the bitmap's size and
        // the + 1 in each index.
        for (var row = 0; row < lines.Length; row++)
        {
            for (var column = 0; column < lines[row].Length; column++)
                pixels[(row + 1) * painting.Width + column + 1] = lines[row][column] switch
                {
                    '#' => 0xff_ffffffu,
                    'o' => 0x80_808080u,
                    _ => 0u,
                };
        }

        Assert.Equal(expected, Atlas.OpaqueOf(painting));
    }

    /// <summary>Sixteen of them fill a page.</summary>
    private Region[] ShowNew(int count)
    {
        // The list is made before the frame, so that a repeated pass asks for the same sources and
        // not for new ones.
        var sources = Enumerable.Range(0, count).Select(_ => new Blank()).ToList();
        return Frame(() => sources.Select(source => _atlas.Get(source, new(62), new(62))).ToArray());
    }

    private T Frame<T>(Func<T> draw)
    {
        _atlas.BeginFrame();
        T drawn;
        // A refused pass is drawn again from the start, and only the regions of the accepted one
        // are returned.
        do drawn = draw();
        while (!_atlas.TryEndFrame());
        return drawn;
    }

    private sealed class Blank : AtlasSource
    {
        public override Rect Bounds => Rect.Unit;

        public override void Paint(SkiaSharp.SKCanvas canvas) { }
    }

    private sealed class CountingDevice : IRenderDevice
    {
        public int Textures { get; private set; }
        public int Uploads { get; private set; }

        public ITexture CreateTexture(int width, int height)
        {
            Textures++;
            return new Texture(this, width, height);
        }

        public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) { }

        private sealed class Texture(CountingDevice device, int width, int height) : ITexture
        {
            public int Width => width;
            public int Height => height;

            public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels) => device.Uploads++;

            public void Dispose() { }
        }
    }
}
