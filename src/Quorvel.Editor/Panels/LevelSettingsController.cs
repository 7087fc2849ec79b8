/*
 * Shows a level's settings and collects edits to them. RefreshSettingsDisplay fills the panel from
 * a level and must run again when the board's size changes. Moves, colours and targets are edited
 * here and read back through MoveAmount, PiecesController and TargetsController. Rows and columns
 * differ: a typed number or an edge button only raises an event, if the new count is allowed, and
 * resizing is left to the listener.
 */
namespace Quorvel.Editor.Panels;

/// <summary>One line added to, or taken from, an edge of the board.</summary>
/// <param name="BeforeLines">Whether it is line 0: the bottom row or the left column.</param>
internal readonly record struct SizeButtonClickedEventArgs(bool InsertLine, bool IsRow, bool BeforeLines);

/// <summary>The level's moves, size, colours and targets. Changes of size are only asked for, within the limits.</summary>
internal sealed class LevelSettingsController : Component
{
    private const int MinLines = 1;

    private readonly NumberField _movesField = EditorUi.NumberField("MovesField");
    private readonly NumberField _rowsField = EditorUi.NumberField("RowsField");
    private readonly NumberField _columnsField = EditorUi.NumberField("ColumnsField");
    /// <summary>
    /// The size last shown from a level. The edge buttons count from it and the fields are reset to
    /// it, whatever was typed.
    /// </summary>
    private int _rows;
    private int _columns;

    public LevelSettingsController(IReadOnlyList<GridObjectType> targetables)
    {
        TargetsController = new TargetsController(targetables);
        _rowsField.Edited += rows => OnSizeTyped(isRow: true, rows);
        _columnsField.Edited += columns => OnSizeTyped(isRow: false, columns);
        Node.With(new ColumnLayout(12))
            .Containing(
                EditorUi.Line("Moves", _movesField),
                EditorUi.Line(
                    "Rows",
                    Edge("Top", isRow: true, isFirst: false),
                    Edge("Bottom", isRow: true, isFirst: true),
                    _rowsField
                ),
                EditorUi.Line(
                    "Columns",
                    Edge("Left", isRow: false, isFirst: true),
                    Edge("Right", isRow: false, isFirst: false),
                    _columnsField
                ),
                Ui.Divider().Sized(height: 8),
                PiecesController,
                Ui.Divider().Sized(height: 8),
                TargetsController
            )
            .Sized(EditorUi.ContentWidth);
    }

    public event Action<int>? RowsChanged;
    public event Action<int>? ColumnsChanged;
    public event Action<SizeButtonClickedEventArgs>? SizeButtonClicked;

    public int MoveAmount => _movesField.Value;
    public LevelPiecesController PiecesController { get; } = new();
    public TargetsController TargetsController { get; }

    public void RefreshSettingsDisplay(LevelData level)
    {
        _movesField.Value = level.MoveAmount;
        _rowsField.Value = _rows = level.Rows;
        _columnsField.Value = _columns = level.Columns;
        // Only the list is copied. The rows still write into the same TargetData objects that
        // level.Targets yields, while adding or removing a target leaves the level's own list
        // alone.
        TargetsController.TargetsData = [.. level.Targets];
        // With an empty or null list, all the base colours are shown as on. The copy keeps a
        // toggle from changing the level's list.
        PiecesController.LevelPieceTypes = level.LevelPieceTypes is [_, ..] own
            ? [.. own]
            : [.. GridObjectType.BasePieces];
    }

    private static bool IsAllowed(bool isRow, int lines) =>
        lines >= MinLines && lines <= (isRow ? Constants.MaxRows : Constants.MaxColumns);

    private Node Edge(string name, bool isRow, bool isFirst) =>
        Ui.Column(
                0,
                Ui.Text(name, EditorUi.Small),
                Ui.Row(
                    2,
                    EditorUi.Button($"Remove{name}", Icons.Minus, ButtonStyle.Secondary, () =>
                        GridSizeButtonClicked(new(false, isRow, isFirst))
                    ),
                    EditorUi.Button($"Insert{name}", Icons.Plus, ButtonStyle.Primary, () =>
                        GridSizeButtonClicked(new(true, isRow, isFirst))
                    )
                )
            )
            .Padded(new Insets(0, 0, 18, 16));

    private void GridSizeButtonClicked(SizeButtonClickedEventArgs change)
    {
        // With one row, a removal asks for 1 - 1 = 0 lines, below MinLines, and is dropped without
        // an event.
        if (IsAllowed(change.IsRow, (change.IsRow ? _rows : _columns) + (change.InsertLine ? 1 : -1)))
            SizeButtonClicked?.Invoke(change);
    }

    private void OnSizeTyped(bool isRow, int lines)
    {
        // The event comes before the reset: if its listener refreshes this panel at once, _rows
        // and _columns already hold the new size; otherwise the old one returns. With 9 rows,
        // typing 0 raises nothing and the field goes back to 9.
        if (IsAllowed(isRow, lines))
            (isRow ? RowsChanged : ColumnsChanged)?.Invoke(lines);
        (_rowsField.Value, _columnsField.Value) = (_rows, _columns);
    }
}
