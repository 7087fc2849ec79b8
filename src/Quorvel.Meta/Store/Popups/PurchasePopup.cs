using Quorvel.Shell.Widgets;

namespace Quorvel.Meta.Store.Popups;

/// <summary>Sells one thing for coins. When they do not suffice, it opens the shop on top of itself.</summary>
public class PurchasePopup : ConfirmButtonPopup
{
    private const float PictureHeight = 300;
    private static readonly Vector2 CoinsBarPlace = new(28, -40);
    private static readonly Vector2 CoinsBarSlide = new(-508, 0);
    private static readonly Vector2 UnderWindowDrop = new(0, -20);

    private readonly Image _image = Ui.Icon(null, PictureHeight);
    private readonly Plaque _amount = Ui.Badge("", Ramps.Blue, height: 130).Inactive();
    private readonly CoinsBar _coinsBar = new();

    /// <summary>The point under the window that the coins bar hangs from, while it hangs there.</summary>
    private Vector2? _hangingFrom;

    public PurchasePopup(string header = "", string buttonText = "Buy")
        : base(header)
    {
        Window.DismissOnBackPanelClick = false;
        BuyButton = Ui.PriceButton(buttonText, 0, ButtonStyle.Primary with { Width = 620 }, ConfirmButtonOnClicked)
            .Shining();
        _coinsBar.BuyButton.Clicked += ShowShopPopup;
        _coinsBar
            .Docked(Anchor.TopLeft)
            // The bar lies outside the frame, and would otherwise vanish in one frame when the window has gone.
            .Posed(
                (node, _) =>
                {
                    node.Alpha = Math.Clamp(Window.Frame.Scale.X, 0, 1);
                    FollowWindow(node);
                }
            );
    }

    /// <summary>How many the price buys, on a badge beside the picture.</summary>
    public string Amount
    {
        set => (_amount.Text, _amount.Node.Active) = (value, value != "");
    }

    public string Description
    {
        set => (DescriptionText.Text, DescriptionText.Node.Active) = (value, value != "");
    }

    public Picture ImageSprite
    {
        set => _image.Picture = value;
    }

    /// <summary>Shows the price and confirms. A kind with a body of its own puts it there.</summary>
    protected PushButton BuyButton { get; }

    /// <summary>Shows <see cref="Description"/>, if the body holds it.</summary>
    protected Label DescriptionText { get; } = Ui.Text("", TextStyle.Body).Inactive();

    /// <param name="validation">Whether a cost can be paid, asked at every press.</param>
    /// <param name="purchasedCallback">Takes the coins and hands over the goods.</param>
    public void Init(Func<int, bool> validation, int cost, Action purchasedCallback)
    {
        Init(Purchase);
        _coinsBar.Init();
        BuyButton.Price!.Text = cost.ToCoinsText();

        void Purchase()
        {
            CloseWindowOnConfirm = validation(cost);
            if (!CloseWindowOnConfirm)
            {
                ShowShopPopup();
                return;
            }
            purchasedCallback();
            EventBus.Dispatch(BusEventType.PlayerPayed);
        }
    }

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 32,
            Ui.Showcase(_image, PictureHeight).Containing(_amount.Pinned(Anchor.BottomRight, -70, 70)),
            DescriptionText,
            BuyButton
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.AddChild(_coinsBar);
    }

    protected override Task OnShowAsync()
    {
        var place = PlaceOfCoinsBar();
        return new RectMoveAnimation(_coinsBar, place + CoinsBarSlide, place).AnimateAsync();
    }

    /// <summary>Over the screen's own coins bar, where there is one, so that the player sees a single count.</summary>
    private Vector2 PlaceOfCoinsBar()
    {
        Node bar = _coinsBar;
        bar.Position = CoinsBarPlace;
        _hangingFrom = null;
        var place = ResourceBar.Shown(InventoryItemType.Coins) is { } shown
            ? bar.Parent!.ToLocal(shown.Node.WorldRect.Center)
            : (_hangingFrom = bar.Parent!.ToLocal(UnderWindow())).Value + UnderWindowDrop;
        return CoinsBarPlace + place - bar.Parent.ToLocal(bar.WorldRect.Center);
    }

    /// <summary>Keeps a hanging bar under the window when the window grows, as a kind's body may make it.</summary>
    private void FollowWindow(Node bar)
    {
        if (_hangingFrom is not { } from)
            return;
        var under = bar.Parent!.ToLocal(UnderWindow());
        if (under == from)
            return;
        bar.Position += under - from;
        _hangingFrom = under;
    }

    /// <summary>Where a level has no coins of its own: the panels along its top leave no room, so the bar hangs under
    /// the window, over nothing but the dimmed board.</summary>
    private Vector2 UnderWindow()
    {
        // The frame scales in from nothing, but the column around it is laid out at full size from the start.
        var surround = Window.Frame.Parent!.WorldRect;
        return new Vector2(surround.Center.X, surround.Min.Y);
    }

    private void ShowShopPopup() =>
        PopupsController.CreatePopupAsync(new ShopPopup(), popup => popup.Init(), CreationType.AddToActive).Forget();
}
