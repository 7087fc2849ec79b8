/*
 * Turns clicks, drags and box selections on board cells into tool actions, and keeps the toolbox's
 * highlight, label and cursor in step with the chosen button. Two choices run side by side: the
 * mouse button decides which tool acts, while the selected toolbox item only drives the display
 * and the tool named in ToolChanged. The cell handlers end in Report, which raises the events.
 * Init must run before the first click, since until then no tool is selected for Report to name.
 */
namespace Quorvel.Editor.Tools;

/// <summary>
/// Hands clicks on cells to the tools. The mouse button alone picks the tool that acts; the toolbox's buttons choose
/// the cursor and what is explained.
/// </summary>
internal sealed class ToolboxController : Component, IUpdate
{
    private readonly ToolboxItem[] _toolboxItems =
    [
        new(ToolType.Brush, new("Brush", Icons.Brush, "Pick, then paint with the left button.")),
        new(
            ToolType.Randomizer,
            new(
                "Randomizer",
                GridObjectFactory.PortraitOf(GridObjectType.EditorRandom),
                "Pick several colours for a random piece."
            )
        ),
        new(ToolType.Eraser, new("Eraser", Icons.Eraser, "Cut holes with the right button.")),
    ];

    private readonly EraserTool _eraser = new();
    private readonly EyeDropperTool _eyeDropper;
    private readonly Label _selectedToolLabel = EditorUi.Title("");
    private readonly Image _selectedToolIcon = Ui.Icon(null, 34);
    private readonly Label _toolProperties = Ui.Text("", EditorUi.Small, maxWidth: 480).Aligned(Anchor.Left);
    private Tool? _selectedTool;

    /// <summary>
    /// Wires each item's button to the shared handler. The eye dropper gets the same brush instance
    /// that paints and that Brush exposes.
    /// </summary>
    public ToolboxController(EditorGameBoard board)
    {
        Brush = new BrushTool(board);
        _eyeDropper = new EyeDropperTool(Brush);
        var buttons = _toolboxItems.Select(item => item.ToolButton).ToList();
        buttons.ForEach(button => button.Selected += ToolButtonOnSelected);
        var words = Ui.Column(4, Ui.Row(8, _selectedToolIcon, _selectedToolLabel), _toolProperties);
        Node.With(new RowLayout(16) { Padding = new Insets(22, 18, 22, 24), Alignment = Anchor.Left }, EditorUi.Card())
            .Blocking()
            .Containing(Ui.Row(6, buttons), words.Aligned(Anchor.Left));
    }

    /// <summary>Names the selected tool: when it changes, and after every use of a tool, which may change the picks.</summary>
    public event Action<Tool>? ToolChanged;

    /// <summary>Raised when a tool has changed the board.</summary>
    public event Action? ToolActivated;

    public BrushTool Brush { get; }

    /// <summary>Selects the brush.</summary>
    public void Init() => ToolButtonOnSelected(_toolboxItems[0].ToolButton);

    public void OnCellClicked(EditorCell cell, MouseButton button) =>
        Report(GetToolByMouseButtonIndex(button).ActivateOnCell(cell));

    /// <summary>
    /// A tool that is not ICellHoldable does nothing on a drag, yet Report still runs and raises
    /// ToolChanged.
    /// </summary>
    public void OnCellHeld(EditorCell cell, MouseButton button) =>
        Report(GetToolByMouseButtonIndex(button) is ICellHoldable tool && tool.ActivateOnCellHeld(cell));

    /// <summary>
    /// Acts on the cells one by one but reports once, so a selection of 20 cells raises
    /// ToolActivated at most once.
    /// </summary>
    public void OnSelectionClicked(IReadOnlyList<EditorCell> selection, MouseButton button)
    {
        var hasChanged = false;
        // The |= does not short-circuit, so the tool still acts on later cells after one has
        // changed.
        foreach (var cell in selection)
            hasChanged |= GetToolByMouseButtonIndex(button).ActivateOnCell(cell);
        Report(hasChanged);
    }

    /// <summary>
    /// The order of the cases matters: the interface or Control hides the tool cursor first, then a
    /// held right button wins over a held middle one.
    /// </summary>
    public void Update() =>
        Mouse.Cursor =
            EditorInput.IsOverInterface || Keyboard.IsDown(KeyCode.Control) ? null
            : Mouse.IsDown(MouseButton.Right) ? Icons.Eraser
            : Mouse.IsDown(MouseButton.Middle) ? Icons.EyeDropper
            : _selectedToolIcon.Picture;

    private Tool GetToolByMouseButtonIndex(MouseButton button) =>
        button switch
        {
            MouseButton.Middle => _eyeDropper,
            MouseButton.Right => _eraser,
            _ => Brush,
        };

    /// <summary>
    /// Listeners hear of the board change before ToolChanged, which names the selected tool rather
    /// than the one that acted: a right click with the brush selected still passes the brush.
    /// </summary>
    private void Report(bool hasChanged)
    {
        if (hasChanged)
            ToolActivated?.Invoke();
        ToolChanged?.Invoke(_selectedTool!);
    }

    private void ToolButtonOnSelected(ToolButton button)
    {
        SelectToolboxItem(_toolboxItems.Single(item => item.ToolButton == button));
        SelectTool(button.ToolType);
    }

    private void SelectToolboxItem(ToolboxItem selected)
    {
        (_selectedToolLabel.Text, _selectedToolIcon.Picture, _toolProperties.Text) = selected.ToolSO;
        foreach (var item in _toolboxItems)
            item.ToolButton.IsSelected = item == selected;
    }

    /// <summary>
    /// The randomizer has no tool of its own and keeps the current one, so choosing it changes the
    /// label and cursor but raises no ToolChanged.
    /// </summary>
    private void SelectTool(ToolType toolType)
    {
        var tool = toolType switch
        {
            ToolType.Brush => Brush,
            ToolType.Eraser => _eraser,
            _ => _selectedTool!,
        };
        if (tool == _selectedTool)
            return;
        _selectedTool = tool;
        ToolChanged?.Invoke(tool);
    }

    /// <summary>How a tool presents itself. Its icon is also its cursor.</summary>
    private sealed record ToolSO(string Label, Picture Icon, string ToolProperties);

    /// <summary>
    /// A plain class, not a record, so the == comparisons above go by identity.
    /// </summary>
    private sealed class ToolboxItem(ToolType toolType, ToolSO toolSO)
    {
        public ToolSO ToolSO => toolSO;
        public ToolButton ToolButton { get; } = new(toolType, toolSO.Icon);
    }
}
