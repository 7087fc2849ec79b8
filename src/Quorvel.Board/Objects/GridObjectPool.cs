namespace Quorvel.Board.Objects;

/// <summary>Where board objects come from and go back to.</summary>
public class GridObjectPool : Pool<GridObjectType, GridObject, GridObjectPool>
{
    /// <summary>An object whose get hooks have seen its level. The caller puts it in a cell.</summary>
    public static GridObject Get(GridObjectType type, int level) =>
        Get(type, prepare: gridObject => gridObject.Level = level);

    public static void Release(GridObject gridObject)
    {
        gridObject.Level = 0;
        Release(gridObject, gridObject.Type);
    }

    /// <summary>Opens a pool for every type. An empty one costs next to nothing, and no level can then lack one.</summary>
    public void Init() =>
        FillPools(
            GridObjectType.All.ToDictionary(
                type => type,
                Func<GridObject> (type) => () => GridObjectFactory.Create(type)
            )
        );
}
