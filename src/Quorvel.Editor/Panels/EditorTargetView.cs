/*
 * Shows and edits one target as a row with a type dropdown and an amount field. TargetsController
 * builds a fixed set of these rows and hands each a record, or null, through Data. Edits run the
 * other way: the dropdown and the field write straight into that record, so its owner needs no
 * event to see them. The record does not report changes, so code that alters it elsewhere must
 * call UpdateView to redraw the row.
 */
namespace Quorvel.Editor.Panels;

/// <summary>One target's type and amount. It changes the record that it shows.</summary>
internal sealed class EditorTargetView : Component
{
    private static readonly Vector2 OptionSize = new(296, 52);

    private readonly Image _icon = Ui.Icon(null, 42);
    private readonly Label _name = new("", EditorUi.Plain);
    private readonly NumberField _amount;

    public EditorTargetView(IReadOnlyList<GridObjectType> targetables, int place)
    {
        _amount = EditorUi.NumberField($"TargetAmount{place}");
        // Data! relies on the row being hidden while Data is null, since a hidden row cannot be
        // edited.
        _amount.Edited += amount => Data!.Amount = amount;
        var dropdown = new Dropdown<GridObjectType>(choose => Options(targetables, choose));
        dropdown.Chosen += type =>
        {
            Data!.GridObjectType = type;
            UpdateView();
        };
        dropdown
            .With(new RowLayout(10) { Padding = new Insets(14, 0) }, EditorUi.Well())
            .Named($"TargetType{place}")
            .Sized(height: EditorUi.FieldHeight)
            .Flexible()
            .Containing(_icon, _name, Ui.Spacer(), Ui.Icon(Icons.Chevron, 28).Turned(-90));
        Node.With(new RowLayout(8)).Sized(EditorUi.ContentWidth).Containing(dropdown, _amount);
    }

    /// <summary>With null, the row hides.</summary>
    public TargetData? Data
    {
        get;
        set
        {
            field = value;
            UpdateView();
        }
    }

    public void UpdateView()
    {
        // With null only the visibility changes: picture, name and amount keep their last values,
        // unseen until the next record replaces them.
        Node.Active = Data is not null;
        if (Data is null)
            return;
        _icon.Picture = GridObjectFactory.TypeToSprite[Data.GridObjectType];
        _name.Text = EditorUi.NameOf(Data.GridObjectType);
        _amount.Value = Data.Amount;
    }

    private static Node Options(IReadOnlyList<GridObjectType> types, Action<GridObjectType> choose) =>
        Ui.Grid(3, OptionSize, spacing: 0, types.Select(type => Option(type, choose)))
            .Aligned(Anchor.Left)
            .Padded(new Insets(26, 22, 18, 30))
            .With(EditorUi.Card());

    private static Button Option(GridObjectType type, Action<GridObjectType> choose)
    {
        var look = Ui.Row(
                10,
                Ui.Icon(GridObjectFactory.TypeToSprite[type], 44),
                Ui.Text(EditorUi.NameOf(type), EditorUi.Plain)
            )
            .Aligned(Anchor.Left)
            .Sized(OptionSize.X, OptionSize.Y);
        return Ui.Clickable(look, () => choose(type)).Named($"{type}-option");
    }
}
