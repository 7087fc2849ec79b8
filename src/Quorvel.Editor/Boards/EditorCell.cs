namespace Quorvel.Editor.Boards;

/// <summary>A position of the edited board: a cell of the level, or a hole that can become one.</summary>
internal sealed class EditorCell : Cell
{
    private const float HoleAlpha = 0.16f;

    private static readonly Dictionary<GridObjectLayer, GridObjectType> EmptyMarkers = new()
    {
        [GridObjectLayer.Background] = GridObjectType.EmptyBackground,
        [GridObjectLayer.Piece] = GridObjectType.NonePiece,
        [GridObjectLayer.Foreground] = GridObjectType.EmptyForeground,
    };

    private readonly SpriteRenderer _spawnerMarker = new() { Size = new Vector2(0.42f) };

    public EditorCell()
        : base(afterMatchPieceTypes: [])
    {
        IsActive = false;
        Node.Containing(_spawnerMarker.At(0.3f, 0.3f).Sorted(SortingLayers.GridPowerUps), Indicator);
    }

    public SelectedCell Indicator { get; } = new();

    /// <summary>False for a hole.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            Tile.Alpha = value ? 1 : HoleAlpha;
        }
    }

    /// <summary>The one type that refills this cell; null when the level's colours do.</summary>
    public GridObjectType? SpawnerType { get; private set; }

    public bool HasMultiPiece =>
        Piece!.HasCachedComponent<PieceOperator>() || Piece.HasCachedComponent<PieceDelegator>();

    /// <summary>The large obstacle that covers this cell, if a whole one does.</summary>
    public PieceOperator? Operator =>
        Piece!.Node.Get<PieceOperator>() ?? Piece.Node.Get<PieceDelegator>()?.PieceOperator;

    /// <summary>Every cell that this one's piece covers.</summary>
    public List<EditorCell> Footprint =>
        Operator is { } whole ? [.. whole.GridObjects.Select(part => (EditorCell)part.Cell)] : [this];

    public void ReplaceGridObject(GridObjectLayer layer, GridObjectType type, int level = 0)
    {
        if (this[layer] is not null)
            ClearGridObject(layer);
        PutGridObject(GridObjectPool.Get(type, level), layer);
    }

    public void ReplacePiece(GridObjectType type) => ReplaceGridObject(GridObjectLayer.Piece, type);

    public void ReplaceBackground(GridObjectType type) => ReplaceGridObject(GridObjectLayer.Background, type);

    /// <summary><see cref="GridObjectType.NonePiece"/> gives the cell back to the level's colours.</summary>
    public void ReplaceSpawner(GridObjectType spawnerType)
    {
        SpawnerType = spawnerType == GridObjectType.NonePiece ? null : spawnerType;
        _spawnerMarker.Picture = SpawnerType is null ? null : GridObjectFactory.PortraitOf(SpawnerType);
    }

    /// <summary>Turns the large obstacle that covers this cell into red pieces. False if there is none.</summary>
    public bool TryDissolve()
    {
        if (Operator is null)
            return false;
        foreach (var cell in Footprint)
            cell.ReplacePiece(GridObjectType.Red);
        return true;
    }

    public void MarkEmptyLayers()
    {
        foreach (var (layer, marker) in EmptyMarkers)
            if (this[layer] is null)
                ReplaceGridObject(layer, marker);
    }

    public GridObjectData DataOf(GridObjectLayer layer) => new(this[layer]!.Type, layer, this[layer]!.Level);

    /// <summary>The cell's record, but for its borders.</summary>
    public CellData Export(IEnumerable<GridObjectType> levelPieceTypes)
    {
        var data = new CellData
        {
            Row = Row,
            Column = Column,
            IsActive = IsActive,
        };
        if (!IsActive)
            return data;
        data.Pieces = Piece is RandomPiece random ? random.GetPiecesData() : [DataOf(GridObjectLayer.Piece)];
        data.Background = UnlessEmpty(GridObjectLayer.Background);
        data.Foreground = UnlessEmpty(GridObjectLayer.Foreground);
        data.AfterMatchPieceTypes = SpawnerType is null ? [.. levelPieceTypes] : [SpawnerType];
        return data;

        GridObjectData UnlessEmpty(GridObjectLayer layer) =>
            this[layer]!.Type == EmptyMarkers[layer] ? default : DataOf(layer);
    }

    public void PutRandomPiece(IEnumerable<GridObjectType?> candidates)
    {
        ReplacePiece(GridObjectType.EditorRandom);
        ((RandomPiece)Piece!).PossiblePieceTypes = [.. candidates.OfType<GridObjectType>()];
    }
}
