using System.Text.Json.Serialization;

namespace Quorvel.Foundation.Levels;

/// <summary>A piece of the board's frame: an edge, an inner corner or an outer corner.</summary>
public enum BorderType
{
    North,
    East,
    South,
    West,
    NorthEastIn,
    SouthEastIn,
    SouthWestIn,
    NorthWestIn,
    NorthEastOut,
    SouthEastOut,
    SouthWestOut,
    NorthWestOut,
}

/// <summary>An object placed in one layer of a cell. The default, which has no type, stands for nothing.</summary>
/// <param name="Level">The object's stage, or the extra hits that it takes.</param>
public readonly record struct GridObjectData(
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] GridObjectType? Type,
    GridObjectLayer Layer,
    [property: JsonPropertyOrder(-1)] int Level = 0
);

/// <summary>One cell of a level's rectangle.</summary>
public sealed class CellData
{
    public int Row { get; set; }
    public int Column { get; set; }
    public List<BorderType> BorderTypes { get; set; } = [];

    /// <summary>False for a hole.</summary>
    public bool IsActive { get; set; }

    /// <summary>The candidates for the piece layer, of which the board picks one.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public List<GridObjectData>? Pieces { get; set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public GridObjectData Background { get; set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public GridObjectData Foreground { get; set; }

    /// <summary>The types that may be spawned into this cell after matches.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public List<GridObjectType>? AfterMatchPieceTypes { get; set; }

    public List<GridObjectData> GetAllGridObjectData() => [.. Pieces ?? [], Background, Foreground];
}
