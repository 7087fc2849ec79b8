/*
 * Creates the board, panels and input, connects their events, and carries data both ways between
 * them and a single LevelData. Edits live in the board and the panels until UpdateLevelFromDisplay
 * collects them into the record; UpdateDisplayFromLevel then rebuilds the view from it. Resizing
 * and tool activation make that full round trip, while saving and playing only collect, check and
 * pass the record to the host. LoadLevel must come first, since the record and the grid are null
 * until then.
 */
using Quorvel.Platform.Storage;

namespace Quorvel.Editor;

/// <summary>Wires the editor's parts together, and keeps one level record in step with the board and the panels.</summary>
public sealed class LevelEditorManager : Singleton<LevelEditorManager>, ILateUpdate
{
    private const int GlassesPerCupboard = 8;

    private readonly IEditorHost _host;
    private readonly LevelSettingsController _levelSettings;
    private readonly ActionButtonsController _actionButtons;
    private readonly ToolboxController _toolbox;
    private readonly ItemPickerController _itemPicker;
    private readonly EditorInput _input;
    private readonly Notice _notice = new();
    private readonly Canvas _screen;
    private LevelData _levelData = null!;

    public LevelEditorManager(IEditorHost host)
    {
        var groups = new GridObjectTypeGroups();
        var boxSelector = new BoxSelector();
        var darkMode = new DarkModeEnabler();
        _host = host;
        _levelSettings = new LevelSettingsController(groups.Targetables);
        _actionButtons = new ActionButtonsController(darkMode);
        _toolbox = new ToolboxController(Board);
        _itemPicker = new ItemPickerController(groups);
        _input = new EditorInput(Board, boxSelector);
        // Subscribing comes before the toolbox's Init, so a tool change raised during Init already
        // reaches the item picker.
        SubscribeEvents();
        _toolbox.Init();

        _screen = EditorScreen.Build(_itemPicker, _toolbox, _actionButtons, _levelSettings, boxSelector, _notice);
        // Every panel works on the record and the board, which come with the first level.
        _screen.Node.TakesInput = false;
        Node.Containing(new MouseWheelScaler(), darkMode, Board, _screen, _input);
    }

    internal EditorGameBoard Board { get; } = new();

    /// <summary>Shows a record, which the editor changes in place from then on.</summary>
    public void LoadLevel(LevelData level)
    {
        _levelData = level;
        UpdateDisplayFromLevel();
        _screen.Node.TakesInput = true;
    }

    /// <summary>The record, brought up to date with the panels and the board.</summary>
    public LevelData GetLevelData()
    {
        UpdateLevelFromDisplay();
        return _levelData;
    }

    public void LateUpdate()
    {
        // Control+S waits for a loaded board, because saving reads the grid and the record.
        if (Board.IsLoaded && Keyboard.IsDown(KeyCode.Control) && Keyboard.WasPressed(KeyCode.S))
            Save();
    }

    private void SubscribeEvents()
    {
        _levelSettings.RowsChanged += LevelSettingsOnRowsChanged;
        _levelSettings.ColumnsChanged += LevelSettingsOnColumnsChanged;
        _levelSettings.SizeButtonClicked += LevelSettingsOnSizeButtonClicked;
        _levelSettings.PiecesController.Refreshed += PiecesControllerOnRefreshed;
        _levelSettings.TargetsController.Refreshed += TargetsControllerOnRefreshed;
        _actionButtons.PlayButtonClicked += ActionButtonsOnPlayButtonClicked;
        _actionButtons.SaveButtonClicked += Save;
        _input.CellClicked += _toolbox.OnCellClicked;
        _input.CellHeld += _toolbox.OnCellHeld;
        _input.SelectionClicked += _toolbox.OnSelectionClicked;
        _toolbox.ToolChanged += _itemPicker.SetPickersByTool;
        _toolbox.ToolActivated += ToolboxOnToolActivated;
        _toolbox.Brush.Refused += _notice.Warn;
    }

    /// <summary>
    /// The order matters: the cells are exported with the level's piece types as their refill
    /// types, and the list of object types is gathered last, from the new targets and cells.
    /// </summary>
    private void UpdateLevelFromDisplay()
    {
        _levelData.MoveAmount = _levelSettings.MoveAmount;
        _levelData.Targets = [.. _levelSettings.TargetsController.TargetsData];
        _levelData.LevelPieceTypes = GetLevelPieceTypes();
        _levelData.Cells = Board.Grid.GetCellMatrixData(_levelData.LevelPieceTypes);
        _levelData.GridObjectTypes = GetLevelGridObjectTypes();
    }

    private void UpdateDisplayFromLevel()
    {
        Board.LoadLevel(_levelData);
        _levelSettings.RefreshSettingsDisplay(_levelData);
        _actionButtons.SetLevelName(_levelData.Name ?? "");
    }

    /// <summary>
    /// Collecting first keeps the edits that exist only on the board, which the rebuild would
    /// otherwise discard. The rebuild also drops the selection, since it brings a new selector.
    /// </summary>
    private void ToolboxOnToolActivated()
    {
        UpdateLevelFromDisplay();
        UpdateDisplayFromLevel();
    }

    private GridObjectType[] GetLevelPieceTypes()
    {
        // A bonus level gets Coin on top of the panel's types; Union adds it only if it is not
        // there already.
        GridObjectType[] extra = _levelData.LevelDifficulty == LevelDifficulty.Bonus ? [GridObjectType.Coin] : [];
        return [.. _levelSettings.PiecesController.LevelPieceTypes.Union(extra)];
    }

    /// <summary>
    /// Gathers the types of the targets, of the objects in active cells and of their refills,
    /// leaves out nulls and the base objects, and adds whatever WithDependents returns for the
    /// rest. Union also removes duplicates.
    /// </summary>
    private GridObjectType[] GetLevelGridObjectTypes()
    {
        var cells = _levelData.Cells.Where(cell => cell.IsActive).ToList();
        var types = _levelData
            .Targets.Select(target => target.GridObjectType)
            .Concat(cells.SelectMany(cell => cell.GetAllGridObjectData()).Select(data => data.Type))
            .Concat(cells.SelectMany(cell => cell.AfterMatchPieceTypes ?? []))
            .OfType<GridObjectType>()
            .Except(GridObjectType.BaseGridObjects)
            .ToList();
        return [.. types.Union(GridObjectFactory.WithDependents(types))];
    }

    private void LevelSettingsOnRowsChanged(int rows) => Resize(isRow: true, rows - _levelData.Rows);

    private void LevelSettingsOnColumnsChanged(int columns) => Resize(isRow: false, columns - _levelData.Columns);

    /// <summary>
    /// Applies a typed size one line at a time, each with a full rebuild. Going from 7 rows to 9
    /// gives lines = 2 and two insertions; going from 9 to 7 gives -2 and two removals; an
    /// unchanged number does nothing. The lines are added or removed at the start of the grid,
    /// because BeforeLines is true.
    /// </summary>
    private void Resize(bool isRow, int lines)
    {
        for (var i = 0; i < Math.Abs(lines); i++)
            LevelSettingsOnSizeButtonClicked(new(InsertLine: lines > 0, isRow, BeforeLines: true));
    }

    private void LevelSettingsOnSizeButtonClicked(SizeButtonClickedEventArgs change)
    {
        // Large obstacles on the doomed line must be dissolved while the board still holds them,
        // before GetLevelData exports its pieces; otherwise the record would keep the part outside
        // that line.
        if (!change.InsertLine)
            Board.Grid.DissolveAlongEdge(change.IsRow, change.BeforeLines);
        var level = GetLevelData();
        Action<bool> apply = (change.InsertLine, change.IsRow) switch
        {
            (true, true) => level.AddRow,
            (true, false) => level.AddColumn,
            (false, true) => level.RemoveRow,
            (false, false) => level.RemoveColumn,
        };
        apply(change.BeforeLines);
        // The export set the borders for the old size, so they are worked out again for the cells
        // that now exist.
        BorderBuilder.SetBorders(level.Cells);
        UpdateDisplayFromLevel();
    }

    /// <summary>
    /// Replaces the panel's piece types with the matchable ones now on the board, including the
    /// candidates of random pieces.
    /// </summary>
    private void PiecesControllerOnRefreshed() =>
        _levelSettings.PiecesController.LevelPieceTypes = Board.Grid.GetMatchableTypesOnGrid();

    private void TargetsControllerOnRefreshed(IEnumerable<EditorTargetView> activeTargetViews)
    {
        foreach (var view in activeTargetViews)
        {
            var type = view.Data!.GridObjectType;
            // The amount of a base piece stays as it was entered, since it is not counted from the
            // board.
            if (GridObjectType.BasePiecesSet.Contains(type))
                continue;
            // Three cells found with a cupboard give an amount of 3 * 8 = 24; for other types each
            // cell counts once.
            var each = type == GridObjectType.Cupboard ? GlassesPerCupboard : 1;
            view.Data.Amount = each * Board.Grid.GetCellsWithType(type).Count;
            view.UpdateView();
        }
    }

    private void ActionButtonsOnPlayButtonClicked()
    {
        var level = GetLevelData();
        if (!IsRefused(level, "Not played"))
            _host.Play(level, Time.Scale);
    }

    /// <summary>
    /// The record is collected and checked before the host sees it, so a refused level is never
    /// written. Only file failures become a notice; any other exception passes on to the caller.
    /// </summary>
    private void Save()
    {
        var level = GetLevelData();
        if (IsRefused(level, "Not saved"))
            return;
        try
        {
            _notice.Confirm($"Saved to {_host.Save(level)}");
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            Log.Error($"The level was not saved: {exception.Message}");
            _notice.Warn("Not saved: the file cannot be written");
        }
    }

    /// <summary>The game would play a backup level in the place of such a file, so the designer hears of it now.</summary>
    private bool IsRefused(LevelData level, string outcome)
    {
        // A null from FindFault means that the level may go on; otherwise its text completes the
        // warning.
        if (LevelCheck.FindFault(level) is not { } fault)
            return false;
        _notice.Warn($"{outcome}: the level {fault}");
        return true;
    }
}
