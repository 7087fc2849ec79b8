/*
 * Draws one power-up's button and decides what a tap on it means. The state is derived from the
 * lock and the amount, except for Free, which is set from outside and lasts until the state is
 * next derived. Each change passes through the State setter, which redraws the button, so the look
 * cannot drift from the state. The button only reports taps through Clicked; its listeners read
 * State to choose between selecting and buying.
 */
using System.Globalization;

namespace Quorvel.Powerups.Global.Interface;

/// <summary>What a tap on a global power-up's button does.</summary>
public enum GlobalButtonState
{
    /// <summary>Nothing: the player has not come far enough.</summary>
    Locked,

    /// <summary>Selects it for a use that costs nothing.</summary>
    Free,

    /// <summary>Selects one from the inventory.</summary>
    AmountUse,

    /// <summary>Offers more, since none is left.</summary>
    Buy,
}

/// <summary>The button of one global power-up, named after it, with its count in a corner.</summary>
public sealed class GlobalPowerUpButton : Component
{
    private const float Size = 176;
    private const float BadgeSize = 70;

    private readonly Button _button;
    private readonly Node _light = Ui.Sunburst(Size * 2.1f).Inactive();
    private readonly Image _face = Ui.Image(UiArt.ButtonRound, width: Size);
    private readonly Image _icon = Ui.Icon(null, Size * 0.8f).At(0, 8);
    private readonly Node _lock = InCorner(Ui.Icon(Icons.Lock, BadgeSize));
    private readonly Node _freeUse = Ui.Badge("Free", Ramps.Green, BadgeSize * 0.9f)
        .Pinned(Anchor.Bottom, y: 18)
        .Appearing();
    private readonly Node _buy = InCorner(
            Ui.Icon(UiArt.ButtonRound.Recolored(Ramps.Green), BadgeSize * 1.08f)
                .Containing(Ui.Icon(Icons.Plus, BadgeSize * 0.62f).At(0, 2))
        )
        .Appearing();
    private readonly Plaque _amountText = InCorner(Ui.Badge("", height: BadgeSize));
    /// <summary>
    /// Until Init says otherwise, deriving the state gives Locked, whatever the amount.
    /// </summary>
    private bool _isLocked = true;

    public GlobalPowerUpButton(GlobalPowerUpSO powerUp)
    {
        // Must be set before State, whose setter reads the sprite from it.
        PowerUpSO = powerUp;
        _button = Ui.Clickable(Ui.Box(Size, Size, _face, _icon, _lock, _freeUse, _buy, _amountText));
        Node.Named(powerUp.ItemName).With(new ColumnLayout()).Containing(_light, _button);
        // Locked is already the default value, but assigning it runs the setter and so draws the
        // button for the first time.
        State = GlobalButtonState.Locked;
    }

    public event Action? Clicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public GlobalPowerUpSO PowerUpSO { get; }
    public int Amount { get; private set; }

    public GlobalButtonState State
    {
        get;
        private set
        {
            field = value;
            UpdateVisualsByState();
        }
    }

    /// <summary>It looks the same either way, or it would blink at every move.</summary>
    public bool Interactable
    {
        // Kept apart from Enabled, which follows the lock, so switching taps off during a move
        // does not touch the state or its visuals.
        set => _button.Interactable = value;
    }

    /// <summary>Whether light shines out from behind it.</summary>
    internal bool IsLit
    {
        set
        {
            if (value)
                _light.PopIn();
            else
                _light.PopOut();
        }
    }

    public void Init(int amount, bool isLocked)
    {
        // Stored before UpdateAmount, which derives the state from it.
        _isLocked = isLocked;
        UpdateAmount(amount);
    }

    public void UpdateAmount(int amount)
    {
        Amount = amount;
        _amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        _amountText.Punch(0.35f);
        UpdateStateByAmount();
    }

    /// <summary>
    /// The lock outranks the amount: a locked button with 3 in stock stays Locked, while an
    /// unlocked one gives Buy at 0 and AmountUse at 3. Free never results from this, which is how a
    /// free use ends once the controller calls it on activation.
    /// </summary>
    public void UpdateStateByAmount() =>
        State =
            _isLocked ? GlobalButtonState.Locked
            : Amount == 0 ? GlobalButtonState.Buy
            : GlobalButtonState.AmountUse;

    /// <summary>
    /// Leaves the lock and the amount alone, so after the free use a locked button falls back to
    /// Locked, and an unlocked one with none left to Buy.
    /// </summary>
    public void SetFreeUse() => State = GlobalButtonState.Free;

    private static T InCorner<T>(T badge)
        where T : IHasNode => badge.Pinned(Anchor.BottomRight, -22, 26);

    private void UpdateVisualsByState()
    {
        var isLocked = State == GlobalButtonState.Locked;
        _button.Enabled = !isLocked;
        _face.Picture = UiArt.ButtonRound.Recolored(isLocked ? Ramps.Grey : Ramps.Purple);
        (_icon.Picture, _icon.Saturation, _icon.Alpha) = (PowerUpSO.Sprite, isLocked ? 0 : 1, isLocked ? 0.55f : 1);
        // The four marks match the four states one to one, so exactly one of them is active at a
        // time.
        _lock.Active = isLocked;
        _freeUse.Active = State == GlobalButtonState.Free;
        _amountText.Node.Active = State == GlobalButtonState.AmountUse;
        _buy.Active = State == GlobalButtonState.Buy;
    }
}
