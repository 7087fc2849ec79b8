namespace Quorvel.Board.Grid;

/// <summary>One square of the board: its tile, an object in each layer, and what a refill may bring to it.</summary>
public partial class Cell : Component
{
    public static readonly IReadOnlyList<GridObjectLayer> LayersDescending =
    [
        GridObjectLayer.Foreground,
        GridObjectLayer.Piece,
        GridObjectLayer.Background,
    ];

    private readonly GridObject?[] _gridObjects = new GridObject?[LayersDescending.Count];
    private readonly Stack<IReadOnlyList<GridObjectType>> _spawnablePieceTypes = [];

    public Cell(IReadOnlyList<GridObjectType> afterMatchPieceTypes)
    {
        _spawnablePieceTypes.Push(afterMatchPieceTypes);
        Node.With(Collider).Containing(Tile, GridObjectsContainer);
    }

    public GridPosition GridPosition { get; private set; }
    public int Row => GridPosition.Row;
    public int Column => GridPosition.Column;
    public Vector2 WorldPosition => Node.WorldPosition;

    public BoxCollider Collider { get; } = new(Constants.CellLayer, new Vector2(Constants.CellSize));
    public Node GridObjectsContainer { get; } = new("Objects");

    /// <summary>The cells that share a side with this: south, west, east, north, less holes.</summary>
    public IReadOnlyList<Cell> NeighborCells { get; private set; } = [];

    /// <summary>The <see cref="NeighborCells"/>, then those that share a corner.</summary>
    public IReadOnlyList<Cell> ExtendedNeighborCells { get; private set; } = [];

    /// <summary>The last row sub-line that this was a part of; null if its piece has never been movable.</summary>
    public SubLine? RowSubLine { get; internal set; }

    public SubLine? ColumnSubLine { get; internal set; }

    public GridObject? Background => this[GridObjectLayer.Background];
    public GridObject? Piece => this[GridObjectLayer.Piece];
    public GridObject? Foreground => this[GridObjectLayer.Foreground];

    public bool HasMovablePiece => Piece?.HasCachedComponent<Mover>() == true;

    /// <summary>The objects that are present, from the background up.</summary>
    public IEnumerable<GridObject> GridObjects => _gridObjects.OfType<GridObject>();

    protected SpriteRenderer Tile { get; } = new SpriteRenderer().Named("Tile").Sorted(SortingLayers.GridBackground);

    /// <summary>The object in a layer. Setting it only stores: the object is told nothing.</summary>
    public GridObject? this[GridObjectLayer layer]
    {
        get => _gridObjects[(int)layer];
        set => _gridObjects[(int)layer] = value;
    }

    public bool HasType(GridObjectType type) => GetGridObject(type) is not null;

    public GridObject? GetGridObject(GridObjectType type)
    {
        foreach (var gridObject in _gridObjects)
            if (gridObject?.Type == type)
                return gridObject;
        return null;
    }

    /// <summary>The sub-line along which this cell's piece, which must be movable, travels in a direction.</summary>
    public SubLine GetSubLineInDirection(Direction direction) =>
        (Direction.IsVertical(direction) ? ColumnSubLine : RowSubLine)
        ?? throw new InvalidOperationException($"The cell [{Name}] is in no sub-line.");

    /// <summary>Takes an object in. Unless it is moved to the cell's position, it stays where it is drawn.</summary>
    public void PutGridObject(GridObject gridObject, GridObjectLayer layer, bool moveToCellPosition = true)
    {
        this[layer] = gridObject;
        gridObject.UpdateGridLocation(this, layer);
        gridObject.Node.SetParent(GridObjectsContainer);
        if (moveToCellPosition)
            gridObject.MoveToCellPosition();
    }

    public void SwitchPiece(Cell cell, bool moveToCellPosition)
    {
        var (own, other) = (Require(GridObjectLayer.Piece), cell.Require(GridObjectLayer.Piece));
        PutGridObject(other, GridObjectLayer.Piece, moveToCellPosition);
        cell.PutGridObject(own, GridObjectLayer.Piece, moveToCellPosition);
    }

    public void ReplacePiece(GridObject piece)
    {
        ClearGridObject(GridObjectLayer.Piece);
        PutGridObject(piece, GridObjectLayer.Piece);
    }

    /// <summary>Empties an occupied layer, and gives its object back to the pool.</summary>
    public void ClearGridObject(GridObjectLayer layer)
    {
        var gridObject = Require(layer);
        this[layer] = null;
        Clear(gridObject);
    }

    /// <summary>Announces the end of an object that is in no cell any more, and gives it back to the pool.</summary>
    public static void Clear(GridObject gridObject)
    {
        gridObject.OnCleared();
        GridObjectPool.Release(gridObject);
    }

    /// <summary>The types that the next new piece here may have. This uses up a scripted list: ask once a piece.</summary>
    public IReadOnlyList<GridObjectType> TakeSpawnablePieceTypes() =>
        _spawnablePieceTypes.Count > 1 ? _spawnablePieceTypes.Pop() : _spawnablePieceTypes.Peek();

    /// <summary>Scripts one refill. The list that was added last is used first.</summary>
    public void AddAfterMatchPieceTypes(IReadOnlyList<GridObjectType> afterMatchTypes) =>
        _spawnablePieceTypes.Push(afterMatchTypes);

    /// <summary>Lets every refill from now on bring any of the six colours.</summary>
    public void ResetSpawnablePieceTypes()
    {
        _spawnablePieceTypes.Clear();
        _spawnablePieceTypes.Push(GridObjectType.BasePieces);
    }

    internal void LinkToGrid(
        GridPosition gridPosition,
        Vector2 worldPosition,
        IReadOnlyList<Cell> neighborCells,
        IReadOnlyList<Cell> extendedNeighborCells
    )
    {
        (GridPosition, NeighborCells, ExtendedNeighborCells) = (gridPosition, neighborCells, extendedNeighborCells);
        Node.Name = $"{Row}-{Column}";
        Node.WorldPosition = worldPosition;
        Tile.Picture = int.IsEvenInteger(Row + Column) ? BoardArt.CellDark : BoardArt.CellLight;
    }

    private GridObject Require(GridObjectLayer layer) =>
        this[layer] ?? throw new InvalidOperationException($"The cell [{Name}] has nothing in its layer [{layer}].");
}
