using System.Text.Json.Serialization;

namespace Quorvel.Foundation.Levels;

/// <summary>A level's hint settings.</summary>
public sealed class HintSystemProperties(
    float hintFindMinTime,
    GridObjectType? preferredMatchType = null,
    IReadOnlyList<GridObjectType>? allowedPowerUpHints = null
)
{
    public const float DefaultHintFindMinTime = 4;

    /// <summary>For a level that has no settings of its own.</summary>
    public static readonly HintSystemProperties Default = new(DefaultHintFindMinTime);

    /// <summary>Matches of this type rank before others that make the same power-up.</summary>
    [JsonConverter(typeof(OptionalGridObjectTypeConverter))]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public GridObjectType? PreferredMatchType { get; } = preferredMatchType;

    /// <summary>The power-ups that a hinted match may make; all of them unless a list is given.</summary>
    public IReadOnlyList<GridObjectType> AllowedPowerUpHints { get; } = allowedPowerUpHints ?? GridObjectType.Powerups;

    /// <summary>Idle seconds before a hint shows.</summary>
    public float HintFindMinTime { get; } = hintFindMinTime;
}
