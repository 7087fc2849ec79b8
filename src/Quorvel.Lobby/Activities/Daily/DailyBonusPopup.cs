/*
 * Takes the player through picking the prize for now, picking the one for later, waiting, and
 * claiming. Init sets both panels from the record, then ActivateAsync runs the steps that remain,
 * so a reopened popup resumes where it stopped. Each pick or claim is written to the record and
 * saved before its animation, and closing the popup cancels only the show. The wait is held in
 * ClaimTime: the timer, the claim button and the video that skips the wait all follow it. Init
 * expects a day whose later prize is unclaimed.
 */
using Quorvel.Services.Ads;
using Quorvel.Services.Analytics;
using Quorvel.Shell.Widgets;
using static Quorvel.Lobby.Activities.MissionPanelViewState;

namespace Quorvel.Lobby.Activities.Daily;

/// <summary>Leads the player through the day's two picks, from wherever the record says that they left off.</summary>
internal sealed class DailyBonusPopup : ConfirmButtonPopup
{
    private const string ReadyToCollectText = "Ready to collect!";

    private readonly DailyBonusData _data;
    private readonly DateTime _dailyEndTime;
    private readonly Action _save;
    private readonly Action<string, Prize> _onClaimed;
    private readonly DailyBonusPanelView _claimNowPanel;
    private readonly DailyBonusPanelView _claimLaterPanel;
    private readonly PanelLock _claimLaterPanelLock = new();
    /// <summary>
    /// Lies over the claim button while the wait lasts and catches its taps, so that the player
    /// gets an answer where a disabled button would give none.
    /// </summary>
    private readonly Button _laterClaimLockedTextDispatcher;
    private readonly Timer _timer;
    private readonly RewardedVideoAdDispatcher _rewardedAd;

    /// <param name="save">Stores the record.</param>
    /// <param name="onClaimed">Told of every claim, with its name in analytics, in the frame in which it is paid.</param>
    public DailyBonusPopup(DailyBonusData data, DateTime dailyEndTime, Action save, Action<string, Prize> onClaimed)
        : base(DailyBonus.Look.ActivityName)
    {
        (_data, _dailyEndTime, _save, _onClaimed) = (data, dailyEndTime, save, onClaimed);
        Window.Ramp = DailyBonus.Look.Ramp;
        _claimNowPanel = new(data.PrizeForNow, "Pick a treat for now!", Ramps.Orange);
        _claimLaterPanel = new(data.PrizeForLater, "Pick a treat for later!", Ramps.Purple);
        _claimLaterPanel.ClaimClicked += LaterClaimButtonOnClick;
        _laterClaimLockedTextDispatcher = new Button(SayNotReady).WithClickSound().Stretched();

        var countdown = Ui.Pill("", Icons.Clock, height: 66);
        var style = DailyBonusPanelView.ClaimStyle with { Ramp = ButtonStyle.Ad.Ramp };
        var adButton = Ui.Button("Now", style, icon: Icons.VideoAd).Appearing().Inactive();
        _timer = Node.Add(new Timer(countdown.Label));
        _rewardedAd = Node.Add(new RewardedVideoAdDispatcher(AdIds.DailyBonus, adButton.Button, adButton));
        var claim = Ui.Column(0, _claimLaterPanel.ClaimButton, _laterClaimLockedTextDispatcher);
        _claimLaterPanel.ClaimControls.Containing(countdown, Ui.Row(spacing: 12, claim, adButton));
    }

    public void Init()
    {
        _claimNowPanel.Init(_data.PrizeForNow.IsClaimed ? Completed : Active);
        // The cases follow the order of play. With the first prize claimed, no claim time and the
        // later prize unclaimed, the result is Active: the second pick is still to be made.
        _claimLaterPanel.Init(
            !_data.PrizeForNow.IsClaimed ? Locked
            : _data.HasClaimTime ? Claim
            : _data.IsCompleted ? Completed
            : Active
        );
        _claimLaterPanelLock.Node.Active = _claimLaterPanel.State == Locked;
        // Not awaited, since it lasts as long as the player takes to pick; the token ends it when
        // the popup closes.
        ActivateAsync(CloseCancellationToken).Forget();
    }

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 16,
            Ui.Image(DailyArt.BonusHeader, width: Ui.ContentWidth),
            _claimNowPanel,
            _claimLaterPanel.Containing(_claimLaterPanelLock),
            Ui.Button("Continue", ButtonStyle.Primary.Half(), ConfirmButtonOnClicked)
        );

    private async Task ActivateAsync(CancellationToken token)
    {
        if (!_data.PrizeForNow.IsClaimed)
            await RevealNowPrizes(token);
        // A claim time means that the later pick was made in an earlier visit, so only its
        // countdown has to be resumed.
        if (_data.HasClaimTime)
            StartLaterPrizeTimer();
        else
            await RevealLaterPrizes(token);
        // Either branch above has set or found a claim time. If that has already passed, there is
        // nothing to skip and the video isn't offered.
        if (!_data.IsWaitingForClaimTime)
            return;
        _rewardedAd.SetCondition(() => _data.IsWaitingForClaimTime);
        _rewardedAd.Init(SkipTheWait, token);
    }

    private async Task RevealNowPrizes(CancellationToken token)
    {
        await _claimNowPanel.PickPrizeFromCloche(token);
        // The record is claimed while the arguments are evaluated, so the save inside the callback
        // already includes it. Closing during the animations below can't lose the prize or offer
        // it again.
        _onClaimed(AnalyticsEvents.DailyBonusNowPrizeClaimed, _data.ClaimPrizeForNow());
        await _claimNowPanel.RevealPrizeVisually(token);
        await _claimNowPanel.ClaimPrizeVisually(isFromPickedCloche: true, token);
        await _claimNowPanel.UpdateStateVisually(Completed, delay: 0.5f, token);
        // The cloches are put in place while the lock still covers them, and show when it opens.
        _claimLaterPanel.SetState(Active);
        await _claimLaterPanelLock.Open(token);
    }

    private async Task RevealLaterPrizes(CancellationToken token)
    {
        await _claimLaterPanel.PickPrizeFromCloche(token);
        AnalyticsManager.LogEvent(AnalyticsEvents.DailyBonusLaterPrizePicked, _data.PrizeForLater.Prize.ToParameter());
        var due = OnlineTime.Now + _data.ClaimTimeSpan;
        // The wait never runs past the end of the day. With a span of four hours, a pick two hours
        // before the end is due at the end, not two hours after it.
        SetClaimTime(due < _dailyEndTime ? due : _dailyEndTime);
        await _claimLaterPanel.RevealPrizeVisually(token);
        await _claimLaterPanel.UpdateStateVisually(Claim, delay: 1, token);
    }

    /// <summary>
    /// Sets the time to now rather than clearing it, as a cleared time would mean that nothing was
    /// picked.
    /// </summary>
    private void SkipTheWait() => SetClaimTime(OnlineTime.Now);

    private void SetClaimTime(DateTime claimTime)
    {
        _data.ClaimTime = claimTime;
        _save();
        StartLaterPrizeTimer();
    }

    /// <summary>A prize that is already due ends the count, and so frees the button, at once.</summary>
    private void StartLaterPrizeTimer()
    {
        // The button is locked before the count starts, because a prize already due calls
        // OnLaterPrizeDue at once; locking afterwards would undo that. Stopping first drops the
        // old count when a video has moved the time.
        ToggleClaimButton(false);
        _timer.StopCounting();
        _timer.StartCounting(_data.ClaimTime, OnLaterPrizeDue, ReadyToCollectText);
    }

    private void OnLaterPrizeDue()
    {
        ToggleClaimButton(true);
        _rewardedAd.Toggle(false);
    }

    /// <summary>
    /// Keeps the button and its cover opposite: exactly one of them takes the tap.
    /// </summary>
    private void ToggleClaimButton(bool isClaimable)
    {
        _claimLaterPanel.ClaimButton.Interactable = isClaimable;
        _laterClaimLockedTextDispatcher.Node.Active = !isClaimable;
    }

    private void SayNotReady()
    {
        var button = _claimLaterPanel.ClaimButton;
        button.Wiggle();
        FloatingUIPlayer.Instance.ShowFloatingTextOnWorldPosition(button.Node.WorldPosition, "Still cooking!");
    }

    private void LaterClaimButtonOnClick()
    {
        // Claiming also resets ClaimTime, so the saved record reads as completed and no longer as
        // waiting.
        _onClaimed(AnalyticsEvents.DailyBonusLaterPrizeClaimed, _data.ClaimPrizeForLater());
        _claimLaterPanel.ClaimPrizeVisually(isFromPickedCloche: false, CloseCancellationToken).Forget();
    }
}
