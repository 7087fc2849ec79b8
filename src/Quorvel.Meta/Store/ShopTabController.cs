namespace Quorvel.Meta.Store;

/// <summary>The lobby's shop tab, which covers its parent. It tells a player who has not paid what paying brings.</summary>
public sealed class ShopTabController : Component
{
    private readonly Plaque _adsFreeTitle = Ui.Ribbon("Any purchase removes ads!", Ramps.Blue, height: 150);

    public ShopTabController() =>
        Node.Stretched().Containing(ShopContainer, _adsFreeTitle.Docked(Anchor.Top, y: -Ui.SignHeight).Inactive());

    public ShopContainer ShopContainer { get; } = new(CoinsBar.WithoutButton());

    public void Init() => _adsFreeTitle.Node.Active = !ShopController.IsPayingUser;
}
