/*
 * Ties each kind of fragment to the path of its picture under board/debris, so that code refers to
 * a field and the path is written once. The fields are filled when the class is initialized and
 * cannot be reassigned afterwards. The compiler does not check the strings, so a renamed picture
 * needs its path changed here too.
 */
namespace Quorvel.Board.Objects.Art;

/// <summary>What board objects break into.</summary>
internal static class DebrisArt
{
    public static readonly Picture Pulp = new("board/debris/pulp");
    public static readonly Picture JuiceDroplet = new("board/debris/juice-droplet");
    public static readonly Picture Leaf = new("board/debris/leaf");
    public static readonly Picture Seed = new("board/debris/seed");
    public static readonly Picture Crumb = new("board/debris/crumb");
    public static readonly Picture WoodSplinter = new("board/debris/wood-splinter");
    public static readonly Picture WoodPlank = new("board/debris/wood-plank");
    /// <summary>
    /// The path keeps the spelling "colour" while the field says Color; the path has to follow the
    /// picture's name, not the field's.
    /// </summary>
    public static readonly Picture ColorSplinter = new("board/debris/colour-splinter");
    public static readonly Picture MetalBracket = new("board/debris/metal-bracket");
    public static readonly Picture GlassShard = new("board/debris/glass-shard");
    public static readonly Picture ChinaShard = new("board/debris/china-shard");
    public static readonly Picture TeapotShard = new("board/debris/teapot-shard");
    public static readonly Picture CoinChip = new("board/debris/coin-chip");
    public static readonly Picture IceChip = new("board/debris/ice-chip");
    public static readonly Picture Snowflake = new("board/debris/snowflake");
    public static readonly Picture GrassBlade = new("board/debris/grass-blade");
    public static readonly Picture SoupDroplet = new("board/debris/soup-droplet");
    public static readonly Picture SyrupDroplet = new("board/debris/syrup-droplet");
}
