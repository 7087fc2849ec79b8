namespace Quorvel.Tests.Engine;

/// <summary>Pictures whose files are missing, cut short or not SVG at all, in a folder of the test's own.</summary>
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
        };

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_one_error_naming_it_and_its_stand_in_is_seen_in_its_colour(
        string damage,
        string? text,
        string fault
    )
    {
        var path = Path.Combine(_folder, $"{damage}.svg");
        if (text is not null)
            File.WriteAllText(path, text);
        var picture = new Picture(Path.ChangeExtension(path, null)).OrStandIn(Blue);
        using var driver = new Driver(new DriverOptions { ScreenSize = new Vector2(160, 160) });
        driver.TolerateError($"[{path}]");
        // The reading ahead, as behind the splash, comes first: it is where a cut file took the process down.
        picture.Source.Parse();
        new SpriteRenderer(picture) { Size = new(6, 6) }
            .At(-4, 0)
            .Spawn();
        new SpriteRenderer(picture.Silhouette()) { Size = new(6, 6) }
            .At(4, 0)
            .Spawn();
        new SpriteRenderer(new Picture(Path.ChangeExtension(path, null))) { Size = new(6, 6) }
            .At(0, 6)
            .Spawn();

        using var screen = driver.Screenshot();
        driver.Step();

        var error = Assert.Single(driver.Logged, entry => entry.Type >= LogType.Error);
        Assert.Contains($" in [{path}] {fault}", error.Message);
        Assert.DoesNotContain("   at ", error.Message);
        var middle = screen.GetPixel(40, 80);
        Assert.True(middle is { Blue: > 200, Red: < 120, Alpha: 255 }, $"The stand-in shows {middle}, not blue.");
    }
}
