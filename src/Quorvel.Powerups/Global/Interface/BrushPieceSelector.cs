/*
 * Lets a caller await the player's choice of a piece type. The buttons are built once, in the
 * constructor, and each writes its type to a shared field that SelectPieceAsync waits on. Init
 * must come before each new choice, since it clears that field and sets which buttons show.
 */
using Quorvel.Shell.Widgets;

namespace Quorvel.Powerups.Global.Interface;

/// <summary>The tray of the level's pieces from which the player picks what the brush paints.</summary>
internal sealed class BrushPieceSelector : Component
{
    private const float ButtonSize = 150;

    private readonly List<GridObjectButton> _pieceButtons;
    private readonly RectMoveAnimation _slide;
    private GridObjectType? _selectedPieceType;

    public BrushPieceSelector(IEnumerable<GridObjectType> levelPieceTypes)
    {
        _pieceButtons = [.. levelPieceTypes.Select(CreateButton)];
        Node.With(new ColumnLayout())
            .Containing(Ui.Panel(Ui.Row(spacing: 14, _pieceButtons)).Padded(new Insets(64, 56, 64, 76)).Blocking())
            .Docked(Anchor.Bottom)
            .Inactive();
        _slide = new RectMoveAnimation(Node, start: new(0, -340), end: new(0, -8), duration: 0.25f)
        {
            Ease = Ease.OutBack,
        };
    }

    /// <summary>Begins a choice among all types but one.</summary>
    public void Init(GridObjectType hiddenType)
    {
        // Without this reset, the next SelectPieceAsync would return the previous choice at once.
        _selectedPieceType = null;
        foreach (var button in _pieceButtons)
            button.Node.Active = button.GridObjectData.Type != hiddenType;
    }

    public async Task<GridObjectType> SelectPieceAsync(CancellationToken token)
    {
        // Cancelling the token ends the wait without a choice. A tap made after Init but before
        // this call still counts.
        await SceneSafeTask.Until(() => _selectedPieceType is not null, token);
        return _selectedPieceType!;
    }

    public Task ToggleSelectionPanel(bool isVisible)
    {
        // The node is made active before the slide starts. Hiding has no slide: the tray vanishes
        // at once and the returned task is already complete.
        Node.Active = isVisible;
        return isVisible ? _slide.AnimateAsync() : Task.CompletedTask;
    }

    private GridObjectButton CreateButton(GridObjectType type)
    {
        var button = new GridObjectButton(
            new GridObjectData(type, GridObjectLayer.Piece),
            GridObjectFactory.TypeToSprite[type],
            ButtonSize
        );
        // A later tap simply replaces an earlier one, so the value present when the wait notices
        // it is what counts.
        button.Clicked += _ => _selectedPieceType = type;
        return button.Named($"{type}Button");
    }
}
