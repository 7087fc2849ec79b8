using System.Text.Json.Serialization;

namespace Quorvel.Meta.Missions;

/// <summary>What can be counted of a won level, besides its pieces.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<WonLevelProperty>))]
public enum WonLevelProperty
{
    Win,
    MovesLeftOnWin,
    FirstTryWin,
    CoinsEarnedFromWin,
}

/// <summary>What a mission counts: pieces of a type, or something about won levels. Its value is its identity.</summary>
[method: JsonConstructor]
public sealed class MissionObjective(
    string value,
    string name,
    GridObjectType? gridObjectType,
    WonLevelProperty wonLevelProperty,
    bool isGridObjectMission
) : StringEnum(value)
{
    public MissionObjective(GridObjectType type)
        : this($"GridObjectType-{type}", $"{type}", type, WonLevelProperty.Win, isGridObjectMission: true) { }

    public MissionObjective(WonLevelProperty property)
        : this($"WonLevelProperty-{property}", $"{property}", GridObjectType.Red, property, isGridObjectMission: false)
    { }

    public string Value => ToString();
    public string Name { get; } = name;
    public GridObjectType GridObjectType { get; } = gridObjectType ?? GridObjectType.Red;
    public WonLevelProperty WonLevelProperty { get; } = wonLevelProperty;
    public bool IsGridObjectMission { get; } = isGridObjectMission;
}
