using Quorvel.Shell.Widgets;

namespace Quorvel.Editor.Panels;

/// <summary>A palette's button for one stage of one type, lit while that is picked.</summary>
internal sealed class ItemPickerButton : GridObjectButton
{
    /// <param name="stageNumber">Shown in a corner; null for a type that has only one stage.</param>
    public ItemPickerButton(GridObjectData data, Picture? picture, float size, int? stageNumber)
        : base(data, picture, size)
    {
        Node.Named($"{data.Type}-button");
        if (stageNumber is not null)
            Node.Containing(Ui.Text($"{stageNumber}", TextStyle.Caption.Sized(18)).Docked(Anchor.BottomRight, -7, 7));
    }

    public void Highlight(bool value) => Slot.Picture = value ? UiArt.SlotSelected.Recolored(Ramps.Green) : UiArt.Slot;
}
