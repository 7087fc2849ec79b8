/*
 * Maps each power-up type to its picture and keeps a few extra pictures beside the map. Named
 * supplies the powerups folder for both. The map is filled once at class initialization, and the
 * interface it is exposed through offers no way to change it.
 */
namespace Quorvel.Board.Objects.Art;

/// <summary>The sixteen power-ups as they stand on the board, and the parts of them that move.</summary>
public static class PowerupArt
{
    public static readonly Picture Halo = Named("halo");
    public static readonly Picture BombSpark = Named("burger-bomb-spark");
    public static readonly Picture RotorBlur = Named("cheese-copter-rotor-blur");

    /// <summary>
    /// File names follow the drawing, not the type: Propeller finds powerups/cheese-copter.
    /// Indexing with a type that is not listed throws, so a new power-up needs an entry here.
    /// </summary>
    public static readonly IReadOnlyDictionary<GridObjectType, Picture> Pieces = new Dictionary<GridObjectType, Picture>
    {
        [GridObjectType.Propeller] = Named("cheese-copter"),
        [GridObjectType.TriplePropeller] = Named("triple-copter"),
        [GridObjectType.BombPropeller] = Named("bomb-copter"),
        [GridObjectType.HorizontalMissilePropeller] = Named("rocket-copter-horizontal"),
        [GridObjectType.VerticalMissilePropeller] = Named("rocket-copter-vertical"),
        [GridObjectType.HorizontalMissile] = Named("rocket-horizontal"),
        [GridObjectType.VerticalMissile] = Named("rocket-vertical"),
        [GridObjectType.FourWayMissile] = Named("rocket-cross"),
        [GridObjectType.NineWayMissile] = Named("rocket-bomb"),
        [GridObjectType.Bomb] = Named("burger-bomb"),
        [GridObjectType.DoubleBomb] = Named("double-bomb"),
        [GridObjectType.DiscoBall] = Named("chocolate-ball"),
        [GridObjectType.PropellerDiscoBall] = Named("chocolate-copter"),
        [GridObjectType.MissileDiscoBall] = Named("chocolate-rocket"),
        [GridObjectType.BombDiscoBall] = Named("chocolate-bomb"),
        [GridObjectType.DoubleDiscoBall] = Named("double-chocolate"),
    };

    private static Picture Named(string name) => new($"powerups/{name}");
}
