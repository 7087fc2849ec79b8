namespace Quorvel.Board.Objects;

/// <summary>Makes board objects from their templates, and knows how each type is shown outside the board.</summary>
public static class GridObjectFactory
{
    /// <summary>The icon of every type, for targets, missions and palettes.</summary>
    public static IReadOnlyDictionary<GridObjectType, Picture> TypeToSprite => GridObjectTemplates.Icons;

    /// <summary>A new object, in no scene yet. Play takes its objects from the <see cref="GridObjectPool"/>.</summary>
    public static GridObject Create(GridObjectType type)
    {
        var gridObject = GridObjectTemplates.Build(type).Named($"{type}");
        gridObject.Init(type);
        return gridObject;
    }

    /// <summary>The given types and those that they bring onto the board, each once: what a level's record lists.</summary>
    public static IEnumerable<GridObjectType> WithDependents(IEnumerable<GridObjectType> types) =>
        types.Distinct().SelectMany(type => Create(type).DependentTypes.Prepend(type)).Distinct();
}
