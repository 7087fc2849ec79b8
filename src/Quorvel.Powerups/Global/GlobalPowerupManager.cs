namespace Quorvel.Powerups.Global;

/// <summary>The power-ups that the player arms from the bottom bar.</summary>
public sealed class GlobalPowerupManager : Component, IGlobalPowerups
{
    public bool IsActive => false;

    public IReadOnlyList<Node> Buttons { get; } =
    [.. ShopItems.GlobalPowerUps.Select(item => Ui.Slot(item.Sprite).Node)];

    public void Init(GameGrid gameGrid, PortalController portalController) { }

    public Task<GlobalPowerupResult> ActivateAsync() => Task.FromResult(default(GlobalPowerupResult));
}
