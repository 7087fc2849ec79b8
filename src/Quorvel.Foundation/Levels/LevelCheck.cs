namespace Quorvel.Foundation.Levels;

/// <summary>
/// What keeps a record from making a board. Files are edited by hand, so the game asks before it plays one, the editor
/// before it saves one, and the level maker before it ships one.
/// </summary>
public static class LevelCheck
{
    /// <summary>The lists that the level's set-up reads whole, by their names in the file.</summary>
    private static readonly (string Name, Func<LevelData, object?> Read)[] Lists =
    [
        ("gridObjectTypes", level => level.GridObjectTypes),
        ("targets", level => level.Targets),
        ("levelPieceTypes", level => level.LevelPieceTypes),
    ];

    /// <summary>The first fault, said as the end of a sentence about the level; null when it makes a board.</summary>
    public static string? FindFault(LevelData level)
    {
        if (level is not { Rows: >= 1 and <= Constants.MaxRows, Columns: >= 1 and <= Constants.MaxColumns })
            return $"has {Rows(level)} and {Columns(level)}, where a board has 1 to {Constants.MaxRows} rows"
                + $" and 1 to {Constants.MaxColumns} columns";

        // A reader leaves null where the text says null, whatever the record's own default.
        if (level.Cells is not { } cells || !cells.Any(cell => cell is { IsActive: true }))
            return "has no cells";
        if (Array.Find(Lists, list => list.Read(level) is null).Name is { } missing)
            return $"has null in place of its {missing}";
        if (level.Targets.Any(target => target is null))
            return "has a target that is null";

        HashSet<(int, int)> seen = [];
        foreach (var cell in cells)
        {
            if (cell is null)
                return "has a cell that is null";
            if (cell.Row < 0 || cell.Row >= level.Rows || cell.Column < 0 || cell.Column >= level.Columns)
                return $"has a cell at row {cell.Row}, column {cell.Column},"
                    + $" outside its {Rows(level)} and {Columns(level)}";
            if (!seen.Add((cell.Row, cell.Column)))
                return $"has two records for the cell at row {cell.Row}, column {cell.Column}";
            if (cell.BorderTypes is null)
                return $"has null in place of the borderTypes of the cell at row {cell.Row}, column {cell.Column}";
        }
        return null;
    }

    private static string Rows(LevelData level) => Plural.Of(level.Rows, "row", "rows");

    private static string Columns(LevelData level) => Plural.Of(level.Columns, "column", "columns");

    /// <exception cref="InvalidDataException">The record makes no board; the message names the file and the fault.</exception>
    public static LevelData Require(LevelData level, string fileName) =>
        FindFault(level) is { } fault ? throw new InvalidDataException($"[{fileName}] {fault}.") : level;

    /// <summary>
    /// What makes a board but no game: a level with no moves is lost before its first, and one with nothing to collect
    /// is won before it, unless it is a bonus level, won by playing out its moves. The editor keeps such a level while
    /// it is being made; only a player is refused it.
    /// </summary>
    public static string? FindUnplayable(LevelData level) =>
        level switch
        {
            { MoveAmount: < 1 } => $"has {Plural.Of(level.MoveAmount, "move", "moves")}",
            { LevelDifficulty: LevelDifficulty.Bonus } => null,
            { Targets: [] } => "has no targets",
            _ => null,
        };

    /// <exception cref="InvalidDataException">A player could not play the level; the message names the file and the fault.</exception>
    public static LevelData RequirePlayable(LevelData level, string fileName) =>
        FindUnplayable(level) is { } fault ? throw new InvalidDataException($"[{fileName}] {fault}.") : level;
}
