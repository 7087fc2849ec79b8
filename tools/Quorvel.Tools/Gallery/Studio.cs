using SkiaSharp;

namespace Quorvel.Tools.Gallery;

/// <summary>Where an exhibit takes its pictures. Each file is named after the exhibit and a suffix.</summary>
/// <param name="window">The window size that was asked for, if any.</param>
internal class Studio(string basePath, Vector2? window)
{
    private const int SheetWidth = 1920;

    /// <summary>
    /// What to start the game, or a part of it, with: the window size that was asked for, laid out as the game lays
    /// itself out there, in a portrait column of a landscape window.
    /// </summary>
    public DriverOptions Options =>
        new()
        {
            ScreenSize = window ?? new DriverOptions().ScreenSize,
            Configure = () => Screen.ColumnShape = GameSetup.Portrait,
        };

    /// <summary>The editor's window, which is a landscape one unless another size was asked for.</summary>
    public Vector2 EditorWindow => window ?? EditorBench.DefaultScreenSize;

    public virtual void Shoot(Driver driver, string? suffix = null)
    {
        using var picture = driver.Screenshot();
        Save(picture, suffix, $"{driver.Photographer.DrawCalls} draw calls");
    }

    public void ShootAfter(double seconds, Driver driver, string? suffix = null)
    {
        driver.StepSeconds(seconds);
        Shoot(driver, suffix);
    }

    /// <summary>Steps on, and lays a picture of every few frames side by side.</summary>
    public virtual void FilmStrip(Driver driver, int pictures, int framesApart, string? suffix = null) =>
        Sheet(
            Enumerable
                .Range(0, pictures)
                .Select(index =>
                {
                    driver.Step(index == 0 ? 0 : framesApart);
                    return driver.Screenshot();
                }),
            columns: Math.Min(pictures, 6),
            suffix
        );

    /// <summary>Lays pictures of one size out in rows, and disposes them.</summary>
    public virtual void Sheet(IEnumerable<SKBitmap> pictures, int columns, string? suffix = null)
    {
        var width = SheetWidth / columns;
        var cells = pictures.Select(picture => Shrink(picture, width)).ToList();
        var height = cells[0].Height;
        using var sheet = new SKBitmap(width * columns, height * ((cells.Count + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (index, cell) in cells.Index())
        {
            using var image = SKImage.FromBitmap(cell);
            canvas.DrawImage(image, index % columns * width, index / columns * height, SKSamplingOptions.Default);
            cell.Dispose();
        }
        Save(sheet, suffix, $"{cells.Count} pictures");
    }

    private static SKBitmap Shrink(SKBitmap picture, int width)
    {
        using (picture)
            return picture.Resize(
                new SKSizeI(width, picture.Height * width / picture.Width),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
    }

    private void Save(SKBitmap picture, string? suffix, string note)
    {
        var path = suffix is null ? $"{basePath}.png" : $"{basePath}-{suffix}.png";
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Console.WriteLine($"{path} ({note})");
    }
}
