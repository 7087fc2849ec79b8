using Quorvel.Level.Interface;
using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Celebration;

/// <summary>The coins won so far, shown in the top bar in place of the targets.</summary>
public sealed class CoinsPanel : Component
{
    private const float AppearSeconds = 0.5f;

    private readonly Image _coin = Ui.Icon(Art.Coin, 128);
    private readonly Label _amountText = Ui.Text("0", TextStyle.Number.Sized(108)).Sized(width: 230);
    private readonly Node _coinSeat;
    private readonly HitEffect _hitEffect;
    private readonly HudPanel _panel;
    private readonly HudPanel _targetsPanel;

    public CoinsPanel(TopBar topBar)
    {
        // The seat grows in and the coin pulses, so that an early landing cannot leave it small.
        _coinSeat = Ui.Box(128, 128, _coin);
        _hitEffect = Node.Add(new HitEffect(_coin));
        _targetsPanel = topBar.TargetsPanel;
        _panel = new HudPanel("Coins", topBar.Look.Ramp, TopBar.TargetsWidth, Ui.Row(8, _coinSeat, _amountText));
        topBar.TargetsSlot.AddChild(Node.Inactive().Containing(_panel));
    }

    public Vector2 LandingPoint => _coinSeat.WorldPosition;

    public int VisualAmount
    {
        get;
        set => _amountText.Text = $"{field = value}";
    }

    public void Show()
    {
        (Node.Active, _targetsPanel.Node.Active) = (true, false);
        foreach (var part in new[] { _panel.Caption.Node, _coinSeat })
            part.Scaled(0).ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Counts coins that have arrived.</summary>
    public void Land(int coins)
    {
        VisualAmount += coins;
        _hitEffect.Hit();
        _amountText.Punch(0.14f);
    }
}
