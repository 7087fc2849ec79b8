namespace Quorvel.Foundation.Levels;

/// <summary>How a level is presented to the player.</summary>
public enum LevelDifficulty
{
    Normal,
    Hard,
    SuperHard,
    Bonus,
}

/// <summary>How many objects of a type a level asks for.</summary>
public sealed class TargetData
{
    public int Amount { get; set; }
    public required GridObjectType GridObjectType { get; set; }
}

/// <summary>Bounds on the matches that one refill may make; the maximum is exclusive.</summary>
public sealed class MatchesLimitData
{
    public int MatchesOnFillLimitMin { get; set; }
    public int MatchesOnFillLimitMax { get; set; }
}

/// <summary>One version of a level, as it is stored. Row 0 is the bottom.</summary>
public sealed class LevelData
{
    public int LevelNumber { get; set; }

    /// <summary>The record's identity: a different one marks a new level.</summary>
    public string? LevelID { get; set; }
    public string? Name { get; set; }
    public string? Description { get; set; }
    public DateTime LastUpdateTime { get; set; }
    public int Version { get; set; }
    public int Rows { get; set; }
    public int Columns { get; set; }
    public int MoveAmount { get; set; }

    /// <summary>Every type that the level uses, so that the pools can be made ready.</summary>
    public GridObjectType[] GridObjectTypes { get; set; } = [];

    /// <summary>The cells of the rectangle, in any order.</summary>
    public CellData[] Cells { get; set; } = [];
    public TargetData[] Targets { get; set; } = [];

    /// <summary>The colours from which new cells are filled.</summary>
    public GridObjectType[] LevelPieceTypes { get; set; } = [];
    public string? TutorialLevel { get; set; }
    public HintSystemProperties? HintSystemProperties { get; set; }

    /// <summary>Replaces the remote bounds when present.</summary>
    public MatchesLimitData? MatchesLimit { get; set; }
    public LevelDifficulty LevelDifficulty { get; set; }

    public static void ShiftIndicesByOne(bool isRow, bool increase, IEnumerable<CellData> cells)
    {
        var step = increase ? 1 : -1;
        foreach (var cell in cells)
        {
            if (isRow)
                cell.Row += step;
            else
                cell.Column += step;
        }
    }

    /// <param name="addAbove">Above in the order of the indices: the new row is row 0, the bottom of the board.</param>
    public void AddRow(bool addAbove)
    {
        AddLine(isRow: true, addAbove);
        Rows++;
    }

    public void AddColumn(bool addToTheLeft)
    {
        AddLine(isRow: false, addToTheLeft);
        Columns++;
    }

    /// <param name="removeTop">Top in the order of the indices: row 0, the bottom of the board.</param>
    public void RemoveRow(bool removeTop)
    {
        RemoveLine(isRow: true, removeTop);
        Rows--;
    }

    public void RemoveColumn(bool removeLeft)
    {
        RemoveLine(isRow: false, removeLeft);
        Columns--;
    }

    private void AddLine(bool isRow, bool beforeLines)
    {
        var (lines, length) = isRow ? (Rows, Columns) : (Columns, Rows);
        var index = beforeLines ? 0 : lines;
        if (beforeLines)
            ShiftIndicesByOne(isRow, increase: true, Cells);
        Cells = [.. Cells, .. Enumerable.Range(0, length).Select(i => isRow ? NewCell(index, i) : NewCell(i, index))];
    }

    private void RemoveLine(bool isRow, bool removeFirst)
    {
        var index = removeFirst ? 0 : (isRow ? Rows : Columns) - 1;
        Cells = [.. Cells.Where(cell => (isRow ? cell.Row : cell.Column) != index)];
        if (removeFirst)
            ShiftIndicesByOne(isRow, increase: false, Cells);
    }

    private CellData NewCell(int row, int column) =>
        new()
        {
            Row = row,
            Column = column,
            IsActive = true,
            Pieces = [.. LevelPieceTypes.Select(type => new GridObjectData(type, GridObjectLayer.Piece))],
            Background = new GridObjectData(GridObjectType.EmptyBackground, GridObjectLayer.Background),
            AfterMatchPieceTypes = [.. LevelPieceTypes],
        };
}
