/*
 * Shows up to three gifts of the chain and lets the player take the top one. Init builds the
 * panels and unlocks the first. That panel's Granted event runs the caller's callback, and its
 * Claimed event starts Collect, which plays the payout, removes the panel, moves the step on and
 * unlocks the next. _currentVisualStep is the index of the gift in the top panel, so it trails the
 * caller's own count until the collected panel has gone.
 */
using Quorvel.Lobby.Rewards;
using Quorvel.Services.Analytics;

namespace Quorvel.Lobby.Activities.Offers;

/// <summary>The next few gifts in a column. Only the top one can be taken, and then the rest roll up.</summary>
internal sealed class RollingOfferPopup : PopupBase
{
    private const int VisibleGifts = 3;
    private const float Gap = 40;
    private const float Pitch = GiftPanel.Height + Gap;
    private const float CollectedSeconds = 1;
    private const float ScaleSeconds = 0.2f;
    private const float MoveSeconds = 0.4f;
    private const float SecondsBetweenMoves = 0.15f;

    private readonly PrizeController _prizeController;
    private readonly PeriodCountdown _countdown = new();
    private readonly Node _giftPanelsContainer = Ui.Layer();
    private readonly Node _slots = Ui.Layer(Enumerable.Range(0, VisibleGifts).Select(EmptySlot));
    private readonly Node _finishedMessage = FinishedMessage().Inactive();
    private readonly List<GiftPanel> _giftPanels = [];
    private IReadOnlyList<RollingOfferData> _giftsData = [];
    private Action? _onGiftGranted;
    private int _currentVisualStep;

    public RollingOfferPopup(PrizeController prizeController)
        : base(RollingOffer.Look.ActivityName) =>
        (_prizeController, Window.Ramp) = (prizeController, RollingOffer.Look.Ramp);

    private bool IsFinished => _currentVisualStep >= _giftsData.Count;

    /// <summary>
    /// The panels hold consecutive gifts from the current step on, so the next one to create
    /// follows them: at step 4 with two panels it is index 6.
    /// </summary>
    private int GiftToCreateIndex => _currentVisualStep + _giftPanels.Count;

    /// <param name="onGiftGranted">Runs between a gift's payout and its save, long before the column moves.</param>
    public void Init(IReadOnlyList<RollingOfferData> giftsData, int step, DateTime endTime, Action onGiftGranted)
    {
        (_giftsData, _currentVisualStep, _onGiftGranted) = (giftsData, step, onGiftGranted);
        for (var slot = 0; slot < VisibleGifts; slot++)
            TryCreatePanel(slot);
        UnlockTopGift();
        (_finishedMessage.Active, _slots.Active) = (IsFinished, !IsFinished);
        _countdown.Start(endTime);
    }

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 56,
            _countdown.Under(OfferArt.RollingHeader),
            Ui.Box(Ui.ContentWidth, VisibleGifts * Pitch - Gap, _slots, _giftPanelsContainer, _finishedMessage)
        );

    /// <summary>
    /// With three slots the factors are 1, 0 and -1, so slot 0 lies one pitch above the centre and
    /// slot 2 one below it.
    /// </summary>
    private static Vector2 PivotOf(int slot) => new(0, ((VisibleGifts - 1) / 2f - slot) * Pitch);

    private static Image EmptySlot(int slot) =>
        new Image(UiArt.Well)
            .Sized(Ui.ContentWidth - Gap, GiftPanel.Height - Gap)
            .At(PivotOf(slot))
            .Containing(Ui.Icon(Art.GiftClosed.Silhouette(), 170).Tinted(Palette.QuietInk.WithAlpha(0.2f)));

    private static Node FinishedMessage() =>
        Ui.Column(
            spacing: 24,
            Ui.Showcase(Art.GiftOpen.Recolored(Ramps.Pink), height: 400),
            Ui.Text("All unwrapped!", TextStyle.Heading),
            Ui.Text("You have taken every gift.\nLook out for the next batch!", TextStyle.Body)
        );

    private GiftPanel? TryCreatePanel(int slot)
    {
        // Near the end fewer gifts than slots are left: with five gifts at step 3, slots 0 and 1
        // get gifts 3 and 4, and slot 2 stays empty.
        if (GiftToCreateIndex >= _giftsData.Count)
            return null;
        var panel = _giftPanelsContainer.AddChild(new GiftPanel(_giftsData[GiftToCreateIndex]).At(PivotOf(slot)));
        panel.Init(PopupsController, isLast: GiftToCreateIndex == _giftsData.Count - 1);
        // Under the earlier panels, whose arrows reach over it.
        panel.Node.SiblingIndex = 0;
        // Adding the panel moves GiftToCreateIndex on by one, so the reads of it above have to
        // come first.
        _giftPanels.Add(panel);
        return panel;
    }

    /// <summary>
    /// Must run once for each panel, as it reaches the top. A second call on the same panel would
    /// subscribe the callbacks again, and one gift would then advance the saved step twice.
    /// </summary>
    private void UnlockTopGift()
    {
        if (_giftPanels is not [var top, ..])
            return;
        top.Unlock();
        top.Granted += _onGiftGranted;
        top.Claimed += () => Collect(top).Forget();
    }

    private void LogClaim(RollingOfferData gift)
    {
        // The number logged is the gift's zero-based index, as Collect raises the step only later.
        AnalyticsManager.LogEvent(
            AnalyticsEvents.RollingOfferStepClaimed,
            new Parameter(AnalyticsParameters.Number, _currentVisualStep),
            new Parameter(AnalyticsParameters.IsFree, gift.IsFree),
            new Parameter(AnalyticsParameters.ProductId, gift.ProductID)
        );
        if (_currentVisualStep == _giftsData.Count - 1)
            AnalyticsManager.LogEvent(AnalyticsEvents.RollingOfferAllStepsClaimed);
    }

    private async Task Collect(GiftPanel panel)
    {
        // Logged ahead of the check below, so a claim is counted even if the popup has already
        // been destroyed.
        LogClaim(panel.Gift);
        if (IsDestroyed)
            return;
        if (panel.Gift.PrizeSet.PrizeSetType != PrizeSetType.None)
            await _prizeController.ShowChestScreen(panel.Gift.PrizeSet);
        panel.ShowCollectedView();
        await SceneSafeTask.Delay(CollectedSeconds, CloseCancellationToken);
        await panel.Node.ScaleTo(0, ScaleSeconds).Eased(Ease.InBack).ToSceneSafeTask(CloseCancellationToken);
        _giftPanels.Remove(panel);
        panel.Node.Destroy();

        // Goes together with the removal above: panels 3, 4, 5 at step 3 become 4, 5 at step 4.
        // Unlocking has to wait for both, or it would find the collected panel still on top.
        _currentVisualStep++;
        UnlockTopGift();
        if (IsFinished)
            ShowFinished();
        else
            RollUp();
    }

    private void ShowFinished()
    {
        _slots.FadeTo(0, ScaleSeconds);
        Grow(_finishedMessage, delay: 0);
    }

    private void RollUp()
    {
        // The newcomer grows in the last slot itself, once the panel above it is half-way out: coming
        // from below, it would grow over the window's lower frame.
        if (TryCreatePanel(slot: VisibleGifts - 1) is { } next)
            Grow(next.Node, delay: (VisibleGifts - 2) * SecondsBetweenMoves + MoveSeconds / 2);
        // The slides start at 0, 0.15 and 0.3 seconds. The panel above the newcomer is therefore
        // half-way at 0.15 + 0.4 / 2 = 0.35, the newcomer's delay. The newcomer's own slide goes
        // nowhere, as it was created in its slot.
        foreach (var (slot, panel) in _giftPanels.Index())
            new Sequence(panel.Node).Insert(slot * SecondsBetweenMoves, panel.Node.SlideTo(PivotOf(slot), MoveSeconds));
    }

    private static void Grow(Node node, float delay)
    {
        // Shrunk before it is made active, so that it does not show at full size during the delay.
        node.Scaled(0).Active = true;
        new Sequence(node).Insert(delay, node.ScaleTo(1, ScaleSeconds));
    }
}
