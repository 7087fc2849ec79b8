using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Testing.Boards;

/// <summary>The characters in which boards are written and read back.</summary>
public static class Legend
{
    public const char Hole = '.';
    public const char Random = '?';
    public const char Empty = '_';

    /// <summary>How a type without a character of its own is read back.</summary>
    public const char Other = '!';

    private static readonly Dictionary<char, GridObjectType> Types = new()
    {
        ['R'] = Red,
        ['G'] = Green,
        ['B'] = Blue,
        ['Y'] = Yellow,
        ['O'] = Orange,
        ['P'] = Purple,
        ['T'] = Toast,

        ['-'] = HorizontalMissile,
        ['|'] = VerticalMissile,
        ['*'] = Bomb,
        ['@'] = DiscoBall,
        ['^'] = Propeller,

        ['#'] = Crate,
        ['r'] = RedCrate,
        ['g'] = GreenCrate,
        ['b'] = BlueCrate,
        ['y'] = YellowCrate,
        ['o'] = OrangeCrate,
        ['p'] = PurpleCrate,
        ['X'] = CuttingBoard,
        ['='] = Plate,
        ['V'] = Oven,
        ['t'] = Toaster,
        ['I'] = IceCube,
        ['K'] = Teapot,
        ['$'] = Coin,
        ['~'] = Soup,

        // An obstacle of 2 x 2 stands in its lower left cell, with a plus in each of the other three.
        ['C'] = Cupboard,
        ['S'] = Stove,
        ['F'] = Freezer,
        ['+'] = Delegator,

        [','] = Grass,
        ['%'] = Syrup,
    };

    public static GridObjectType TypeOf(char symbol) =>
        Types.GetValueOrDefault(symbol)
        ?? throw new ArgumentException($"[{symbol}] stands for nothing.", nameof(symbol));

    public static char SymbolOf(GridObjectType type) =>
        Types.Where(entry => entry.Value == type).Select(entry => entry.Key).FirstOrDefault(Other);

    /// <summary>The pieces of a board, the top row first.</summary>
    public static string PictureOf(CellMatrix board) =>
        string.Join('\n', board.RowCells.Reverse().Select(row => string.Concat(row.Select(SymbolOf))));

    private static char SymbolOf(Cell? cell) =>
        cell is null ? Hole
        : cell.Piece is not { } piece ? Empty
        : SymbolOf(piece.Type);
}
