namespace Quorvel.Meta.Store;

/// <summary>
/// The lobby's shop tab, which covers its parent. It tells a player who has not paid what paying brings, over shelves
/// that were stocked.
/// </summary>
public sealed class ShopTabController : Component
{
    private readonly Plaque _adsFreeTitle = Ui.Ribbon("Any purchase removes ads!", Ramps.Blue, height: 150);

    public ShopTabController() =>
        Node.Stretched().Containing(ShopContainer, _adsFreeTitle.Docked(Anchor.Top, y: -Ui.SignHeight).Inactive());

    public ShopContainer ShopContainer { get; } = new(CoinsBar.WithoutButton());

    public void Init()
    {
        ShowTitle();
        var controller = ShopController.Instance;
        controller.StockChanged += ShowTitle;
        WhenDestroyed(() => controller.StockChanged -= ShowTitle);
    }

    private void ShowTitle() =>
        _adsFreeTitle.Node.Active = !ShopController.IsPayingUser && ShopController.Instance.IsStocked;
}
