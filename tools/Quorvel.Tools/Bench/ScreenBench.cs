/*
 * Runs the gallery's exhibits with a studio that counts draw calls instead of saving pictures, and
 * reports the highest count as one measurement with a limit of 30. Each exhibit plays against a
 * Counter of its own, which keeps the largest count among its shots, so the parallel runs share no
 * tally. The largest of those results, with the exhibit's name, becomes the measurement.
 */
using Quorvel.Tools.Gallery;
using SkiaSharp;

namespace Quorvel.Tools.Bench;

/// <summary>Walks through the gallery, and counts draw calls wherever it would take a picture of the screen.</summary>
internal static class ScreenBench
{
    public static IEnumerable<Measurement> Measure()
    {
        var screens = GalleryCommand
            .Exhibits.AsParallel()
            .Select(exhibit =>
            {
                var counter = new Counter();
                exhibit.Take(counter);
                // An exhibit that only makes a sheet leaves Most at 0 and is filtered out, so the
                // count in the title covers only exhibits that took a shot.
                return (exhibit.Name, counter.Most);
            })
            .Where(screen => screen.Most > 0)
            .ToList();
        var worst = screens.MaxBy(screen => screen.Most);
        return [new($"Draw calls, the most of {screens.Count} exhibits ({worst.Name})", worst.Most, AtMost: 30)];
    }

    private sealed class Counter() : Studio("", window: null)
    {
        public int Most { get; private set; }

        public override void Shoot(Driver driver, string? suffix = null)
        {
            driver.Photographer.BuildDrawList(driver.App);
            Most = Math.Max(Most, driver.Photographer.DrawCalls);
        }

        public override void FilmStrip(Driver driver, int pictures, int framesApart, string? suffix = null)
        {
            for (var index = 0; index < pictures; index++)
            {
                // The first step is 0, so the strip begins at the moment of the call; 12 pictures
                // 4 frames apart then cover 44 frames.
                driver.Step(index == 0 ? 0 : framesApart);
                Shoot(driver);
            }
        }

        /// <summary>
        /// The pictures are not enumerated, so a lazy sequence never starts the games that would
        /// draw them.
        /// </summary>
        public override void Sheet(IEnumerable<SKBitmap> pictures, int columns, string? suffix = null) { }
    }
}
