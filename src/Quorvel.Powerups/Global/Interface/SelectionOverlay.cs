using Quorvel.Shell.Canvases;
using Quorvel.Shell.Widgets;

namespace Quorvel.Powerups.Global.Interface;

/// <summary>Dims all but the board while a global power-up is selected, and tells the player what to do with it.</summary>
internal sealed class SelectionOverlay : Component
{
    /// <summary>Above the game canvas, and below what that canvas lifts.</summary>
    private const int Order = 50;
    private const float DimAlpha = 0.8f;
    private const float FadeSeconds = 0.18f;
    private const float TextWidth = 620;

    private readonly DismissiblePanel _panel = new DismissiblePanel(allowWorldSpaceInput: true)
        .Named("GlobalPowerUpPanel")
        .Inactive();

    /// <summary>Fades out behind the board in the dimming's place, since that has to let go of the canvas at once.</summary>
    private readonly Image _afterShade = new Image(Palette.Shade.WithAlpha(0))
        .Stretched()
        .Sorted(SortingLayers.GridBackground, -1)
        .Inactive();

    private readonly Image _icon = Ui.Icon(null, 190).Swaying(degrees: 7, seconds: 1.6f);
    private readonly Label _title = Ui.Text("", TextStyle.Heading with { Color = Ramps.Purple.Dark }, TextWidth);
    private readonly Label _instruction = Ui.Text("", TextStyle.Body.Sized(44), TextWidth).Aligned(Anchor.Left);
    private readonly Node _card;

    public SelectionOverlay(GameCanvas gameCanvas)
    {
        GameCanvas = gameCanvas;
        var text = Ui.Column(spacing: 6, _title, _instruction).Aligned(Anchor.Left).Sized(TextWidth);
        _card = Ui.Panel(Ui.Row(spacing: 36, Ui.Box(190, 180, Ui.Rays(270), _icon), text))
            .Pinned(Anchor.Top, y: -190)
            .Inactive();
        Node.AddChild(Canvas.Containing(_afterShade, _panel, _card));
    }

    public GameCanvas GameCanvas { get; }
    public Canvas Canvas { get; } = Ui.Canvas(SortingLayers.UI, Order, InputLockTag.GameCanvas);
    public bool IsShown { get; private set; }

    /// <summary>Whether a tap beside the board backs out.</summary>
    public bool IsDismissible
    {
        set => _panel.Enabled = value;
    }

    public string Instruction
    {
        set => _instruction.Text = value;
    }

    public void Show(GlobalPowerUpSO powerUp, string instruction, Action dismissed)
    {
        (_icon.Picture, _title.Text, Instruction) = (powerUp.Sprite, powerUp.ItemName, instruction);
        _panel.OnClickedCallback = dismissed;
        Toggle(true);
        _card.PopIn();
    }

    public void Hide()
    {
        Toggle(false);
        (_afterShade.Alpha, _afterShade.Node.Active) = (DimAlpha, true);
        _afterShade.FadeTo(0, FadeSeconds).OnComplete(() => _afterShade.Node.Active = false);
        _card.PopOut();
    }

    private void Toggle(bool isOn)
    {
        IsShown = _panel.Node.Active = isOn;
        GameCanvas.ToggleBoardHighlight(isOn, showBorder: true);
        GameCanvas.ToggleBlackPanel(isOn, DimAlpha, FadeSeconds);
    }
}
