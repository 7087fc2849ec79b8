/*
 * Mixes the particle kinds of Debris into finished bursts for obstacles, pieces and lighter events
 * such as a hit or a puff of steam. Fixed looks are static arrays, built once and shared, while
 * methods build a new array per call where the look depends on a colour, a drink or a number of
 * glasses. A flat array is one burst that PlayAt takes whole; in a jagged one a row must first be
 * picked by level. Layered builds the rows of obstacles that wear down by pictures, also for
 * Wooden, and Cupboard builds its own.
 */
using static Quorvel.Board.Objects.Art.Debris;

namespace Quorvel.Board.Objects.Art;

/// <summary>How each board object breaks. A list holds the effect for each level, the last blow first.</summary>
internal static class BreakEffects
{
    /// <summary>
    /// The colours must stay above the effects: static fields are initialised from top to bottom,
    /// so an effect placed higher would be built with a default colour.
    /// </summary>
    private static readonly Color Sawdust = Color.Hex(0xf7d9a8);
    private static readonly Color Frost = Color.Hex(0xc4ecff);
    private static readonly Color Gold = Color.Hex(0xffd45c);
    private static readonly Color Fire = Color.Hex(0xff9a2e);
    private static readonly Color Pink = Color.Hex(0xff8fc4);

    public static readonly ParticleSettings[] Toast =
    [
        Flash(Sawdust),
        Ring(Sawdust),
        Chunks(9, 0.27f, DebrisArt.Crumb),
    ];

    public static readonly ParticleSettings[] IceCube =
    [
        Afterimage(ObstacleArt.IceCube),
        Cloud(Frost, 3),
        Chunks(7, 0.36f, DebrisArt.IceChip),
        Flakes(4, 0.3f, DebrisArt.Snowflake),
    ];

    public static readonly ParticleSettings[] Teapot =
    [
        Afterimage(ObstacleArt.Teapot),
        Cloud(Color.White),
        Splash(6, 0.26f, DebrisArt.SoupDroplet),
        Chunks(7, 0.38f, DebrisArt.TeapotShard),
    ];

    public static readonly ParticleSettings[] Coin =
    [
        Flash(Gold),
        Ring(Gold),
        Chunks(5, 0.32f, DebrisArt.CoinChip),
        Twinkles(Gold, 6),
    ];

    public static readonly ParticleSettings[] Soup =
    [
        Afterimage(ObstacleArt.SoupIcon),
        Cloud(Color.White, 3),
        Splash(12, 0.34f, DebrisArt.SoupDroplet),
    ];

    /// <summary>Covers the going of the piece on which something thrown comes down.</summary>
    public static readonly ParticleSettings[] Landing =
    [
        Ring(Color.White.WithAlpha(0.6f), 0.7f),
        Cloud(Color.White, 6, 0.4f) with
        {
            Radius = 0.4f,
        },
    ];

    public static readonly ParticleSettings[] Steam = [Cloud(Color.White)];
    public static readonly ParticleSettings[] OvenHit = [Cloud(Color.White, 3, 0.4f), Chunks(5, 0.2f, DebrisArt.Crumb)];
    public static readonly ParticleSettings[] ToasterHit = [Chunks(6, 0.2f, DebrisArt.Crumb), Twinkles(Gold, 2)];
    /// <summary>
    /// Nothing solid flies off here; the three kinds are additive light only.
    /// </summary>
    public static readonly ParticleSettings[] BurnerLit = [Flash(Fire), Ring(Fire), Twinkles(Fire, 6)];

    /// <summary>
    /// Wide spreads the start of the particles from an area of 0.45 to 1.4, to suit an obstacle of
    /// two by two cells.
    /// </summary>
    public static readonly ParticleSettings[] FreezerHit =
    [
        Chunks(6, 0.3f, DebrisArt.IceChip).Wide(),
        Flakes(5, 0.3f, DebrisArt.Snowflake).Wide(),
    ];

    /// <summary>
    /// The second cloud is turned into flames. Gravity of -9 instead of -1.5 makes them shoot up,
    /// the small rotation without spin keeps them upright, and they shrink to half where smoke
    /// would swell. Plain white also drops the cloud's alpha of 0.7.
    /// </summary>
    public static readonly ParticleSettings[] Stove =
    [
        Afterimage(ObstacleArt.StoveIcon, 2),
        Cloud(Color.Hex(0xe8ddd0), 8, 1),
        Flash(Fire, 2.6f),
        Ring(Fire, 1.3f),
        Cloud(Color.White, 7, 0.6f).Wide() with
        {
            Pictures = [EffectArt.Flame],
            Colors = [Color.White],
            Gravity = -9,
            Rotation = (-12, 12),
            Spin = 0,
            EndScale = 0.5f,
        },
        Chunks(10, 0.44f, DebrisArt.MetalBracket).Wide(),
        Twinkles(Fire, 10).Wide(),
    ];

    /// <summary>
    /// The burst for the upper layers is passed before the one for the last blow, though the last
    /// blow ends up at index 0.
    /// </summary>
    public static readonly ParticleSettings[][] Plate = Layered(
        ObstacleArt.Plates,
        [Flash(Frost, 0.9f), Chunks(6, 0.38f, DebrisArt.ChinaShard)],
        [Flash(Frost), Chunks(8, 0.42f, DebrisArt.ChinaShard), Twinkles(Frost, 3)]
    );

    public static readonly ParticleSettings[][] Crate = Wooden(
        ObstacleArt.Crates,
        DebrisArt.WoodPlank,
        DebrisArt.WoodSplinter
    );

    public static readonly ParticleSettings[][] CuttingBoard = Wooden(
        ObstacleArt.CuttingBoards,
        DebrisArt.WoodSplinter
    );

    public static readonly ParticleSettings[][] Grass = Layered(
        ObstacleArt.Grass,
        [Flakes(7, 0.34f, DebrisArt.GrassBlade, DebrisArt.Leaf)],
        [Flakes(10, 0.36f, DebrisArt.GrassBlade)]
    );

    public static readonly ParticleSettings[][] Syrup = Layered(
        ObstacleArt.SyrupLevels,
        [Splash(7, 0.28f, DebrisArt.SyrupDroplet)],
        [Flash(Pink), Ring(Pink), Splash(12, 0.32f, DebrisArt.SyrupDroplet)]
    );

    /// <summary>
    /// Splash and chunks go through NearTheCell and last at most 0.34 seconds; the few flakes do
    /// not, and drift for up to 0.85.
    /// </summary>
    public static ParticleSettings[] Piece(PieceColor color)
    {
        var juice = DebrisArt.JuiceDroplet.Recolored(color.Ramp);
        ParticleSettings[] burst =
        [
            Flash(color.Ramp.Base),
            Ring(color.Ramp.Light.WithAlpha(0.7f)),
            Splash(5, 0.32f, juice).NearTheCell(),
        ];
        // Blue leaves early, with drops in place of pulp and bubbles in place of a garnish.
        if (color.Piece == GridObjectType.Blue)
            return [.. burst, Chunks(5, 0.32f, juice).NearTheCell(), Flakes(2, 0.24f, EffectArt.Bubble)];

        var garnish = color.Piece == GridObjectType.Yellow ? DebrisArt.Seed : DebrisArt.Leaf;
        return
        [
            .. burst,
            Chunks(5, 0.38f, DebrisArt.Pulp.Recolored(color.Ramp)).NearTheCell(),
            Flakes(1, 0.28f, garnish),
        ];
    }

    public static ParticleSettings[] Glass(Ramp drink) =>
        [
            Flash(Frost, 0.7f),
            Splash(5, 0.22f, DebrisArt.JuiceDroplet.Recolored(drink)),
            Chunks(6, 0.28f, DebrisArt.GlassShard),
            Twinkles(Frost, 2),
        ];

    /// <summary>Loses its ironwork first, and bursts into splinters at last.</summary>
    public static ParticleSettings[][] Wooden(Picture[] levels, params Picture[] splinters) =>
        Layered(
            levels,
            [Cloud(Sawdust, 2, 0.42f), Chunks(3, 0.32f, splinters), Chunks(4, 0.36f, DebrisArt.MetalBracket)],
            [Cloud(Sawdust), Chunks(9, 0.5f, splinters)]
        );

    /// <summary>
    /// The result has one row more than there are glasses: with 3 it is [collapse, chip, chip,
    /// chip], and with 0 only the collapse. The chip rows are one shared array, so changing one
    /// changes them all.
    /// </summary>
    public static ParticleSettings[][] Cupboard(Picture whole, int glasses, params Picture[] splinters)
    {
        ParticleSettings[] collapse =
        [
            Afterimage(whole, 2),
            Cloud(Sawdust, 8, 1),
            Chunks(16, 0.62f, splinters).Wide(),
            Chunks(8, 0.3f, DebrisArt.GlassShard).Wide(),
        ];
        ParticleSettings[] chip = [Chunks(3, 0.3f, splinters).Wide()];
        return [collapse, .. Enumerable.Repeat(chip, glasses)];
    }

    /// <summary>
    /// The index of a picture is its level, and only level 0 gets the last burst: three pictures
    /// give [last, layer, layer], each led by the afterimage of its own picture. The lambda states
    /// its return type because a collection expression has none of its own to infer.
    /// </summary>
    private static ParticleSettings[][] Layered(Picture[] levels, ParticleSettings[] layer, ParticleSettings[] last) =>
        [.. levels.Select(ParticleSettings[] (picture, level) => [Afterimage(picture), .. level == 0 ? last : layer])];
}
