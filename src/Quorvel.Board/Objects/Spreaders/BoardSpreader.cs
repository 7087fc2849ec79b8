/*
 * Chooses a spreader's picture from a bit mask of the surrounding cells that hold its own type in
 * its own layer. Spread places a new object, redraws it and its neighbours, and then lets it flow
 * in; OnGridObjectsConnected gives the picture to one that is already placed. Both store the cell
 * matrix, without which UpdateSprite does nothing, and OnRelease drops it. Subclasses decide which
 * cells are valid and which slot is taken.
 */
namespace Quorvel.Board.Objects.Spreaders;

/// <summary>An obstacle that grows over the board, and joins up with its own kind.</summary>
public abstract class BoardSpreader(IReadOnlyList<SpreadView> spreadViews) : GridObjectComponent
{
    private const float FlowSeconds = 0.45f;

    private CellMatrix? _cellMatrix;

    /// <summary>The moves from one spread of this type to the next.</summary>
    public required int SpreadMoves { get; init; }

    /// <summary>
    /// Collected on first use and then kept, so a renderer added later would not fade with the
    /// others.
    /// </summary>
    private SpriteRenderer[] Sprites => field ??= [.. Node.GetInChildren<SpriteRenderer>()];

    /// <summary>Whether a new object of this type may take the cell.</summary>
    public abstract bool IsValidCell(Cell cell);

    /// <summary>Puts this new object on the cell at once, and ends when it has flowed in.</summary>
    public virtual Task Spread(Cell cell, CellMatrix cellMatrix)
    {
        EventBus.Dispatch(BusEventType.GridObjectSpread, GridObject);
        _cellMatrix = cellMatrix;
        // Placing comes before both updates, because they look for kin through the cells.
        PutOnGrid(cell);
        var view = UpdateSprite();
        UpdateNeighborSprites();
        return view is null ? Task.CompletedTask : SpreadAnimation(view);
    }

    public override void OnGridObjectsConnected(CellMatrix cellMatrix)
    {
        _cellMatrix = cellMatrix;
        UpdateSprite();
    }

    public override void OnGet() => GridObject.Cleared += UpdateNeighborSprites;

    public override void OnRelease()
    {
        GridObject.Cleared -= UpdateNeighborSprites;
        // Brings Fade back to 0, in case the object is released before it has flowed in.
        ShowFlow(1);
        _cellMatrix = null;
    }

    protected abstract void PutOnGrid(Cell cell);

    private SpreadView? UpdateSprite()
    {
        if (_cellMatrix is null)
            return null;

        var extendedId = GetSpriteId(_cellMatrix);
        var neighborsId = extendedId & SpreadView.Sides;
        // The exact pattern is tried first, then the sides alone. Kin at bits 8, 2 and 1 give 11,
        // and 11 & 90 = 10, the picture that joins north and east.
        var view = GetSpreadView(extendedId) ?? GetSpreadView(neighborsId);
        if (view is null)
            Log.Error($"No spread view found for neighborsId:[{neighborsId}] extendedNeighborsId:[{extendedId}]");
        else
            GridObject.SpriteRenderer.Picture = view.Sprite;
        return view;
    }

    private void UpdateNeighborSprites()
    {
        foreach (var cell in GridObject.Cell.ExtendedNeighborCells)
            KinOn(cell)?.GetCachedComponent<BoardSpreader>().UpdateSprite();
    }

    private int GetSpriteId(CellMatrix cellMatrix)
    {
        var id = 0;
        foreach (var offset in GridPosition.ExtendedNeighbors)
        {
            var isJoined = KinOn(cellMatrix.Find(GridObject.Cell.GridPosition + offset)) is not null;
            // Earlier bits move up at each step, so the order of ExtendedNeighbors must agree with
            // the bit constants in SpreadView.
            id = id << 1 | (isJoined ? 1 : 0);
        }
        return id;
    }

    private SpreadView? GetSpreadView(int spriteId) => spreadViews.FirstOrDefault(view => view.BinaryId == spriteId);

    private GridObject? KinOn(Cell? cell) =>
        cell?[GridObject.Layer] is { } other && other.Type == GridObject.Type ? other : null;

    private Task SpreadAnimation(SpreadView view)
    {
        foreach (var sprite in Sprites)
            sprite.FadeDirection = view.FadeDirection;
        // Sets Fade to 1 before the tween starts, so that the new picture is not first seen whole.
        ShowFlow(0);
        return Tween.Progress(Node, FlowSeconds, ShowFlow).Eased(Ease.OutSine).AsTask();
    }

    private void ShowFlow(float part)
    {
        foreach (var sprite in Sprites)
            sprite.Fade = 1 - part;
    }
}
