/*
 * Checks what the engine paints by running small scenes in a Driver and reading pixels, draw
 * calls, allocations or filled area back. Nodes are spawned first, then frames run, and only then
 * is a screenshot or a count taken. Where the amount of drawing matters, FillCounter stands
 * between the renderer and a software device: it passes the triangles on and adds up their area,
 * so picture and work can be compared together. A renderer's first frame still paints its
 * pictures, so those tests compare against a later one.
 */
using SkiaSharp;

namespace Quorvel.Tests.Engine;

public sealed class DrawingTests
{
    /// <summary>
    /// Ten pixels make a unit here and the world's origin is in the middle, so a point (x, y) shows
    /// at pixel (80 + 10x, 80 - 10y): (-5, 4) is pixel (30, 40).
    /// </summary>
    private static readonly DriverOptions Small = new() { ScreenSize = new Vector2(160, 160) };
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Order_alpha_light_and_masks_come_out_right_in_one_draw_call()
    {
        using var driver = new Driver(Small);
        // Spawned first but ordered 1, so it must still cover the red that comes after it.
        new Image(Blue).Sized(4, 4).Sorted(null, order: 1).Spawn();
        new Image(Red).Sized(16, 16).Spawn();
        // The node's fade has to reach its child: half of blue over red gives (128, 0, 128) at
        // pixel (20, 80).
        new Node().At(-6, 0).Faded(0.5f).Containing(new Image(Blue).Sized(2, 2)).Spawn();
        // Added to the red instead of covering it, the blue gives magenta at pixel (140, 80).
        new Image(Blue) { IsAdditive = true }
            .Sized(2, 2)
            .At(6, 0)
            .Spawn();
        // Two openings with a gap from x -1 to 1: pixel (50, 30), at (-3, 5), lies in the first
        // and is white, while pixel (80, 30), at (0, 5), falls in the gap and keeps the red.
        var mask = new Mask([new Rect(new(-8, 4), new(-1, 8)), new Rect(new(1, 4), new(8, 8))]);
        new Image(Color.White) { Mask = mask }
            .Sized(14, 14)
            .Turned(10)
            .Spawn();

        using var picture = driver.Screenshot();

        (int X, int Y, SKColor Color)[] expected =
        [
            (80, 80, SKColors.Blue),
            (20, 80, new SKColor(128, 0, 128)),
            (140, 80, SKColors.Magenta),
            (50, 30, SKColors.White),
            (80, 30, SKColors.Red),
        ];
        // Each probe is repeated with the colour found there, so the coordinates agree by
        // themselves and a failure shows which pixel differs.
        Assert.Equal(expected, expected.Select(probe => probe with { Color = picture.GetPixel(probe.X, probe.Y) }));
        Assert.Equal(1, driver.Photographer.DrawCalls);
    }

    [Fact]
    public void A_picture_can_be_greyed_recoloured_and_sliced()
    {
        using var driver = new Driver(Small);
        var crate = new Picture("board/obstacles/colour-crate-0");
        new SpriteRenderer(crate) { Size = new(4, 4) }
            .At(-5, 4)
            .Spawn();
        new SpriteRenderer(crate.Greyed()) { Size = new(4, 4) }
            .At(0, 4)
            .Spawn();
        new SpriteRenderer(crate.Recolored(new Ramp(0x9ad0ff, 0x2a6fe0, 0x123f99, 0x0b2766))) { Size = new(4, 4) }
            .At(5, 4)
            .Spawn();
        // The box spans pixels 10 to 150 across and 100 to 140 down. Pixel (10, 100) is its very
        // corner, left black by the rounding, and (16, 102) must already be filled.
        new SpriteRenderer(new Picture("ui/bubble") { Slices = new(68, 68, 68, 78) }) { Size = new(14, 4) }
            .At(0, -4)
            .Spawn();

        using var picture = driver.Screenshot();

        var (plain, grey, recoloured) = (picture.GetPixel(30, 40), picture.GetPixel(80, 40), picture.GetPixel(130, 40));
        Assert.True(plain.Red > plain.Blue + 80, $"plain {plain}");
        Assert.True(recoloured.Blue > recoloured.Red + 80, $"recoloured {recoloured}");
        // Grey means that the channels nearly agree; the floor of 40 keeps a black, empty pixel
        // from passing.
        Assert.True(
            grey.Red > 40 && Math.Abs(grey.Red - grey.Green) + Math.Abs(grey.Red - grey.Blue) < 24,
            $"grey {grey}"
        );
        // Stretched whole, the bubble's round corner would reach far past these points.
        (int X, int Y)[] probes = [(10, 100), (16, 102), (80, 120)];
        // Red above 200 counts as white and below 40 as black; a colour between the two stays as
        // it is and fails the comparison.
        Assert.Equal(
            [SKColors.Black, SKColors.White, SKColors.White],
            probes
                .Select(probe => picture.GetPixel(probe.X, probe.Y))
                .Select(color =>
                    color.Red > 200 ? SKColors.White
                    : color.Red < 40 ? SKColors.Black
                    : color
                )
        );
    }

    [Fact]
    public void A_picture_that_an_animation_swaps_in_is_baked_with_the_one_shown()
    {
        using var driver = new Driver(Small);
        var eyes = new SpriteRenderer(new Picture("chef/eyes-open"));
        // One second long with a change at 0.5, so the second of frames below shows both pictures.
        var blinks = new Clip("Blink", 1).Looping();
        eyes.Spawn().Node.Add(new Animator(blinks.Pictures(eyes, (0, eyes.Picture), (0.5f, new("chef/eyes-blink")))));
        // The baking is done here, before the counting starts, while only the open eyes are on
        // show.
        driver.Photographer.BuildDrawList(driver.App);

        // A bake is a new bitmap, so a frame that waited on one would allocate.
        var baking = new List<long>();
        for (var frame = 0; frame < Driver.FramesPerSecond; frame++)
        {
            driver.Step();
            // Read after the step, so that only building the draw list counts. The growth of the
            // result list stays out as well, since the difference is worked out before Add runs.
            var before = GC.GetAllocatedBytesForCurrentThread();
            driver.Photographer.BuildDrawList(driver.App);
            baking.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.All(baking, bytes => Assert.Equal(0, bytes));
    }

    [Fact]
    public void A_missing_picture_or_sound_is_an_error_that_names_it()
    {
        using var driver = new Driver(Small);
        // The driver is told of both errors before anything can raise them; neither the spawn nor
        // the playing may throw.
        driver.ExpectError("[no/picture]");
        driver.ExpectError("audio/no/sound.ogg is missing");

        new SpriteRenderer(new Picture("no/picture")).Spawn();
        new AudioSource().Spawn().PlayOneShot(new AudioClip("no/sound"));
    }

    [Fact]
    public async Task Apps_on_several_threads_give_the_same_frames_for_the_same_seed()
    {
        // The two apps with seed 1 must agree although they may run at once. Seed 2 must differ,
        // or a scene that ignored its seed would pass.
        var frames = await Task.WhenAll(((int[])[1, 1, 2]).Select(seed => Task.Run(() => Play(seed))));

        Assert.Equal(frames[0], frames[1]);
        Assert.NotEqual(frames[0], frames[2]);

        static byte[] Play(int seed)
        {
            using var driver = new Driver(Small with { Seed = seed });
            var tomato = new Picture("board/pieces/tomato");
            new ParticleSystem(
                new ParticleSettings
                {
                    Pictures = [tomato],
                    Rate = 40,
                    Speed = (2, 9),
                    Size = 2,
                }
            ).Spawn();
            Wander(new SpriteRenderer(tomato).Spawn()).Forget();
            // The tomato draws a new target every 0.3 seconds, so over 2000 frames a single random
            // number taken out of turn leads it elsewhere.
            driver.Step(2000);
            using var picture = driver.Screenshot();
            return picture.Bytes;
        }

        // Has no end of its own, which is why the caller forgets the task and does not await it.
        // Targets up to 7 units out stay within the screen's 8.
        static async Task Wander(Node node)
        {
            while (true)
                await node.MoveTo(new(Rng.Game.Range(-7f, 7f), Rng.Game.Range(-7f, 7f)), 0.3f).AsTask();
        }
    }

    [Fact]
    public void Particles_that_fill_the_window_fall_as_thickly_over_its_sides_as_over_the_column()
    {
        // The first window is exactly a 9:16 column without sides; the second has a column of the
        // same 405 pixels in its middle, so the two shares compare directly.
        var (tall, wide) = (Coverage(new Vector2(405, 720)), Coverage(new Vector2(1280, 720)));

        // 0.8 and 1.25 are each other's inverse, so the bound is equally strict whichever share is
        // the larger.
        Assert.InRange(wide.Column / tall.Column, 0.8, 1.25);
        Assert.InRange(wide.Side / wide.Column, 0.8, 1.25);

        // The share of pixels lit in the column, and in the window's left side where there is one.
        static (double Column, double Side) Coverage(Vector2 window)
        {
            using var driver = new Driver(new DriverOptions { ScreenSize = window });
            // The shape comes before the resize, and WorldRect is read after both, so the
            // emitter's area is that of the 9:16 column.
            Screen.ColumnShape = new Vector2(9, 16);
            driver.App.Resize(window);
            var column = Screen.WorldRect.Size;
            // A lifetime of 100 outlasts the 4 seconds run, so no dot has died of age. Each is
            // about 10 of the column's 405 pixels wide.
            new ParticleSystem(
                new ParticleSettings
                {
                    Pictures = [EffectArt.Dot],
                    Rate = 60,
                    Lifetime = 100,
                    Area = column,
                    Size = column.X / 40,
                }
            )
            {
                FillsWindow = true,
            }
                .With(new WindowReach())
                .Spawn();
            driver.StepSeconds(4);
            using var picture = driver.Screenshot();
            var left = (picture.Width - 405) / 2;
            // The left side is 437 pixels wide in the 1280 window and 0 in the narrow one, where
            // Lit would divide by zero.
            return (Lit(picture, left, left + 405), left > 0 ? Lit(picture, 0, left) : 0);
        }

        // The lit share, from 0 to 1, of the pixel columns from the first up to but not including
        // the last.
        static double Lit(SKBitmap picture, int from, int to)
        {
            var lit = 0;
            for (var x = from; x < to; x++)
            {
                for (var y = 0; y < picture.Height; y++)
                    lit += picture.GetPixel(x, y).Red > 40 ? 1 : 0;
            }
            return (double)lit / ((to - from) * picture.Height);
        }
    }

    [Fact]
    public void A_picture_is_filled_only_where_it_is_not_clear_and_shows_the_same_pixels()
    {
        using var driver = new Driver(Small);
        var device = new FillCounter();
        using var renderer = new Renderer(device);
        // Eyes lie in a small part of their picture, which is as large as the face.
        new Image(new Picture("chef/eyes-open")) { Color = Red.WithAlpha(0.8f) }
            .Sized(13, 13)
            .Turned(24)
            .Spawn();
        new SpriteRenderer(new Picture("chef/moustache")) { IsAdditive = true, Size = new(9, 9) }
            .At(2, -3)
            .Spawn();

        // The first frame paints the pictures, and only then knows where they are clear.
        var (whole, wholeArea) = device.Draw(renderer, driver);
        // The scene has not changed, so any drop in area comes from what the renderer learned
        // while painting.
        var (trimmed, trimmedArea) = device.Draw(renderer, driver);

        // The lower bound of 1 keeps a frame that drew nothing from passing as a well trimmed one.
        Assert.InRange(trimmedArea, 1, wholeArea / 2);
        Assert.InRange(whole.Zip(trimmed, ChangedAreaTests.LargestStep).Max(), 0, 1);
        // Many different values prove that there was a picture to compare, not two blank surfaces.
        Assert.True(whole.Distinct().Count() > 100);
    }

    [Fact]
    public void An_area_is_redrawn_around_an_opaque_panel_and_not_under_it_with_the_same_pixels()
    {
        using var driver = new Driver(Small);
        var device = new FillCounter();
        using var renderer = new Renderer(device);
        new Image(Blue.WithAlpha(0.6f)).Sized(16, 16).Turned(10).Sorted(null, order: 1).Spawn();
        // Spans pixels 40 to 140 across and 30 to 130 down, which leaves a strip 10 wide open at
        // the left of the area.
        new Image(Color.White).Sized(10, 10).At(1, 0).Sorted(null, order: 2).Spawn();
        new Label("Sweet", new TextStyle(1.5f) { Color = Red }).At(1, 0).Sorted(null, order: 3).Spawn();
        // Pixels from the upper left: the panel covers the middle of the area and reaches past its right side.
        var area = new Rect(new Vector2(30, 30), new Vector2(120, 130));

        // Thrown away, because the first frame still has pictures to paint.
        device.Draw(renderer, driver);
        var (whole, _) = device.Draw(renderer, driver);
        // With nothing left out, the square and the panel alone would add up to 160 * 160 + 100 *
        // 100 = 35600 pixels, over the bound below.
        var (within, filled) = device.Draw(renderer, driver, area);

        var inside = Enumerable.Range(0, whole.Length).Where(pixel => area.Contains(Middle(pixel))).ToList();
        Assert.All(inside, pixel => Assert.Equal(whole[pixel], within[pixel]));
        // The turned square alone is 160 by 160 pixels; around the panel, only the strips beside it are left of it.
        Assert.InRange(filled, 1, 160 * 160);
    }

    /// <summary>
    /// Pixels run row by row, 160 to a row: index 4830 is column 30 of row 30, with its middle at
    /// (30.5, 30.5).
    /// </summary>
    private static Vector2 Middle(int pixel) => new(pixel % 160 + 0.5f, pixel / 160 + 0.5f);

    /// <summary>Draws in software, and adds up the pixels that the triangles cover.</summary>
    private sealed class FillCounter : IRenderDevice
    {
        private readonly SoftwareDevice _device = new();
        /// <summary>
        /// Sum for the current frame only. Overlapping triangles count each time, and parts beyond
        /// the surface count too.
        /// </summary>
        private float _area;

        /// <param name="area">Where to draw only the triangles that reach into it; the whole surface when null.</param>
        public (uint[] Pixels, float Area) Draw(Renderer renderer, Driver driver, Rect? area = null)
        {
            // The order matters: the step moves the scene on, Build collects it, and Submit calls
            // this device's other Draw, so surface and sum must be cleared before it.
            driver.Step();
            renderer.Build(driver.App);
            _device.Clear(160, 160);
            _area = 0;
            if (area is { } part)
                renderer.Submit(part);
            else
                renderer.Submit();
            // The pixels are copied, so a later frame cannot change a result that is still to be
            // compared.
            return ([.. _device.Pixels], _area);
        }

        /// <summary>
        /// Textures come from the inner device, since they are handed back to it when drawing.
        /// </summary>
        public ITexture CreateTexture(int width, int height) => _device.CreateTexture(width, height);

        public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (
                    vertices[indices[i]].Position,
                    vertices[indices[i + 1]].Position,
                    vertices[indices[i + 2]].Position
                );
                // Half the cross product of two sides, made positive for either winding: (0, 0),
                // (10, 0), (0, 10) gives 100 / 2 = 50.
                _area += Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
            }
            _device.Draw(texture, vertices, indices);
        }
    }
}
