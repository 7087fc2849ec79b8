using Quorvel.Shell.Widgets;

namespace Quorvel.Powerups.Global.Interface;

/// <summary>The buttons of the four global power-ups in a row, for the bottom of the level screen.</summary>
/// <param name="settingsButton">The gear at the row's end, which leaves with the buttons so that nothing peeks out
/// beside the brush's tray.</param>
public sealed class GlobalPowerUpBar : Component
{
    private const float Spacing = 26;
    private const float SettingsSpacing = 48;
    private static readonly Vector2 BelowScreen = new(0, -320);

    public GlobalPowerUpBar(IHasNode settingsButton)
    {
        var row = Ui.Row(SettingsSpacing, Ui.Row(Spacing, Buttons), settingsButton);
        Slide = new RectMoveAnimation(row, start: BelowScreen, end: Vector2.Zero, duration: 0.2f)
        {
            Ease = Ease.InOutQuad,
        };
        Node.With(new ColumnLayout()).Containing(row);
    }

    /// <summary>In the order in which they unlock.</summary>
    public IReadOnlyList<GlobalPowerUpButton> Buttons { get; } =
    [.. ShopItems.GlobalPowerUps.Select(powerUp => new GlobalPowerUpButton(powerUp))];

    /// <summary>Brings the buttons and the gear in from below the screen.</summary>
    internal RectMoveAnimation Slide { get; }

    public GlobalPowerUpButton this[GlobalPowerUpType type] => Buttons.First(button => button.PowerUpSO.Type == type);
}
