/*
 * Holds one shared Picture for each lobby image, created when the class is first used and kept for
 * the life of the program. The key passed to each is a plain string under "lobby/", so the
 * compiler can't catch a misspelt one.
 */
namespace Quorvel.Lobby;

/// <summary>The pictures of the tabs, the areas and the lobby's own prompts.</summary>
internal static class LobbyArt
{
    public static readonly Picture AreasBackdrop = new("lobby/areas-backdrop");
    public static readonly Picture Bunting = new("lobby/bunting");
    public static readonly Picture ChainArrow = new("lobby/chain-arrow");
    public static readonly Picture ComingSoon = new("lobby/coming-soon");
    /// <summary>
    /// Slices goes through the initializer because the constructor call takes only the key; the
    /// other pictures here leave it at its default.
    /// </summary>
    public static readonly Picture EpisodeFrame = new("lobby/episode-frame") { Slices = 72 };
    public static readonly Picture RateUs = new("lobby/rate-us");
    public static readonly Picture RibbonBow = new("lobby/ribbon-bow");
    public static readonly Picture RibbonLeft = new("lobby/ribbon-left");
    public static readonly Picture RibbonLength = new("lobby/ribbon-length");
    public static readonly Picture RibbonRight = new("lobby/ribbon-right");
    public static readonly Picture ScissorsBack = new("lobby/scissors-back");
    public static readonly Picture ScissorsFront = new("lobby/scissors-front");
    public static readonly Picture TabAreas = new("lobby/tab-areas");
    public static readonly Picture TabHome = new("lobby/tab-home");
    public static readonly Picture TabShop = new("lobby/tab-shop");
    public static readonly Picture VersionUpdate = new("lobby/version-update");
}
