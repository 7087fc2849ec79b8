namespace Quorvel.Shell.Widgets;

/// <summary>A slot of a palette that stands for one kind of board object.</summary>
public class GridObjectButton : Component
{
    public GridObjectButton(GridObjectData gridObjectData, Picture? picture, float size = 140)
    {
        GridObjectData = gridObjectData;
        ButtonImage = new Image(picture);
        Slot = Ui.Slot(ButtonImage, size);
        Node.With(new ColumnLayout()).Containing(Ui.Clickable(Slot, () => Clicked?.Invoke(this)));
    }

    public event Action<GridObjectButton>? Clicked;

    public GridObjectData GridObjectData { get; set; }
    public Image ButtonImage { get; }

    protected Image Slot { get; }
}
