namespace Quorvel.Tests.Engine;

/// <summary>
/// Pictures whose files are missing, cut short, not SVG at all or of no size to draw at, in a folder of the test's own.
/// </summary>
public sealed class DamagedPictureTests : IDisposable
{
    private static readonly Ramp Blue = new(0x8fdcff, 0x2f9cf4, 0x1763c9, 0x0f3a82);
    private static readonly string Whole = File.ReadAllText(ContentFolder.PathOf("art/board/pieces/drop.svg"));

    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-art-").FullName;

    public static TheoryData<string, string?, string> Damages =>
        new()
        {
            { "missing", null, "is missing" },
            { "cut in half", Whole[..(Whole.Length / 2)], "cannot be read: " },
            { "garbage", "\u0001\u00ffnot a drawing at all", "is not a drawing" },
            { "not XML", """<svg viewBox="0 0 128 128"><<<""", "cannot be read: " },
            { "no size", Sized("0 0"), "is not a drawing: its viewBox gives no size to draw at: [0 0]" },
            {
                "a size too small to see",
                Sized("0.00001 0.00001"),
                "is not a drawing: its viewBox gives no size to draw at: [0.00001 0.00001]"
            },
            {
                "a size of 41 digits",
                Sized($"1{new string('0', 40)} 128"),
                "is not a drawing: its viewBox gives no size to draw at: [1000"
            },
            {
                "a size that is no number",
                Sized("1.2.3 128"),
                "is not a drawing: its viewBox gives no size to draw at: [1.2.3 128]"
            },
        };

    private static string Sized(string size) => Whole.Replace("viewBox=\"0 0 128 128\"", $"viewBox=\"0 0 {size}\"");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A picture of a file that is damaged so, or missing where there is no text.</summary>
    private (string Path, Picture Picture) Damaged(string damage, string? text)
    {
        var path = Path.Combine(_folder, $"{damage}.svg");
        if (text is not null)
            File.WriteAllText(path, text);
        return (path, new Picture(Path.ChangeExtension(path, null)));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_one_error_naming_it_and_a_stand_in_fills_its_box_in_its_shades(
        string damage,
        string? text,
        string fault
    )
    {
        var (path, plain) = Damaged(damage, text);
        using var driver = new Driver(new DriverOptions { ScreenSize = new Vector2(160, 160) });
        driver.TolerateError($"[{path}]");
        // The reading ahead, as behind the splash, comes first: it is where a cut file took the process down.
        plain.OrStandIn(Blue).Source.Parse();
        // Ten pixels a unit, from the middle of the screen: a piece above on the left, its silhouette on the right; a
        // plain picture below on the left, and a recoloured one stretched wide and cropped to its upper half.
        new SpriteRenderer(plain.OrStandIn(Blue)) { Size = new(6, 6) }
            .At(-4, 4)
            .Spawn();
        new SpriteRenderer(plain.OrStandIn(Blue).Silhouette()) { Size = new(6, 6) }
            .At(4, 4)
            .Spawn();
        new SpriteRenderer(plain) { Size = new(6, 6) }
            .At(-4, -4)
            .Spawn();
        new SpriteRenderer(plain.Recolored(Blue).Cropped(new Rect(new(0, 0.5f), Vector2.One))) { Size = new(7, 3) }
            .At(4, -4)
            .Spawn();

        using var screen = driver.Screenshot();
        driver.Step();

        var error = Assert.Single(driver.Logged, entry => entry.Type >= LogType.Error);
        Assert.Contains($" in [{path}] {fault}", error.Message);
        Assert.DoesNotContain("   at ", error.Message);
        var piece = screen.GetPixel(40, 40);
        Assert.True(piece is { Blue: > 200, Red: < 120, Alpha: 255 }, $"The piece's stand-in shows {piece}, not blue.");
        var empty = screen.GetPixel(80, 80);
        Assert.All(new (int Left, int Top, int Width, int Height)[] { (10, 90, 60, 60), (85, 105, 70, 30) }, box =>
        {
            var covered = (
                from x in Enumerable.Range(box.Left, box.Width)
                from y in Enumerable.Range(box.Top, box.Height)
                where screen.GetPixel(x, y) != empty
                select x
            ).Count();
            Assert.True(covered > 0.75f * box.Width * box.Height, $"{covered} pixels of the box {box} are covered.");
        });
        var (grey, blue) = (screen.GetPixel(40, 110), screen.GetPixel(100, 112));
        Assert.True(Math.Abs(grey.Red - grey.Blue) < 50 && grey.Alpha == 255, $"The plain stand-in shows {grey}.");
        Assert.True(blue is { Blue: > 200, Red: < 160 }, $"The recoloured stand-in shows {blue}, not its own blue.");
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_stand_in_of_a_nine_slice_is_the_tile_that_fills_its_box_whole(
        string damage,
        string? text,
        string fault
    )
    {
        var (path, plain) = Damaged(damage, text);
        using var driver = new Driver(new DriverOptions { ScreenSize = new Vector2(160, 160) });
        driver.TolerateError($"[{path}] {fault}");
        plain.Source.Parse();
        // Borders wider than the square that a missing file is taken to be, as a popup's window has.
        new SpriteRenderer(plain) { Size = new(7, 5) }
            .At(-4, 0)
            .Spawn();
        new SpriteRenderer(plain with { Slices = new(90, 130, 90, 120) }) { Size = new(7, 5) }
            .At(4, 0)
            .Spawn();

        using var screen = driver.Screenshot();

        var unlike = (
            from x in Enumerable.Range(5, 70)
            from y in Enumerable.Range(55, 50)
            where screen.GetPixel(x, y) != screen.GetPixel(x + 80, y)
            select x
        ).Count();
        var empty = screen.GetPixel(80, 80);
        var covered = (
            from x in Enumerable.Range(5, 70)
            from y in Enumerable.Range(55, 50)
            where screen.GetPixel(x, y) != empty
            select x
        ).Count();
        Assert.True(covered > 0.75f * 70 * 50, $"{covered} pixels of the whole stand-in are covered.");
        Assert.True(unlike < 50, $"{unlike} pixels of the sliced stand-in differ from the whole one.");
    }
}
