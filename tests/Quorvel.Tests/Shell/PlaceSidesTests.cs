using Quorvel.Shell.Theme;
using SkiaSharp;

namespace Quorvel.Tests.Shell;

/// <summary>
/// A place of the test's own in a window of 2400 by 900: a wall that shades from blue on the left to green on the right,
/// a red plate in the middle of the column and a red shelf from the drawing's left edge across the column's, both marked
/// as props, the plate among its other classes.
/// </summary>
public sealed class PlaceSidesTests : IDisposable
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1440 1920">
          <defs><linearGradient id="wall" x2="1"><stop offset="0" stop-color="#2040e0"/><stop offset="1" stop-color="#20e040"/></linearGradient></defs>
          <rect width="1440" height="1920" fill="url(#wall)"/>
          <circle class="plate prop" cx="720" cy="960" r="200" fill="#f02020"/>
          <rect class="prop" x="-20" y="400" width="340" height="120" fill="#f02020"/>
        </svg>
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-place-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The place in the window: the column spans 947 to 1453, the drawing 862 to 1537, its shelf's row is 215.</summary>
    private SKBitmap Shown()
    {
        var path = Path.Combine(_folder, "place.svg");
        File.WriteAllText(path, Drawing);
        using var driver = new Driver(new DriverOptions { ScreenSize = new Vector2(2400, 900) });
        Screen.ColumnShape = new Vector2(9, 16);
        Ui.Canvas(SortingLayers.UI).Containing(Ui.SceneBackdrop(new Picture(Path.ChangeExtension(path, null)))).Spawn();
        driver.Step(2);
        return driver.Screenshot();
    }

    private static int Redness(SKColor color) => color.Red - Math.Max(color.Green, color.Blue);

    [Fact]
    public void A_prop_shows_once_beside_the_column_and_fades_out_slowly_into_the_dimming()
    {
        using var screen = Shown();

        // Beyond the drawing's own edges only the room goes on: a mirrored copy of the place would show the plate there.
        var red =
            from y in Enumerable.Range(0, 900).Where(y => y % 3 == 0)
            from x in Enumerable.Range(0, 862).Concat(Enumerable.Range(1538, 862))
            where Redness(screen.GetPixel(x, y)) > 40
            select (x, y);
        Assert.Empty(red);
        // The shelf runs on past the column's edge, as red a little outside as inside, still plainly red halfway to the
        // drawing's edge, where the dimming has hardly begun, rather than a ghost of itself, and fades on from there.
        var (inside, outside, halfway, atEdge) = (
            screen.GetPixel(952, 215),
            screen.GetPixel(942, 215),
            screen.GetPixel(904, 215),
            screen.GetPixel(866, 215)
        );
        Assert.True(
            Redness(inside) > 150 && Redness(outside) > 120 && Redness(halfway) > 50,
            $"The shelf shows {inside}, then {outside}, then {halfway}."
        );
        Assert.True(
            Redness(atEdge) < Redness(halfway) - 40,
            $"At the drawing's edge the shelf still shows {atEdge}, as against {halfway}."
        );
    }

    [Fact]
    public void The_room_goes_on_without_a_cut_at_the_column_the_drawing_s_edges_or_between_its_copies()
    {
        using var screen = Shown();

        // The wall's shade changes along it, so a strip that shows the wrong part of it, or the right part turned the
        // wrong way, jumps in colour where it begins. In rows of bare wall, across the column's edges, the drawing's,
        // and where the room's first copy meets its second.
        var cuts =
            from edge in (int[])[947, 1453, 862, 1537, 187, 2212]
            from y in (int[])[60, 450, 840]
            let before = screen.GetPixel(edge - 3, y)
            let after = screen.GetPixel(edge + 3, y)
            where
                Math.Abs(before.Red - after.Red)
                    + Math.Abs(before.Green - after.Green)
                    + Math.Abs(before.Blue - after.Blue)
                >= 30
            select $"at {edge} in row {y} from {before} to {after}";
        Assert.Empty(cuts);
    }
}
