namespace Quorvel.Board.Objects;

/// <summary>One ability of a board object, on the same node as its <see cref="Objects.GridObject"/>.</summary>
public abstract class GridObjectComponent : Component, IPoolable
{
    /// <summary>What an object can be asked for, in the order of their hooks. A subclass is found by its listed base.</summary>
    public static readonly IReadOnlyList<Type> CacheTypes =
    [
        typeof(Mover),
        typeof(Powerup),
        typeof(HitReceiver),
        typeof(PieceOperator),
        typeof(PieceDelegator),
        typeof(DestructionSpawner),
        typeof(Targeter),
        typeof(BoardFiller),
        typeof(HitTiltAnimation),
        typeof(BoardSpreader),
        typeof(SpriteChanger),
        typeof(GlowSetter),
        typeof(Dropper),
    ];

    public GridObject GridObject =>
        field ??= Node.Get<GridObject>() ?? throw new InvalidOperationException($"[{Name}] is not a board object.");

    /// <summary>Runs when the object is taken from its pool, with its level set.</summary>
    public virtual void OnGet() { }

    public virtual void OnRelease() { }

    /// <summary>Runs once the board is built, and its obstacles of several cells are joined.</summary>
    public virtual void OnGridObjectsConnected(CellMatrix cellMatrix) { }

    /// <summary>Another type that a level with this component needs, if any.</summary>
    public virtual GridObjectType? GetDependent() => null;

    protected T GetCachedComponent<T>()
        where T : GridObjectComponent => GridObject.GetCachedComponent<T>();
}
