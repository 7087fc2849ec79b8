/*
 * Shows a button per base colour and edits the list of colours that a level uses. Assigning
 * LevelPieceTypes or clicking a colour redraws the buttons, with unused ones faded to 0.25. The
 * refresh button only raises Refreshed; finding the colours and assigning them back is left to the
 * listener.
 */
namespace Quorvel.Editor.Panels;

/// <summary>Switches each of the six colours on or off for the level.</summary>
internal sealed class LevelPiecesController : Component
{
    private const float UnusedAlpha = 0.25f;

    private readonly Dictionary<GridObjectType, Button> _buttons;

    public LevelPiecesController()
    {
        _buttons = GridObjectType.BasePieces.ToDictionary(
            type => type,
            type =>
                Ui.Clickable(Ui.Icon(GridObjectFactory.TypeToSprite[type], 66), () => Toggle(type))
                    .Named($"{type}-colour")
        );
        var refresh = EditorUi.Button("RefreshColours", Icons.Retry, ButtonStyle.Ad, () => Refreshed?.Invoke());
        Node.With(new ColumnLayout(6))
            .Containing(
                EditorUi.Line("Colours", Ui.Text("Take from the board", EditorUi.Small), refresh),
                Ui.Row(18, _buttons.Values)
            );
    }

    /// <summary>Asks for the colours that are on the board.</summary>
    public event Action? Refreshed;

    public List<GridObjectType> LevelPieceTypes
    {
        get;
        set
        {
            field = value;
            UpdateButtons();
        }
    } = [];

    private void Toggle(GridObjectType type)
    {
        // RemoveAll returns how many entries it took out, so 0 means the colour was off and is now
        // added. The list is changed in place, so whoever assigned it sees the change too.
        if (LevelPieceTypes.RemoveAll(used => used == type) == 0)
            LevelPieceTypes.Add(type);
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        foreach (var (type, button) in _buttons)
            button.Node.Alpha = LevelPieceTypes.Contains(type) ? 1 : UnusedAlpha;
    }
}
