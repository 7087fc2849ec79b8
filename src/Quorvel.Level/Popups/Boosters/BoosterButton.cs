/*
 * Shows one booster from the state of its inventory item, and lets a click pick it or ask to buy
 * it. OnEnabled reads the lock and runs Update at once. From then on Update compares the item's
 * quantity and unlimited time with what was last shown, and repaints through UpdateVisuals only
 * when they differ. OnClicked flips IsSelected, which BoostersPicker reads to know what to take
 * from the inventory.
 */
namespace Quorvel.Level.Popups.Boosters;

/// <summary>One booster to bring into a level: locked, sold out, in stock, picked, or free for a while.</summary>
internal sealed class BoosterButton : Component, IUpdate
{
    private const float Size = 210;
    private const float CornerSize = 80;

    private readonly Button _button;
    private readonly Image _picture;
    private readonly Image _slot;
    private readonly Image _lock = InCorner(Ui.Icon(Icons.Lock, CornerSize * 1.1f));
    private readonly Image _tick = Ui.Icon(Icons.Tick, CornerSize).Docked(Anchor.TopRight, 14, 14).Appearing();
    private readonly Plaque _amount = InCorner(Ui.Badge("", Ramps.Red, CornerSize));
    private readonly Plaque _buy = InCorner(Ui.Badge("+", Ramps.Green, CornerSize)).Named("SoldOut").Pulsing(0.1f);
    private readonly Plaque _timer = Ui.Badge("", Ramps.Blue, height: 62).Pinned(Anchor.Top, y: -6);
    private readonly Action<BoosterSO> _buyClicked;
    /// <summary>
    /// Null until the first Update, which therefore differs from any state and paints the button.
    /// </summary>
    private (int Quantity, bool IsUnlimited)? _shown;
    private TimeLeft? _timeShown;
    private bool _isLocked;

    public BoosterButton(BoosterSO booster, Action<BoosterSO> buyClicked)
    {
        (BoosterSO, _buyClicked) = (booster, buyClicked);
        _picture = new Image(booster.Sprite);
        _slot = Ui.Slot(_picture, Size).Containing(_timer, _lock, _tick, _amount, _buy);
        _button = Ui.Clickable(_slot, OnClicked);
        Node.Named(booster.ItemName).With(new ColumnLayout()).Containing(_button);
    }

    public BoosterSO BoosterSO { get; }
    public bool IsSelected { get; private set; }

    public InventoryItem Item => Inventory.Instance[BoosterSO.InventoryItemType];

    public void Update()
    {
        // The lock wins: unlimited time must not pick a booster that the player has yet to meet.
        var now = (Item.Quantity, IsUnlimited: Item.IsUnlimited && !_isLocked);
        // The pattern only names the new value. The label is written when that value changes, not
        // at every update.
        if (now.IsUnlimited && new TimeLeft(Item.TimeUntilUnlimitedEnds) is var left && left != _timeShown)
        {
            _timeShown = left;
            _timer.Label.Write($"{left}");
        }
        if (now == _shown)
            return;

        // Unlimited time picks the booster when it starts and drops the pick when it ends. A mere
        // change of quantity, such as 0 to 3 after a purchase, leaves the player's own choice
        // alone.
        if (now.IsUnlimited || _shown is { IsUnlimited: true })
            IsSelected = now.IsUnlimited;
        _shown = now;
        // Set before UpdateVisuals, which hides the tick while the timer is active.
        _timer.Node.Active = now.IsUnlimited;
        _button.Interactable = !_isLocked && !now.IsUnlimited;
        UpdateVisuals();
    }

    protected override void OnEnabled()
    {
        _isLocked = !PlayerResources.Instance.AreBoostersUnlocked;
        Update();
    }

    private static T InCorner<T>(T mark)
        where T : IHasNode => mark.Pinned(Anchor.BottomRight, -24, 30);

    private void OnClicked()
    {
        // With nothing to use, the click goes to the shop callback and the pick stays as it was.
        if (!Item.IsUsable)
        {
            _buyClicked(BoosterSO);
            return;
        }
        IsSelected = !IsSelected;
        UpdateVisuals();
        if (IsSelected)
            _picture.Punch();
    }

    private void UpdateVisuals()
    {
        _slot.Picture = IsSelected ? UiArt.SlotSelected.Recolored(Ramps.Green) : UiArt.Slot;
        (_picture.Saturation, _picture.Alpha) = _isLocked ? (0, 0.5f) : (1, 1);
        _lock.Node.Active = _isLocked;
        _tick.Node.Active = IsSelected && !_timer.Node.Active;
        _amount.Node.Active = !_isLocked && Item.IsUsable;
        _buy.Node.Active = !_isLocked && !Item.IsUsable;
        _amount.Text = Item.ToString();
    }
}
