/*
 * Builds the obstacle pictures from short names: Named puts the folder in front, and Levels calls
 * it once per level to make an array. The arrays are indexed by level from 0, so their length must
 * cover the levels that an obstacle can have. Both helpers are static methods, so the fields can
 * use them in any order during initialization.
 */
namespace Quorvel.Board.Objects.Art;

/// <summary>The pictures of everything on the board that is neither a colour nor a power-up. Lists go by level.</summary>
internal static class ObstacleArt
{
    /// <summary>
    /// Written out in full because toast lies among the pieces, while Named would look under
    /// board/obstacles.
    /// </summary>
    public static readonly Picture Toast = new("board/pieces/toast");
    public static readonly Picture IceCube = Named("ice-cube");
    public static readonly Picture Teapot = Named("teapot");
    public static readonly Picture Coin = Named("coin");

    /// <summary>
    /// Holds plate-0, plate-1 and plate-2, so Plates[2] is the last valid index and Plates[3]
    /// throws.
    /// </summary>
    public static readonly Picture[] Plates = Levels("plate", 3);
    public static readonly Picture[] Crates = Levels("crate", 3);
    public static readonly Picture[] ColorCrates = Levels("colour-crate", 3);
    public static readonly Picture[] CuttingBoards = Levels("cutting-board", 3);
    public static readonly Picture[] Grass = Levels("grass", 2);
    public static readonly Picture GrassTuft = new("board/obstacles/grass-tuft");
    public static readonly Picture[] SyrupLevels = Levels("syrup-level", 3);

    public static readonly Picture Pie = Named("pie");
    public static readonly Picture GlassIcon = Named("glass-icon");
    public static readonly Picture OvenIcon = Named("oven-icon");
    public static readonly Picture CupboardIcon = Named("cupboard-icon");
    public static readonly Picture ColorCupboardIcon = Named("colour-cupboard-icon");
    public static readonly Picture StoveIcon = Named("stove-icon");
    public static readonly Picture ToasterIcon = Named("toaster-icon");
    public static readonly Picture FreezerIcon = Named("freezer-icon");
    public static readonly Picture SoupIcon = Named("soup-icon");
    public static readonly Picture SyrupIcon = Named("syrup-icon");

    public static Picture Named(string name) => new($"board/obstacles/{name}");

    /// <summary>
    /// Range starts at 0, so a count of 2 for grass gives grass-0 and grass-1, never grass-2.
    /// </summary>
    private static Picture[] Levels(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(level => Named($"{name}-{level}"))];
}
