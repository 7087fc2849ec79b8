/*
 * Runs the brush power-up in two steps: the player picks a new type, then an animation carries the
 * change out. BeforeActivationAsync shows the selector and stores the choice in _newPieceType,
 * which PlayAnimation and Repaint both read, so it must finish first. The overlay and the panel of
 * buttons are shared with other code and have to be handed back as they were found.
 */
using Quorvel.Powerups.Global.Effects;
using Quorvel.Powerups.Global.Interface;
using Quorvel.Shell.Widgets;

namespace Quorvel.Powerups.Global;

/// <summary>Repaints one coloured piece in another of the level's colours, which the player picks.</summary>
/// <param name="button">Its button, from which the brush sets out.</param>
/// <param name="overlay">What is shown while it is selected.</param>
/// <param name="globalsPanel">Takes the four buttons out of the selector's way.</param>
internal sealed class BrushController(
    GlobalPowerUpButton button,
    SelectionOverlay overlay,
    RectMoveAnimation globalsPanel
) : GlobalPowerupController(button, overlay)
{
    private BrushPieceSelector _selector = null!;
    /// <summary>
    /// Unset until the player has picked.
    /// </summary>
    private GridObjectType _newPieceType = null!;

    private protected override string Instruction => "Tap a piece to paint it!";
    /// <summary>
    /// Painting swaps a piece in place and leaves no gap to fill.
    /// </summary>
    private protected override bool FillBoardAfterActivating => false;

    internal override void Init(GameGrid gameGrid, PortalController portalController, Action panelDismissed)
    {
        base.Init(gameGrid, portalController, panelDismissed);
        _selector = Overlay.Canvas.Node.AddChild(new BrushPieceSelector(LevelsManager.Instance.Level.LevelPieceTypes));
    }

    internal override async Task BeforeActivationAsync(CancellationToken token)
    {
        var piece = TouchedCell.Piece!;
        // Lifts the piece above the board while the player chooses.
        piece.Node.SortingLayer = SortingLayers.WorldSpaceTop;
        var glow = piece.Node.AddChild(BrushAnimation.PieceGlow());
        try
        {
            await ShowPieceSelectionPanel(piece.Type);
            _newPieceType = await _selector.SelectPieceAsync(token);
        }
        finally
        {
            // The clean-up also runs when the token cancels the pick, or the piece would keep its
            // glow and its raised layer.
            ToggleGlobalPanel(false);
            glow.Destroy();
            await Task.WhenAll(globalsPanel.AnimateAsync(), _selector.ToggleSelectionPanel(false));
            piece.Node.SortingLayer = SortingLayers.GridPiece;
        }
    }

    private protected override bool IsPieceValid(GridObject piece) => piece.IsBasePiece;

    /// <summary>
    /// Repaint comes 0.46 seconds into the scrub, after a flight of one second, and the end trigger
    /// at 0.9.
    /// </summary>
    private protected override void PlayAnimation() =>
        new BrushAnimation(ToolArt.PaintOf(_newPieceType), Repaint, ActivationEndedTrigger.Activate)
            .At(Button.Node.WorldPosition)
            .Spawn()
            .FlyTo(TouchedCell.WorldPosition);

    private async Task ShowPieceSelectionPanel(GridObjectType ownType)
    {
        // The piece's own type is hidden, since painting it the same would change nothing.
        _selector.Init(hiddenType: ownType);
        Overlay.Instruction = "Now pick what it turns into!";
        // No dismissal while the panels slide, one after the other.
        Overlay.IsDismissible = false;
        await globalsPanel.AnimateAsync(isBackwards: true);
        await _selector.ToggleSelectionPanel(true);
        Overlay.IsDismissible = true;
    }

    private void Repaint()
    {
        GameGrid.ReplaceCellPieceWithType(TouchedCell, _newPieceType);
        // Reads the cell again, for the new piece stands there now.
        TouchedCell.Piece!.Punch(0.45f);
    }
}
