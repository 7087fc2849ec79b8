/*
 * Makes one exhibit for each folder directly under the art root, holding a single picture of its
 * SVG files, subfolders included, in a captioned grid. The screen is sized from the number of
 * files, so the grid fits it without scrolling.
 */
namespace Quorvel.Tools.Gallery;

/// <summary>A contact sheet of each folder of the art.</summary>
internal static class ArtExhibits
{
    private const float SheetWidth = 1920;
    private const float CaptionHeight = 26;

    private static readonly string Root = ContentFolder.PathOf("art");

    public static IEnumerable<Exhibit> All =>
        Directory
            .GetDirectories(Root)
            .Order()
            .Select(folder => new Exhibit($"art-{Path.GetFileName(folder)}", studio => Sheet(studio, folder)));

    private static void Sheet(Studio studio, string folder)
    {
        var keys = Directory
            .GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Root, path), null).Replace('\\', '/'))
            .Order()
            .ToList();
        // Forty keys give the root of 64, so 8 columns; a cell is then 240 by 266, and the screen
        // 1920 by 1330.
        var columns = (int)Math.Ceiling(Math.Sqrt(keys.Count * 1.6));
        var cell = new Vector2(SheetWidth / columns, SheetWidth / columns + CaptionHeight);
        // Adding columns - 1 before the integer division rounds the rows up, so a part-filled last
        // row still gets its height.
        var size = Vector2.Round(cell * new Vector2(columns, (keys.Count + columns - 1) / columns));

        using var driver = new Driver(new DriverOptions { ScreenSize = size });
        var grid = new GridLayout(columns, cell) { Alignment = Anchor.TopLeft }.Containing(
            keys.Select(key => Cell(key, cell))
        );
        new Canvas(size).Containing(new Image(Color.Hex(0x54456b)).Stretched(), grid).Spawn();
        studio.Shoot(driver);
    }

    /// <summary>
    /// The caption drops the first folder of the key and any "obstacles/", so "board/pieces/lemon"
    /// reads "pieces/lemon".
    /// </summary>
    private static ColumnLayout Cell(string key, Vector2 cell) =>
        new ColumnLayout().Containing(
            new Image(new Picture(key)).Sized(cell.X - 8, cell.X - 8),
            new Label(key[(key.IndexOf('/') + 1)..].Replace("obstacles/", ""), new TextStyle(15)).Sized(
                cell.X - 4,
                CaptionHeight
            )
        );
}
