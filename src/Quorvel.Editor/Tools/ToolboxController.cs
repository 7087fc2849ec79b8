namespace Quorvel.Editor.Tools;

/// <summary>
/// Hands clicks on cells to the tools. The mouse button alone picks the tool; the toolbox's buttons choose the cursor
/// and what is explained.
/// </summary>
internal sealed class ToolboxController : Component, IUpdate
{
    private static readonly ToolboxItem[] Items =
    [
        new("Brush", Icons.Brush, "Pick, then paint with the left button."),
        new(
            "Randomizer",
            GridObjectFactory.PortraitOf(GridObjectType.EditorRandom),
            "Pick several colours for a random piece."
        ),
        new("Eraser", Icons.Eraser, "Cut holes with the right button."),
    ];

    private readonly Dictionary<MouseButton, Tool> _tools;
    private readonly Dictionary<ToolboxItem, PushButton> _buttons;
    private readonly Label _selectedToolLabel = EditorUi.Title("");
    private readonly Image _selectedToolIcon = Ui.Icon(null, 34);
    private readonly Label _properties = Ui.Text("", EditorUi.Small, maxWidth: 480).Aligned(Anchor.Left);
    private ToolboxItem _selected = Items[0];

    public ToolboxController(BrushTool brush)
    {
        _tools = new()
        {
            [MouseButton.Left] = brush,
            [MouseButton.Right] = new EraserTool(),
            [MouseButton.Middle] = new EyeDropperTool(brush),
        };
        _buttons = Items.ToDictionary(
            item => item,
            item => Ui.SquareButton(item.Icon, ButtonStyle.Secondary, () => SelectToolboxItem(item), size: 68)
        );
        var words = Ui.Column(4, Ui.Row(8, _selectedToolIcon, _selectedToolLabel), _properties).Aligned(Anchor.Left);
        Node.With(new RowLayout(16) { Padding = new Insets(22, 18, 22, 24), Alignment = Anchor.Left }, EditorUi.Card())
            .Blocking()
            .Containing(Ui.Row(6, _buttons.Values), words);
        SelectToolboxItem(_selected);
    }

    /// <summary>Raised when a tool has changed the board.</summary>
    public event Action? ToolActivated;

    /// <summary>Raised after every use of a tool, which may have changed the picks.</summary>
    public event Action? ToolUsed;

    public void OnCellClicked(EditorCell cell, MouseButton button) =>
        Report(_tools[button].ActivateOnCellClicked(cell));

    public void OnCellHeld(EditorCell cell, MouseButton button) => Report(_tools[button].ActivateOnCellHeld(cell));

    public void OnSelectionClicked(IReadOnlyList<EditorCell> selection, MouseButton button)
    {
        var hasChanged = false;
        foreach (var cell in selection)
            hasChanged |= _tools[button].ActivateOnCellClicked(cell);
        Report(hasChanged);
    }

    public void Update() =>
        Mouse.Cursor =
            EditorInput.IsOverInterface || Keyboard.IsDown(KeyCode.Control) ? null
            : Mouse.IsDown(MouseButton.Right) ? Icons.Eraser
            : Mouse.IsDown(MouseButton.Middle) ? Icons.EyeDropper
            : _selected.Icon;

    private void Report(bool hasChanged)
    {
        if (hasChanged)
            ToolActivated?.Invoke();
        ToolUsed?.Invoke();
    }

    private void SelectToolboxItem(ToolboxItem item)
    {
        _selected = item;
        (_selectedToolLabel.Text, _selectedToolIcon.Picture, _properties.Text) = item;
        foreach (var (other, button) in _buttons)
            button.Ramp = other == item ? Ramps.Green : Ramps.Wood;
    }

    private sealed record ToolboxItem(string Label, Picture Icon, string Properties);
}
