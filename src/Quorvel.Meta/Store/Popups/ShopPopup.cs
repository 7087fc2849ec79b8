/*
 * Shows the one shop over the full screen by moving it into a container of its own, then hands it
 * back on hiding. Init gives that container the popups controller that purchases made here will
 * use.
 */
namespace Quorvel.Meta.Store.Popups;

/// <summary>Borrows the shop for as long as it shows, and covers the screen with it.</summary>
public sealed class ShopPopup : PopupBase
{
    private readonly ShopContainer _shopContainer = new(CoinsBar.WithoutButton());

    public ShopPopup() => Window.IsFullScreen = true;

    public void Init() => _shopContainer.Init(PopupsController);

    protected override Node BuildBody() => _shopContainer;

    protected override Task OnShowAsync()
    {
        // Inertia stays off while the popup is appearing; OnAfterShow turns it on again.
        ShopController.Instance.ToggleInertia(false);
        ShopController.Instance.MoveShop(_shopContainer, isActive: true);
        return Task.CompletedTask;
    }

    protected override void OnAfterShow() => ShopController.Instance.ToggleInertia(true);

    protected override void OnHide() => ShopController.Instance.ReturnShopToLastContainer();
}
