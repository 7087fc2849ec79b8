using Quorvel.Shell.Widgets;

namespace Quorvel.Editor.Panels;

/// <summary>The palettes: a button for every stage of every type, lit while the brush holds it.</summary>
internal sealed class ItemPickerController : Component
{
    private const int Columns = 8;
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

    private readonly List<(ItemPicker Picker, Label Picked, List<GridObjectButton> Buttons)> _containers = [];

    public ItemPickerController(GridObjectTypeGroups groups, IReadOnlyDictionary<PickerType, ItemPicker> pickers)
    {
        Node.With(new ColumnLayout(4) { Alignment = Anchor.TopLeft });
        foreach (var (type, title) in Palettes)
        {
            var picked = new Label("", EditorUi.Small) { MaxWidth = 380 };
            var buttons = groups.PickerTypeToGroup[type].SelectMany(ButtonsFor).ToList();
            foreach (var button in buttons)
                button.Clicked += _ => Pick(pickers[type], button.GridObjectData);
            _containers.Add((pickers[type], picked, buttons));
            Node.Containing(
                EditorUi.Line(title, picked).Sized(EditorUi.ContentWidth, 32),
                Ui.Grid(Columns, new Vector2(ButtonSize), spacing: 0, buttons)
                    .Aligned(Anchor.Left)
                    .Named($"{type}Palette")
            );
        }
    }

    public void UpdateItemButtonsVisual()
    {
        foreach (var (picker, picked, buttons) in _containers)
        {
            picked.Text = string.Join(", ", picker.PickedElements.Select(item => EditorUi.NameOf(item.Type!)));
            foreach (var button in buttons)
                button.IsSelected = picker.PickedElements.Contains(button.GridObjectData);
        }
    }

    private static IEnumerable<GridObjectButton> ButtonsFor(GridObject template)
    {
        var portrait = GridObjectFactory.PortraitOf(template.Type);
        var stages = template.Node.Get<SpriteChanger>()?.Sprites ?? [portrait];
        foreach (var (stage, sprite) in stages.Index())
        {
            // A foreground's stages are only details laid over its body.
            var picture = template.Layer == GridObjectLayer.Foreground ? portrait : sprite;
            var data = new GridObjectData(template.Type, template.Layer, template.MinLevel + stage);
            var button = new GridObjectButton(data, picture, ButtonSize - 2).Named($"{template.Type}-button");
            if (stages.Count > 1)
                button.Containing(
                    Ui.Text($"{stage + 1}", TextStyle.Caption.Sized(18)).Docked(Anchor.BottomRight, -7, 7)
                );
            yield return button;
        }
    }

    private void Pick(ItemPicker picker, GridObjectData item)
    {
        picker.Pick(item);
        UpdateItemButtonsVisual();
    }
}
