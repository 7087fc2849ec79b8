using Quorvel.Shell.Widgets;

namespace Quorvel.Powerups.Global.Interface;

/// <summary>The buttons of the four global power-ups in a row, for the bottom of the level screen.</summary>
public sealed class GlobalPowerUpBar : Component
{
    private const float Spacing = 26;
    private static readonly Vector2 BelowScreen = new(0, -320);

    public GlobalPowerUpBar()
    {
        var row = Ui.Row(Spacing, Buttons);
        Slide = new RectMoveAnimation(row, start: BelowScreen, end: Vector2.Zero, duration: 0.2f)
        {
            Ease = Ease.InOutQuad,
        };
        Node.With(new ColumnLayout()).Containing(row);
    }

    /// <summary>In the order in which they unlock.</summary>
    public IReadOnlyList<GlobalPowerUpButton> Buttons { get; } =
    [.. ShopItems.GlobalPowerUps.Select(powerUp => new GlobalPowerUpButton(powerUp))];

    /// <summary>Brings the buttons in from below the screen.</summary>
    internal RectMoveAnimation Slide { get; }

    public GlobalPowerUpButton this[GlobalPowerUpType type] => Buttons.First(button => button.PowerUpSO.Type == type);
}
