namespace Quorvel.Board.Objects.Art;

/// <summary>One of the six colours: its piece, its shades, and the obstacles that bear it.</summary>
/// <param name="Piece">The type of its piece.</param>
/// <param name="Crate">The type of its crate.</param>
/// <param name="Cupboard">The type of its cupboard.</param>
/// <param name="Food">What its piece shows; it names the pictures.</param>
/// <param name="Ramp">The shades for recolouring and tinting whatever belongs to it.</param>
public sealed record PieceColor(
    GridObjectType Piece,
    GridObjectType Crate,
    GridObjectType Cupboard,
    string Food,
    Ramp Ramp
)
{
    public static readonly IReadOnlyList<PieceColor> All =
    [
        new(GridObjectType.Red, GridObjectType.RedCrate, GridObjectType.RedCupboard, "tomato", Ramp.Drawn),
        new(
            GridObjectType.Green,
            GridObjectType.GreenCrate,
            GridObjectType.GreenCupboard,
            "broccoli",
            new(0xb4f562, 0x5cc828, 0x2f9418, 0x1a560c)
        ),
        new(
            GridObjectType.Blue,
            GridObjectType.BlueCrate,
            GridObjectType.BlueCupboard,
            "drop",
            new(0x8fdcff, 0x2f9cf4, 0x1763c9, 0x0f3a82)
        ),
        new(
            GridObjectType.Yellow,
            GridObjectType.YellowCrate,
            GridObjectType.YellowCupboard,
            "lemon",
            new(0xfff59a, 0xffd91f, 0xe0ac00, 0x8a5c08)
        ),
        new(
            GridObjectType.Orange,
            GridObjectType.OrangeCrate,
            GridObjectType.OrangeCupboard,
            "carrot",
            new(0xffc873, 0xff8c1a, 0xe0620a, 0x7f3005)
        ),
        new(
            GridObjectType.Purple,
            GridObjectType.PurpleCrate,
            GridObjectType.PurpleCupboard,
            "grapes",
            new(0xd9a3ff, 0x9d4ae8, 0x6a24b8, 0x3d1173)
        ),
    ];

    /// <summary>Should its file fail, a plain piece of its colour stands in, so that play can go on.</summary>
    public Picture Picture { get; } = new Picture($"board/pieces/{Food}").OrStandIn(Ramp);

    /// <summary>The piece's silhouette in white.</summary>
    public Picture Emblem { get; } = new($"board/pieces/emblem-{Food}");

    /// <summary>The colour of a piece type; null for any type but the six.</summary>
    public static PieceColor? Of(GridObjectType? piece) => All.FirstOrDefault(color => color.Piece == piece);
}
