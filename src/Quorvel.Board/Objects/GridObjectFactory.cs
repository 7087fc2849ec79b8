using Quorvel.Board.Objects.Templates;

namespace Quorvel.Board.Objects;

/// <summary>Makes board objects from their templates, and knows how each type is shown outside the board.</summary>
public static class GridObjectFactory
{
    /// <summary>The icon of every type, for targets and missions.</summary>
    public static IReadOnlyDictionary<GridObjectType, Picture> TypeToSprite { get; } =
        GridObjectTemplates.All.ToDictionary(entry => entry.Key, entry => entry.Value.Icon);

    /// <summary>Builds the tables now, so that the first level does not wait for them.</summary>
    public static void Init()
    {
        _ = TypeToSprite;
        Log.Info("GridObject Factory initialized.");
    }

    /// <summary>The whole object in one picture. The icon of an oven, say, is its pie.</summary>
    public static Picture PortraitOf(GridObjectType type) => GridObjectTemplates.All[type].Portrait;

    /// <summary>A new object, in no scene yet. Play takes its objects from the <see cref="GridObjectPool"/>.</summary>
    public static GridObject Create(GridObjectType type)
    {
        var gridObject = GridObjectTemplates.All[type].Build().Named($"{type}");
        gridObject.Init(type);
        return gridObject;
    }

    /// <summary>The given types and those that they bring onto the board, each once: what a level's record lists.</summary>
    public static IEnumerable<GridObjectType> WithDependents(IEnumerable<GridObjectType> types) =>
        types.Distinct().SelectMany(type => Create(type).DependentTypes.Prepend(type)).Distinct();
}
