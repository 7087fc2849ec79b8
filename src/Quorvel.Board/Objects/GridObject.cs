namespace Quorvel.Board.Objects;

/// <summary>Anything that stands on the board. What it can do is decided by the components on its node.</summary>
/// <param name="spriteRenderer">Its main picture, which the template puts on the same node or below it.</param>
public class GridObject(SpriteRenderer spriteRenderer) : CachingComponent<GridObjectComponent>, IPoolableObject
{
    private Graphic[] _graphics = [];
    private Look _originalLook;

    /// <summary>Raised when this is cleared from its cell, just before it goes back to the pool.</summary>
    public event Action? Cleared;

    public SpriteRenderer SpriteRenderer => spriteRenderer;

    /// <summary>Whether this piece keeps the sub-lines that end at it from moving.</summary>
    public bool IsBlocking { get; init; }

    /// <summary>The lowest level that a designer may give it.</summary>
    public int MinLevel { get; init; }

    public GridObjectLayer Layer { get; set; } = GridObjectLayer.Piece;
    public GridObjectType Type { get; private set; } = null!;

    /// <summary>The cell that holds this, or held it last. Not set until it is first put on the board.</summary>
    public Cell Cell { get; private set; } = null!;

    /// <summary>How many hits this takes before the one that clears it.</summary>
    public int Level { get; set; }

    /// <summary>Where its effects appear: by default where it is drawn.</summary>
    public Func<Vector2> GetVisualPosition
    {
        get => field ??= () => Node.WorldPosition;
        set;
    }

    public bool IsBasePiece { get; private set; }
    public bool IsMatchable { get; private set; }
    public bool IsBasePowerup { get; private set; }

    /// <summary>The other types that a level with this object needs.</summary>
    public IEnumerable<GridObjectType> DependentTypes =>
        Node
            .Components.OfType<GridObjectComponent>()
            .Select(component => component.GetDependent())
            .OfType<GridObjectType>()
            .Distinct();

    protected override IEnumerable<Type> TypesToCache => GridObjectComponent.CacheTypes;

    public IReadOnlyList<IPoolable> GetPoolableComponents() => GetCachedComponents();

    public void MoveToCellPosition()
    {
        Node.Position = Vector2.Zero;
        if (TryGetCachedComponent<Mover>(out var mover))
            mover.LeavePortal();
    }

    public void OnGet() => _originalLook = new Look(this);

    public void OnRelease()
    {
        // A tilt or a squash that played on would move the object in its next life.
        Node.KillTweens();
        SpriteRenderer.Node.KillTweens();
        Node.WorldPosition = Vector2.Zero;
        _originalLook.Restore(this);
        ClipTo(null);
    }

    internal void Init(GridObjectType type)
    {
        Type = type;
        IsBasePiece = GridObjectType.BasePiecesSet.Contains(type);
        IsMatchable = GridObjectType.MatchablesSet.Contains(type);
        IsBasePowerup = GridObjectType.BasePowerUpSet.Contains(type);
    }

    internal void UpdateGridLocation(Cell cell, GridObjectLayer layer) => (Cell, Layer) = (cell, layer);

    internal void OnCleared() => Cleared?.Invoke();

    /// <summary>Shows only what lies between the ends of a sub-line; with null, everything again.</summary>
    internal void ClipTo(SubLine? subLine)
    {
        foreach (var graphic in _graphics)
            graphic.Mask = subLine?.Mask;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _graphics = [.. Node.GetInChildren<Graphic>()];
    }

    /// <summary>All that effects change about an object while it is on the board.</summary>
    private readonly struct Look(GridObject of)
    {
        private readonly (Vector2, float, float) _node = (of.Node.Scale, of.Node.Rotation, of.Node.Alpha);
        private readonly (Picture?, Color) _sprite = (of.SpriteRenderer.Picture, of.SpriteRenderer.Color);

        public void Restore(GridObject gridObject)
        {
            var (node, sprite) = (gridObject.Node, gridObject.SpriteRenderer);
            (node.Scale, node.Rotation, node.Alpha) = _node;
            (sprite.Picture, sprite.Color) = _sprite;
            sprite.Squash = sprite.Glow = sprite.Fade = 0;
        }
    }
}
