/*
 * Builds one grid of buttons per palette and keeps them in step with the current tool's ItemPicker
 * objects. SetPickersByTool gives each container its picker; a click then calls Pick on that
 * picker and redraws the palettes. The picks live in the pickers, not here, and a picker raises no
 * event, so a change made elsewhere shows only after SetPickersByTool is called again or a button
 * is clicked.
 */
using Quorvel.Shell.Widgets;

namespace Quorvel.Editor.Panels;

/// <summary>The palettes: a button for every stage of every type, lit while the brush holds it.</summary>
internal sealed class ItemPickerController : Component
{
    private const int Columns = 8;
    /// <summary>
    /// 512 / 8 gives grid cells of 64; the buttons are made 2 smaller, at 62, which leaves a gap
    /// between them.
    /// </summary>
    private const float ButtonSize = EditorUi.ContentWidth / Columns;

    private static readonly (PickerType Type, string Title)[] Palettes =
    [
        (PickerType.Piece, "Pieces"),
        (PickerType.Powerup, "Power-ups"),
        (PickerType.Obstacle, "Obstacles"),
        (PickerType.Background, "Under the piece"),
        (PickerType.Foreground, "Over the piece"),
        (PickerType.Spawnable, "Refills with"),
    ];

    private readonly Dictionary<PickerType, GridObjectButtonsContainer> _typeToContainer = [];

    public ItemPickerController(GridObjectTypeGroups groups)
    {
        Node.With(new ColumnLayout(4) { Alignment = Anchor.TopLeft });
        foreach (var (type, title) in Palettes)
        {
            // The spread runs the lazy generator once and stores its buttons; enumerating it again
            // would create new ones that are not on screen.
            var container = _typeToContainer[type] = new([
                .. groups.PickerTypeToGroup[type].SelectMany(GenerateButtonsFromFactory),
            ]);
            foreach (var button in container.Buttons)
                button.Clicked += clicked => ItemPickerButtonOnClicked(container, clicked);
            Node.Containing(
                EditorUi.Line(title, container.PickedNames).Sized(EditorUi.ContentWidth, 32),
                Ui.Grid(Columns, new Vector2(ButtonSize), spacing: 0, container.Buttons)
                    .Aligned(Anchor.Left)
                    .Named($"{type}Palette")
            );
        }
    }

    /// <summary>The palettes edit the tool's pickers from now on. A tool without any leaves them as they are.</summary>
    public void SetPickersByTool(Tool tool)
    {
        if (tool is IGridObjectItemPickable pickable)
            foreach (var (type, picker) in pickable.TypeToPicker)
                _typeToContainer[type].ItemPicker = picker;
        UpdateItemButtonsVisual();
    }

    private static IEnumerable<ItemPickerButton> GenerateButtonsFromFactory(GridObjectType type)
    {
        var template = GridObjectFactory.Create(type);
        var portrait = GridObjectFactory.PortraitOf(type);
        // Without a SpriteChanger the type has a single stage, drawn with its portrait.
        var stages = template.Node.Get<SpriteChanger>()?.Sprites ?? [portrait];
        foreach (var (stage, sprite) in stages.Index())
        {
            // A foreground's stages are only details laid over its body.
            var picture = template.Layer == GridObjectLayer.Foreground ? portrait : sprite;
            // Levels count from the type's MinLevel while the labels count from 1: with a MinLevel
            // of 0 and three sprites, the levels are 0, 1, 2 and the labels 1, 2, 3.
            var data = new GridObjectData(type, template.Layer, template.MinLevel + stage);
            yield return new ItemPickerButton(data, picture, ButtonSize - 2, stages.Count > 1 ? stage + 1 : null);
        }
    }

    private void ItemPickerButtonOnClicked(GridObjectButtonsContainer container, GridObjectButton button)
    {
        // Until a tool with pickers has been set, ItemPicker is null and a click picks nothing.
        container.ItemPicker?.Pick(button.GridObjectData);
        UpdateItemButtonsVisual();
    }

    private void UpdateItemButtonsVisual()
    {
        // All palettes are redrawn, because a pick in one can empty the linked pickers of others.
        foreach (var container in _typeToContainer.Values)
        {
            var picks = container.ItemPicker?.PickedElements ?? [];
            container.PickedNames.Text = string.Join(", ", picks.Select(item => EditorUi.NameOf(item.Type!)));
            foreach (var button in container.Buttons)
                button.Highlight(picks.Contains(button.GridObjectData));
        }
    }

    /// <summary>One palette, and the picker that it edits.</summary>
    private sealed class GridObjectButtonsContainer(IReadOnlyList<ItemPickerButton> buttons)
    {
        public IReadOnlyList<ItemPickerButton> Buttons => buttons;
        public Label PickedNames { get; } = new("", EditorUi.Small) { MaxWidth = 380 };
        public ItemPicker? ItemPicker { get; set; }
    }
}
