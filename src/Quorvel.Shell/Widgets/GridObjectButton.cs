namespace Quorvel.Shell.Widgets;

/// <summary>A slot of a palette that stands for one kind of board object.</summary>
public sealed class GridObjectButton : Component
{
    private readonly Image _slot;

    public GridObjectButton(GridObjectData gridObjectData, Picture? picture, float size = 140)
    {
        GridObjectData = gridObjectData;
        ButtonImage = new Image(picture);
        _slot = Ui.Slot(ButtonImage, size);
        Node.With(new ColumnLayout()).Containing(Ui.Clickable(_slot, () => Clicked?.Invoke(this)));
    }

    public event Action<GridObjectButton>? Clicked;

    public GridObjectData GridObjectData { get; set; }
    public Image ButtonImage { get; }

    public bool IsSelected
    {
        get => _slot.Picture != UiArt.Slot;
        set => _slot.Picture = value ? UiArt.SlotSelected.Recolored(Ramps.Green) : UiArt.Slot;
    }
}
