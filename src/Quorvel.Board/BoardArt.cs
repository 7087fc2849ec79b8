/*
 * Holds the pictures for the board's tiles, highlights, glows and frame, built once as static
 * fields. Cells pick a tile picture when they are linked to the grid, and BorderCreator looks up a
 * frame picture by border type. Every path is put together by one helper.
 */
namespace Quorvel.Board;

/// <summary>The pictures of the board itself, as against what stands on it.</summary>
public static class BoardArt
{
    /// <summary>
    /// Cell.LinkToGrid lays this where row plus column is odd, as at (0, 1), and CellDark where it
    /// is even, as at (0, 0).
    /// </summary>
    public static readonly Picture CellLight = Frame("cell-light");
    public static readonly Picture CellDark = Frame("cell-dark");
    public static readonly Picture LineHighlight = Frame("line-highlight");
    public static readonly Picture LineHighlightBlocked = Frame("line-highlight-blocked");
    public static readonly Picture PortalGlow = Frame("portal-glow");
    public static readonly Picture OriginGlow = Frame("origin-glow");
    public static readonly Picture LandingRing = Frame("landing-ring");

    /// <summary>
    /// BorderCreator indexes this directly, so a border type without an entry throws as soon as a
    /// level lists it.
    /// </summary>
    public static readonly IReadOnlyDictionary<BorderType, Picture> Borders = new Dictionary<BorderType, Picture>
    {
        [BorderType.North] = Frame("border-north"),
        [BorderType.East] = Frame("border-east"),
        [BorderType.South] = Frame("border-south"),
        [BorderType.West] = Frame("border-west"),
        [BorderType.NorthEastIn] = Frame("border-north-east-in"),
        [BorderType.SouthEastIn] = Frame("border-south-east-in"),
        [BorderType.SouthWestIn] = Frame("border-south-west-in"),
        [BorderType.NorthWestIn] = Frame("border-north-west-in"),
        [BorderType.NorthEastOut] = Frame("border-north-east-out"),
        [BorderType.SouthEastOut] = Frame("border-south-east-out"),
        [BorderType.SouthWestOut] = Frame("border-south-west-out"),
        [BorderType.NorthWestOut] = Frame("border-north-west-out"),
    };

    private static Picture Frame(string name) => new($"board/frame/{name}");
}
