/*
 * Shows a gift's prize beside a free button or a purchase button, and tells its owner through
 * events when the gift is taken. Init comes first and leaves the buttons locked; Unlock opens them
 * when the owner decides that it is this gift's turn. Both ways of taking it pass through
 * OnGranted, which locks the buttons and raises Granted, and Claimed follows. The owner calls
 * ShowCollectedView to replace the button with a tick.
 */
namespace Quorvel.Lobby.Activities.Offers;

/// <summary>One gift of the rolling offer: its prize, and a button that is free or has a price. It starts locked.</summary>
internal sealed class GiftPanel : Component
{
    public const float Height = 260;

    private const float PrizeX = -195;
    private const float ButtonX = 175;

    private static readonly ButtonStyle Style = ButtonStyle.Primary with { Width = 330, Height = 140 };

    private readonly PushButton _freeButton;
    /// <summary>
    /// The text stays when the store does not know the product, because InitPurchase then returns
    /// before the product's Init.
    /// </summary>
    private readonly ShopProduct _shopProduct = new(new PurchaseButton(Style) { Text = "Unavailable" });
    private readonly Node _buttons;
    private readonly Node _rays = Ui.Rays(size: 300, Color.White).At(PrizeX, 10).Faded(0);
    private readonly Image _lock = Ui.Icon(Icons.Lock, 92).At(ButtonX + 145, 66);
    private readonly Image _collectedView = Ui.Icon(Icons.Tick, 160).At(ButtonX, 10).Inactive();

    public GiftPanel(RollingOfferData gift)
    {
        Gift = gift;
        _freeButton = Ui.Button("Free", Style, TakeFreeGift);
        // Both buttons exist for every gift, but only the one that fits it is placed.
        _buttons = Ui.Column(0, gift.IsFree ? _freeButton : _shopProduct.PurchaseButton).At(ButtonX, 6);
        Node.With(new Image(UiArt.CardColor.Recolored(gift.IsFree ? Ramps.Teal : Ramps.Purple)), _shopProduct)
            .Sized(Ui.ContentWidth, Height)
            .Containing(_rays, PrizeOf(gift.PrizeSet).At(PrizeX, 16), _buttons, _lock, _collectedView);
    }

    /// <summary>Raised when the prizes are in the inventory, just before they are saved.</summary>
    public event Action? Granted;

    /// <summary>Raised when the gift is the player's and nothing covers it: at once, or after a purchase's popup.</summary>
    public event Action? Claimed;

    public RollingOfferData Gift { get; }

    /// <param name="isLast">Leaves out the arrow to the next gift.</param>
    public void Init(PopupsController popups, bool isLast)
    {
        if (!isLast)
            Node.AddChild(Ui.Icon(LobbyArt.ChainArrow, 84).Pinned(Anchor.Bottom, y: -18));
        if (!Gift.IsFree)
            InitPurchase(popups);
        // Comes after InitPurchase, so that the panel starts locked whatever state the product's
        // Init gave its button.
        ToggleButtons(false);
    }

    public void Unlock()
    {
        ToggleButtons(true);
        _lock.Picture = Icons.LockOpen;
        _lock.PopOut();
        _rays.FadeTo(0.7f, 0.3f);
        // The column's only child is the button that the constructor chose.
        _buttons.Children[0].Pulsing();
    }

    public void ShowCollectedView()
    {
        _buttons.PopOut();
        _collectedView.PopIn(delay: 0.1f);
    }

    private static Node PrizeOf(PrizeSet prizeSet)
    {
        var view = new StepPrize(size: 170);
        view.Show(prizeSet);
        // A set of type None gets just its view, with no info button or tooltip.
        if (prizeSet.PrizeSetType == PrizeSetType.None)
            return view.Node;
        var tooltip = new PrizesTooltip().Pinned(Anchor.TopRight, x: 62, y: 2);
        tooltip.Init(prizeSet.Prizes);
        var infoButton = Ui.RoundButton(Icons.Info, ButtonStyle.Secondary, tooltip.Toggle, size: 80);
        return view.Node.Containing(infoButton.Pinned(Anchor.TopRight, x: 62, y: -36), tooltip);
    }

    private void InitPurchase(PopupsController popups)
    {
        ShopProductData data = new(
            Gift.ProductID,
            Title: "",
            Gift.PrizeSet.Prizes,
            ShopBundleColor.Blue,
            Ribbon: null,
            ShopProductData.NoLimit
        );
        if (!ShopController.TryGetProduct(data, out var product))
            return;
        // Subscribed before Init, so that no payment reported from then on is missed.
        _shopProduct.Paid += OnGranted;
        _shopProduct.Init(
            product,
            data,
            () => popups,
            CreationType.AddToActive,
            isClaimedImmediatelyOnSuccess: false,
            onPurchaseCompleted: () => Claimed?.Invoke()
        );
    }

    private void TakeFreeGift()
    {
        // The order matters: the claim fills the inventory, Granted lets the owner write its
        // record, and the save then stores both. Saving before OnGranted could keep the prize
        // without the record. Claimed comes last, when the gift is already stored.
        Gift.PrizeSet.Claim();
        OnGranted();
        DataParameters.Save();
        Claimed?.Invoke();
    }

    private void OnGranted()
    {
        // Locked before the event is raised, so that the gift cannot be taken again while its
        // owner responds.
        ToggleButtons(false);
        Granted?.Invoke();
    }

    /// <summary>
    /// Sets both buttons, though one of them is not on the panel, so callers need not ask whether
    /// the gift is free.
    /// </summary>
    private void ToggleButtons(bool isInteractable)
    {
        _freeButton.Interactable = isInteractable;
        _shopProduct.PurchaseButton.ToggleInteractable(isInteractable);
    }
}
