/*
 * Defines the closed set of kinds that a board object can have, as single shared instances that
 * can be looked up by name. Loading the class runs its static fields from top to bottom: the
 * registry is made first, then each type's constructor enters it there, and last the lists and
 * sets are built from the finished types. Find and All read that same registry, so they know a
 * type as soon as it is declared, while the lists hold only what is written into them. Find
 * matches the exact spelling, so "Red" gives a type and "red" gives null.
 */
using System.Collections.Frozen;
using System.Text.Json.Serialization;

namespace Quorvel.Foundation.Pieces;

/// <summary>The kind of an object on the board. Its name is also its stored form and the key of its template.</summary>
[JsonConverter(typeof(GridObjectTypeConverter))]
public sealed class GridObjectType : StringEnum
{
    // First, because each member below adds itself.
    private static readonly OrderedDictionary<string, GridObjectType> AllTypes = [];

    /// <summary>
    /// The string comes from the field's own name, so renaming a field also changes the key that
    /// Find answers to and the text by which stored records know the type.
    /// </summary>
    public static readonly GridObjectType Red = new(nameof(Red));
    public static readonly GridObjectType Green = new(nameof(Green));
    public static readonly GridObjectType Blue = new(nameof(Blue));
    public static readonly GridObjectType Yellow = new(nameof(Yellow));
    public static readonly GridObjectType Orange = new(nameof(Orange));
    public static readonly GridObjectType Purple = new(nameof(Purple));
    /// <summary>
    /// Counted among the matchable types below but left out of BasePieces, so code that works from
    /// the base pieces does not meet it.
    /// </summary>
    public static readonly GridObjectType Toast = new(nameof(Toast));

    public static readonly GridObjectType Plate = new(nameof(Plate));
    public static readonly GridObjectType Crate = new(nameof(Crate));
    public static readonly GridObjectType RedCrate = new(nameof(RedCrate));
    public static readonly GridObjectType GreenCrate = new(nameof(GreenCrate));
    public static readonly GridObjectType BlueCrate = new(nameof(BlueCrate));
    public static readonly GridObjectType YellowCrate = new(nameof(YellowCrate));
    public static readonly GridObjectType OrangeCrate = new(nameof(OrangeCrate));
    public static readonly GridObjectType PurpleCrate = new(nameof(PurpleCrate));
    public static readonly GridObjectType Oven = new(nameof(Oven));
    public static readonly GridObjectType Cupboard = new(nameof(Cupboard));
    public static readonly GridObjectType RedCupboard = new(nameof(RedCupboard));
    public static readonly GridObjectType GreenCupboard = new(nameof(GreenCupboard));
    public static readonly GridObjectType BlueCupboard = new(nameof(BlueCupboard));
    public static readonly GridObjectType YellowCupboard = new(nameof(YellowCupboard));
    public static readonly GridObjectType OrangeCupboard = new(nameof(OrangeCupboard));
    public static readonly GridObjectType PurpleCupboard = new(nameof(PurpleCupboard));
    public static readonly GridObjectType Stove = new(nameof(Stove));
    public static readonly GridObjectType Toaster = new(nameof(Toaster));
    public static readonly GridObjectType Freezer = new(nameof(Freezer));
    public static readonly GridObjectType IceCube = new(nameof(IceCube));
    public static readonly GridObjectType Syrup = new(nameof(Syrup));
    public static readonly GridObjectType Soup = new(nameof(Soup));
    public static readonly GridObjectType CuttingBoard = new(nameof(CuttingBoard));
    public static readonly GridObjectType Teapot = new(nameof(Teapot));
    public static readonly GridObjectType Grass = new(nameof(Grass));
    public static readonly GridObjectType Coin = new(nameof(Coin));
    public static readonly GridObjectType Delegator = new(nameof(Delegator));

    /// <summary>
    /// Each type from here to DoubleDiscoBall is repeated by hand in Powerups. One added here alone
    /// would be found by name, yet be missing from that list and from BaseGridObjects.
    /// </summary>
    public static readonly GridObjectType Propeller = new(nameof(Propeller));
    public static readonly GridObjectType TriplePropeller = new(nameof(TriplePropeller));
    public static readonly GridObjectType BombPropeller = new(nameof(BombPropeller));
    public static readonly GridObjectType HorizontalMissilePropeller = new(nameof(HorizontalMissilePropeller));
    public static readonly GridObjectType VerticalMissilePropeller = new(nameof(VerticalMissilePropeller));
    public static readonly GridObjectType HorizontalMissile = new(nameof(HorizontalMissile));
    public static readonly GridObjectType VerticalMissile = new(nameof(VerticalMissile));
    public static readonly GridObjectType FourWayMissile = new(nameof(FourWayMissile));
    public static readonly GridObjectType NineWayMissile = new(nameof(NineWayMissile));
    public static readonly GridObjectType Bomb = new(nameof(Bomb));
    public static readonly GridObjectType DoubleBomb = new(nameof(DoubleBomb));
    public static readonly GridObjectType DiscoBall = new(nameof(DiscoBall));
    public static readonly GridObjectType PropellerDiscoBall = new(nameof(PropellerDiscoBall));
    public static readonly GridObjectType MissileDiscoBall = new(nameof(MissileDiscoBall));
    public static readonly GridObjectType BombDiscoBall = new(nameof(BombDiscoBall));
    public static readonly GridObjectType DoubleDiscoBall = new(nameof(DoubleDiscoBall));

    // Placeholders, for a layer or slot that holds nothing real.
    public static readonly GridObjectType DummyPiece = new(nameof(DummyPiece));
    public static readonly GridObjectType NonePiece = new(nameof(NonePiece));
    public static readonly GridObjectType EditorRandom = new(nameof(EditorRandom));
    /// <summary>
    /// LevelData gives this to each cell of an added row or column, so that a new cell's background
    /// is an object and not null.
    /// </summary>
    public static readonly GridObjectType EmptyBackground = new(nameof(EmptyBackground));
    public static readonly GridObjectType EmptyForeground = new(nameof(EmptyForeground));

    /// <summary>
    /// The lists must stay below the types they name: a static field read before its own
    /// initializer has run is still null, and the list would keep that null.
    /// </summary>
    public static readonly IReadOnlyList<GridObjectType> BasePieces = [Red, Green, Blue, Yellow, Orange, Purple];
    /// <summary>
    /// A subset of Powerups, five of its sixteen, without the double, triple and mixed kinds.
    /// </summary>
    public static readonly IReadOnlyList<GridObjectType> BasePowerups =
    [
        Propeller,
        DiscoBall,
        HorizontalMissile,
        VerticalMissile,
        Bomb,
    ];
    /// <summary>
    /// Also what HintSystemProperties falls back on when a level gives no list of allowed hints, so
    /// an entry added here becomes a permitted hint on those levels too.
    /// </summary>
    public static readonly IReadOnlyList<GridObjectType> Powerups =
    [
        Propeller,
        TriplePropeller,
        BombPropeller,
        HorizontalMissilePropeller,
        VerticalMissilePropeller,
        HorizontalMissile,
        VerticalMissile,
        FourWayMissile,
        NineWayMissile,
        Bomb,
        DoubleBomb,
        DiscoBall,
        PropellerDiscoBall,
        MissileDiscoBall,
        BombDiscoBall,
        DoubleDiscoBall,
    ];
    public static readonly IReadOnlyList<GridObjectType> WinningPowerUps = [HorizontalMissile, VerticalMissile, Bomb];
    /// <summary>
    /// The plain crate and one for each of the six base colours. The cupboards are declared in the
    /// same pattern but belong to no list here.
    /// </summary>
    public static readonly IReadOnlyList<GridObjectType> Crates =
    [
        Crate,
        RedCrate,
        GreenCrate,
        BlueCrate,
        YellowCrate,
        OrangeCrate,
        PurpleCrate,
    ];

    /// <summary>The types that can turn up on any level, whatever its record lists.</summary>
    public static readonly IReadOnlyList<GridObjectType> BaseGridObjects = [.. Powerups, .. BasePieces];

    /// <summary>
    /// The six base pieces and Toast, seven in all. It is built once from BasePieces, so it must
    /// come after that list.
    /// </summary>
    public static readonly IReadOnlySet<GridObjectType> MatchablesSet = BasePieces.Append(Toast).ToFrozenSet();
    public static readonly IReadOnlySet<GridObjectType> BasePiecesSet = BasePieces.ToFrozenSet();
    public static readonly IReadOnlySet<GridObjectType> BasePowerUpSet = BasePowerups.ToFrozenSet();

    /// <summary>
    /// Add throws on a name already present, so two types with one string would make the class fail
    /// to load instead of one hiding the other. Being private, the constructor keeps other classes
    /// from making types that the registry lacks.
    /// </summary>
    private GridObjectType(string value)
        : base(value) => AllTypes.Add(value, this);

    /// <summary>Every type, in the order of declaration.</summary>
    public static IReadOnlyList<GridObjectType> All => AllTypes.Values;

    /// <summary>The type with exactly this name, if there is one.</summary>
    public static GridObjectType? Find(string name) => AllTypes.GetValueOrDefault(name);
}

/// <summary>Questions that may also be asked of a missing type.</summary>
public static class GridObjectTypeExtensions
{
    /// <summary>
    /// True for the two single-line missiles only: FourWayMissile, NineWayMissile and the missile
    /// propellers give false. As an extension method it can be called on null, which equals neither
    /// type and so gives false.
    /// </summary>
    public static bool IsMissile(this GridObjectType? type) =>
        type == GridObjectType.HorizontalMissile || type == GridObjectType.VerticalMissile;
}
