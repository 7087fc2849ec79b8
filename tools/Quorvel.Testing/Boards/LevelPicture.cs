/*
 * Turns text pictures into the LevelData that a board is built from. ToLevel splits the piece
 * picture into rows, makes a cell for each character, lays the grounds over the active cells, sets
 * the borders and then collects the types in use. ObjectOf gives a character its meaning, asking
 * the symbols added by With before the Legend. Row 0 is the bottom line of the picture throughout.
 */
namespace Quorvel.Testing.Boards;

/// <summary>
/// A level written as a picture, a character a cell and the top row first; spaces are ignored. The characters are those
/// of <see cref="Legend"/>, and any that <see cref="With"/> adds.
/// </summary>
/// <param name="Pieces">The piece layer, and the holes.</param>
public sealed record LevelPicture(string Pieces)
{
    /// <summary>Pictures of the same shape, of what lies under or over the pieces. A dot is nothing.</summary>
    public IReadOnlyList<string> Grounds { get; init; } = [];

    /// <summary>What random cells and refills choose from.</summary>
    public IReadOnlyList<GridObjectType> Colors { get; init; } = GridObjectType.BasePieces;

    public int Moves { get; init; } = 30;
    public IReadOnlyList<(GridObjectType Type, int Amount)> Targets { get; init; } = [(GridObjectType.Red, 999)];

    /// <summary>
    /// Newest first, so when With is called twice for one character the later meaning wins.
    /// </summary>
    private IReadOnlyList<(char Symbol, GridObjectType Type, int Level)> OwnSymbols { get; init; } = [];

    /// <summary>
    /// Lets a picture be passed wherever a level is expected; each conversion builds a new
    /// LevelData.
    /// </summary>
    public static implicit operator LevelData(LevelPicture picture) => picture.ToLevel();

    /// <summary>Gives a character a meaning in this picture.</summary>
    public LevelPicture With(char symbol, GridObjectType type, int level = 0) =>
        this with
        {
            OwnSymbols = [(symbol, type, level), .. OwnSymbols],
        };

    public LevelData ToLevel()
    {
        var rows = RowsOf(Pieces);
        CellData[] cells =
        [
            .. rows.SelectMany((text, row) => text.Select((symbol, column) => CellOf(symbol, row, column))),
        ];
        // Each ground is indexed by the cells of the piece picture, so a smaller one throws. Holes
        // in the pieces take no ground. Only a dot is skipped here: '_' and '?' throw unless With
        // has defined them.
        foreach (var ground in Grounds.Select(RowsOf))
        {
            foreach (var cell in cells.Where(cell => cell.IsActive && ground[cell.Row][cell.Column] != Legend.Hole))
                Lay(cell, ObjectOf(ground[cell.Row][cell.Column]));
        }
        BorderBuilder.SetBorders(cells);

        var placed = cells
            .Where(cell => cell.IsActive)
            .SelectMany(cell => cell.GetAllGridObjectData())
            .Select(data => data.Type);
        return new LevelData
        {
            LevelNumber = 1,
            LevelID = "picture",
            Rows = rows.Length,
            Columns = rows[0].Length,
            MoveAmount = Moves,
            Cells = [.. cells],
            Targets =
            [
                .. Targets.Select(target => new TargetData { GridObjectType = target.Type, Amount = target.Amount }),
            ],
            LevelPieceTypes = [.. Colors],
            GridObjectTypes = [.. GridObjectFactory.WithDependents(placed.OfType<GridObjectType>().Concat(Colors))],
        };
    }

    private static string[] RowsOf(string picture)
    {
        // Reversed so that the index is the board's row: "RG" above "BY" gives "BY" as row 0 and
        // "RG" as row 1. Blank lines drop out.
        string[] rows =
        [
            .. picture
                .Replace(" ", "")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Reverse(),
        ];
        return rows.All(row => row.Length == rows[0].Length)
            ? rows
            : throw new ArgumentException("The rows of the picture differ in length.", nameof(picture));
    }

    private static void Lay(CellData cell, GridObjectData ground)
    {
        // Any layer other than Foreground goes to the background, and a later ground replaces an
        // earlier one in the same slot.
        if (ground.Layer == GridObjectLayer.Foreground)
            cell.Foreground = ground;
        else
            cell.Background = ground;
    }

    private CellData CellOf(char symbol, int row, int column)
    {
        var cell = new CellData
        {
            Row = row,
            Column = column,
            IsActive = symbol != Legend.Hole,
        };
        if (!cell.IsActive)
            return cell;
        cell.AfterMatchPieceTypes = [.. Colors];
        // '?' lists an object for every colour, while '_' leaves the cell active but without a
        // piece. Both are matched before With's symbols, which therefore cannot redefine them
        // among the pieces.
        cell.Pieces = symbol switch
        {
            Legend.Random => [.. Colors.Select(color => new GridObjectData(color, GridObjectLayer.Piece, 0))],
            Legend.Empty => [],
            _ => [ObjectOf(symbol)],
        };
        return cell;
    }

    private GridObjectData ObjectOf(char symbol)
    {
        // With no match the default tuple has a null type and level 0, which leads on to the
        // Legend.
        var (_, ownType, level) = OwnSymbols.FirstOrDefault(own => own.Symbol == symbol);
        var type = ownType ?? Legend.TypeOf(symbol);
        var template = GridObjectFactory.Create(type);
        // The template supplies the layer and the lowest level allowed: level 0 with a minimum of
        // 1 becomes 1, and level 3 stays 3.
        return new GridObjectData(type, template.Layer, Math.Max(level, template.MinLevel));
    }
}
