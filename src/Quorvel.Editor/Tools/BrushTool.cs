/*
 * Paints a cell with what the six pickers hold, and returns whether anything changed. A click and
 * a drag both go through Paint, which handles the piece first, then background and foreground,
 * then the spawner. One picked piece goes to TryReplacePiece, several to TryPutRandomPiece. The
 * links made in the constructor decide which picks can be held together.
 */
namespace Quorvel.Editor.Tools;

/// <summary>Paints what is picked in the palettes into a cell.</summary>
internal sealed class BrushTool : Tool, ICellHoldable, IGridObjectItemPickable
{
    private readonly EditorGameBoard _board;

    public BrushTool(EditorGameBoard board)
    {
        _board = board;
        TypeToPicker = new Dictionary<PickerType, ItemPicker>
        {
            [PickerType.Piece] = PiecePicker,
            [PickerType.Powerup] = PowerupPicker,
            [PickerType.Obstacle] = ObstaclePicker,
            [PickerType.Background] = BackgroundPicker,
            [PickerType.Foreground] = ForegroundPicker,
            [PickerType.Spawnable] = SpanwablePicker,
        };
        // These three compete for the same place in a cell, so a pick in one empties the other
        // two.
        ItemPicker.LinkParallelPickers(PiecePicker, ObstaclePicker, PowerupPicker);
        // The spawnable picker excludes each of the others, so a spawner is painted alone. The
        // pass that pairs it with itself links nothing, as LinkParallelPickers leaves out equal
        // pickers. Background and foreground can still go with a piece.
        foreach (var picker in TypeToPicker.Values)
            ItemPicker.LinkParallelPickers(picker, SpanwablePicker);
    }

    /// <summary>Says why a large obstacle does not fit where it was clicked.</summary>
    public event Action<string>? Refused;

    public ItemPicker PiecePicker { get; } = new(allowMultipleSelection: true);
    public ItemPicker PowerupPicker { get; } = new();
    public ItemPicker ObstaclePicker { get; } = new();
    public ItemPicker BackgroundPicker { get; } = new();
    public ItemPicker ForegroundPicker { get; } = new();
    public ItemPicker SpanwablePicker { get; } = new();
    public IReadOnlyDictionary<PickerType, ItemPicker> TypeToPicker { get; }

    public override bool ActivateOnCell(EditorCell cell) => Paint(cell, Complain);

    /// <summary>A drag cannot help crossing the large obstacle that it has just placed, so it does not complain.</summary>
    public bool ActivateOnCellHeld(EditorCell cell) => Paint(cell, refuse: null);

    public void ClearAllPickers()
    {
        foreach (var picker in TypeToPicker.Values)
            picker.Clear();
    }

    private static List<GridObjectData> Picks(params ItemPicker[] pickers) =>
        [.. pickers.SelectMany(picker => picker.PickedElements)];

    private static bool TryReplaceGridObject(EditorCell cell, GridObjectData pick)
    {
        if (cell.DataOf(pick.Layer) == pick)
            return false;
        cell.ReplaceGridObject(pick.Layer, pick.Type!, pick.Level);
        return true;
    }

    /// <summary>
    /// Reached with two or more picks, which only PiecePicker can hold.
    /// </summary>
    private static bool TryPutRandomPiece(EditorCell cell, List<GridObjectData> picks)
    {
        if (cell.Piece is RandomPiece random && !random.GetPiecesData().DifferOnAnyItem(picks))
            return false;
        foreach (var covered in cell.Footprint)
        {
            covered.PutRandomPiece(picks.Select(pick => pick.Type));
            Log.Info($"Inserting random piece on cell [{covered.Row},{covered.Column}]");
        }
        return true;
    }

    private static bool PutMultiPiece(EditorCell cell, GridObjectData pick, List<EditorCell> others)
    {
        // The other cells may be holes, so they are activated as they get a Delegator. The clicked
        // cell holds the obstacle itself and is activated by Paint.
        foreach (var other in others)
        {
            other.IsActive = true;
            other.ReplacePiece(GridObjectType.Delegator);
        }
        return TryReplaceGridObject(cell, pick);
    }

    private bool Paint(EditorCell cell, Action<string>? refuse)
    {
        if (TypeToPicker.Values.All(picker => picker.PickedElements is []))
            return false;

        var pieces = Picks(PiecePicker, ObstaclePicker, PowerupPicker);
        // With no piece picked, reopening a hole already counts as a change.
        var hasChanged = pieces switch
        {
            [] => !cell.IsActive,
            [var piece] => TryReplacePiece(cell, piece, refuse),
            _ => TryPutRandomPiece(cell, pieces),
        };
        // A refused obstacle leaves a hole as it was.
        if (!cell.IsActive && !hasChanged)
            return false;
        cell.IsActive = true;

        // The |= operator still calls the method when hasChanged is true, so an earlier change
        // does not keep the other layers from being painted.
        foreach (var pick in Picks(BackgroundPicker, ForegroundPicker))
            hasChanged |= TryReplaceGridObject(cell, pick);
        if (SpanwablePicker.PickedElements is not [var spawner])
            return hasChanged;
        cell.ReplaceSpawner(spawner.Type!);
        return true;
    }

    private bool TryReplacePiece(EditorCell cell, GridObjectData pick, Action<string>? refuse)
    {
        // Without a PieceOperator the pick fills one cell. The first true result ends the chain,
        // so after a successful TryDissolve this call does not put the pick down. The last test
        // lets a hole count as changed even if it already holds equal data.
        if (GridObjectFactory.Create(pick.Type!).Node.Get<PieceOperator>() is not { } large)
            return cell.TryDissolve() || TryReplaceGridObject(cell, pick) || !cell.IsActive;

        // Offsets are added to the clicked cell's position: (1, 0) from (2, 3) gives (3, 3), and
        // null stands for a place off the board. Both checks come before any change, so a refusal
        // leaves the cells untouched.
        var others = large.RelativePositions.Select(offset => _board.Grid.Find(cell.GridPosition + offset)).ToList();
        if (others.Prepend(cell).Any(covered => covered is { HasMultiPiece: true }))
            refuse?.Invoke("illegal - another multi piece");
        else if (others.Contains(null))
            refuse?.Invoke("illegal - out of bounds");
        else
            return PutMultiPiece(cell, pick, others!);
        return false;
    }

    private void Complain(string reason)
    {
        Log.Error(reason);
        Refused?.Invoke(reason);
    }
}
