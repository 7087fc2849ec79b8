/*
 * Runs the daily bonus in the lobby: it draws or loads the day's record, keeps the lobby button in
 * step with it, and opens the popup in which the prizes are picked. One DailyBonusData instance is
 * shared with the popup, which changes it and calls back to Save and OnClaimed. A prize carried
 * over from the last period is paid before anything else is shown. UpdateButtonState derives the
 * button and its timer from the record, so it has to run again after the record changes.
 */
using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Activities.Daily;

/// <summary>The activity that serves two prizes a day under cloches.</summary>
public sealed class DailyBonus : LobbyActivity<DailyBonusData>
{
    internal static readonly LobbyActivitySO Look = new("daily_bonus", "Daily Bonus", DailyArt.BonusIcon)
    {
        ShowFromLevel = 10,
        Ramp = Ramps.Blue,
    };

    private readonly Plaque _laterPrizeTimerContainer = Ui.Tag("", Ramps.Purple, height: 56).Named("LaterPrizeTimer");
    private readonly Timer _laterPrizeTimer;
    private DailyBonusData _dailyBonusData = null!;

    public DailyBonus()
        : base(Look, new MissionButton(Look.ActivityImage, Look.Ramp))
    {
        _laterPrizeTimer = Node.Add(new Timer(_laterPrizeTimerContainer.Label));
        MissionButton.Button.Containing(_laterPrizeTimerContainer.Pinned(Anchor.Top, y: -14).Appearing().Inactive());
    }

    public override int UnlockedLevel => RemoteParameters.UnlockDailyBonusOnLevel.Get();

    protected override DataObject<ActivityData<DailyBonusData>> GetDataParameter() => DataParameters.DailyBonus;

    protected override void Generate() =>
        _dailyBonusData = DailyBonusData.Draw(
            RemoteParameters.DailyBonusPrizesConfig.Get(),
            LevelsManager.LevelNumber,
            previousDay: Data
        );

    protected override void Load(DailyBonusData data) => _dailyBonusData = data;

    protected override DailyBonusData GetUpdatedData() => _dailyBonusData;

    protected override void AfterShownUnlocked() => UpdateButtonState();

    protected override async Task Unlock()
    {
        // The usual click handler is detached while the tutorial points at the button, so a tap
        // there can't open a second popup beside the one awaited below.
        MissionButton.Button.Clicked -= ButtonOnClick;
        await new MissionButtonTutorial(LobbyCanvas).Show(MissionButton.Button);
        await ShowActivePopup();
        MissionButton.Button.Clicked += ButtonOnClick;
    }

    protected override async Task ShowActivePopup()
    {
        // The call clears the carried prize as it returns it, and OnClaimed saves that before the
        // reward screen, so reopening the popup doesn't pay it twice.
        if (_dailyBonusData.ClaimPrizeFromPreviousDay() is { } prize)
        {
            OnClaimed(AnalyticsEvents.DailyBonusLaterPrizeClaimed, prize);
            await PrizeController.ShowRewardScreen(prize, sendPrizeToUI: false);
        }
        // Checked before the popup is built, because DailyBonusPopup would start a new pick for a
        // day whose later prize is already claimed.
        if (_dailyBonusData.IsCompleted)
        {
            await ShowMissionCompletedPopup("All Treats Collected");
            return;
        }
        await ShowUntilClosed(new DailyBonusPopup(_dailyBonusData, EndTime, Save, OnClaimed), popup => popup.Init());
        UpdateButtonState();
    }

    private void OnClaimed(string eventName, Prize prize)
    {
        Save();
        ResourceBar.UpdateManualBars();
        AnalyticsManager.LogEvent(eventName, prize.ToParameter());
    }

    private void UpdateButtonState()
    {
        var (isClaimable, isWaiting) = (_dailyBonusData.IsAnyPrizeClaimable, _dailyBonusData.IsWaitingForClaimTime);
        MissionButton.UpdateButtonState(isFinished: false, isClaimable);
        _laterPrizeTimerContainer.Node.Active = isWaiting;
        // A running count is left alone, as this method is called repeatedly. When the count ends
        // it calls back here, where the wait is over: the tag is hidden and the button turns
        // claimable.
        if (isWaiting && !_laterPrizeTimer.IsCounting)
            _laterPrizeTimer.StartCounting(_dailyBonusData.ClaimTime, UpdateButtonState, PeriodCountdown.FinishedText);
        AnalyticsManager.SetUserProperty(UserProperties.IsDailyBonusClaimable, isClaimable.ToString());
    }
}
