/*
 * Lists the day's steps as panels, pays their prizes, and lets a video finish the current step.
 * Panels and missions share their order, so one index serves both. A finish by video changes the
 * mission first, then tells DailyMission through _onClaimByAd, which counts and saves it, and only
 * then plays the celebration. Celebrations are chained through _celebration, so they run one after
 * another.
 */
using Quorvel.Services.Ads;
using Quorvel.Services.Analytics;
using Quorvel.Shell.Widgets;
using static Quorvel.Lobby.Activities.MissionPanelViewState;

namespace Quorvel.Lobby.Activities.Daily;

/// <summary>The day's steps, a panel each, and a video that finishes the one in hand.</summary>
internal sealed class DailyMissionPopup : MissionPopup
{
    private const float SecondsBetweenChanges = 1;

    private readonly DailyMissionsData _data;
    private readonly Action _save;
    private readonly Action _onClaimByAd;
    private readonly List<DailyMissionPanelView> _missionViews;
    private readonly PushButton _adButton = Ui.Button("Finish", ButtonStyle.Ad.Half(), icon: Icons.VideoAd);
    private readonly Plaque _adsLeftText = Ui.Badge("", height: 64);
    private readonly RewardedVideoAdDispatcher _rewardedAd;
    /// <summary>
    /// Starts out completed, so the first celebration has nothing to wait for.
    /// </summary>
    private Task _celebration = Task.CompletedTask;

    /// <param name="save">Stores the record.</param>
    /// <param name="onClaimByAd">Told when a video has finished a step.</param>
    public DailyMissionPopup(DailyMissionsData data, Action save, Action onClaimByAd)
        : base(DailyMission.Look)
    {
        (_data, _save, _onClaimByAd) = (data, save, onClaimByAd);
        _missionViews = [.. data.MissionsData.Select(step => new DailyMissionPanelView(step))];
        _rewardedAd = Node.Add(new RewardedVideoAdDispatcher(AdIds.DailyMission, _adButton.Button, _adButton));
    }

    /// <summary>
    /// Call once per popup, as each call adds another claim handler to every panel. When a step was
    /// finished before opening, the last finished one is celebrated: with steps 0 and 1 done,
    /// FinishedCount - 1 gives 1.
    /// </summary>
    public void Init(DateTime endTime, bool showMissionFinishedVisually)
    {
        Init(endTime, confirmCallback: null);
        foreach (var (index, mission) in _data.Missions.Index())
        {
            _missionViews[index].Init(GetStateByMission(mission, index), mission.PrizeSet.First);
            _missionViews[index].ClaimClicked += () => MissionViewOnClaimClicked(mission, index);
        }
        UpdateAdsLeftText();
        // Reads the record each time it is asked, so the offer ends when the last step is finished
        // or the allowance is used up.
        _rewardedAd.SetCondition(() => !_data.CurrentMission.IsFinished && _data.IsCompleteByAdsAvailable);
        _rewardedAd.Init(FinishByAd, CloseCancellationToken);
        if (showMissionFinishedVisually)
            Celebrate(_data.FinishedCount - 1);
    }

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 20,
            Countdown.Under(DailyArt.MissionsHeader),
            Ui.Column(spacing: 8, _missionViews),
            Ui.Row(
                spacing: 28,
                _adButton.Containing(_adsLeftText.Pinned(Anchor.TopRight, -36, -10)),
                Ui.Button("Continue", ButtonStyle.Primary.Half(), ConfirmButtonOnClicked)
            )
        );

    /// <summary>
    /// Steps after the current one are locked. Claim is tested before Completed, so a finished step
    /// whose prize is still due keeps its button.
    /// </summary>
    private MissionPanelViewState GetStateByMission(Mission mission, int index) =>
        index > _data.CurrentIndex ? Locked
        : mission.IsClaimable ? Claim
        : mission.IsFinished ? Completed
        : Active;

    /// <summary>
    /// Shows the number of the next video, not how many were used: 1/2 before the first and 2/2
    /// after it.
    /// </summary>
    private void UpdateAdsLeftText() =>
        _adsLeftText.Text = $"{_data.CompletedByAdsRewardCount + 1}/{DailyMissionsData.ClaimByAdsAllowed}";

    private void FinishByAd()
    {
        // Both are taken before Finish, which moves the current step on. The bar's missing amount
        // is likewise worked out first, as it depends on the progress so far.
        var (index, mission) = (_data.CurrentIndex, _data.CurrentMission);
        _missionViews[index].ProgressBar.Add(mission.TargetAmount - mission.CurrentAmount, duration: 0.7f).Forget();
        mission.Finish();
        _onClaimByAd();
        // Must follow the callback, which raises the count shown here.
        UpdateAdsLeftText();
        Celebrate(index);
    }

    /// <summary>Waits its turn, or the end of an earlier show could reopen a step that a video has just finished.</summary>
    private void Celebrate(int finishedIndex)
    {
        _celebration = ShowMissionFinishedVisually(finishedIndex, after: _celebration, CloseCancellationToken);
        _celebration.Forget();
    }

    private async Task ShowMissionFinishedVisually(int index, Task after, CancellationToken token)
    {
        await after;
        var (finished, next) = (_missionViews[index], _missionViews.ElementAtOrDefault(index + 1));
        // The panels may already show their final states from Init, so they are put back to how
        // they looked before the finish and then changed in turn. After the last step there is no
        // next panel to open.
        finished.SetState(Active);
        next?.SetState(Locked);
        await finished.UpdateStateVisually(Claim, SecondsBetweenChanges, token);
        if (next is not null)
            await next.UpdateStateVisually(Active, SecondsBetweenChanges, token);
    }

    private void MissionViewOnClaimClicked(Mission mission, int index)
    {
        // Claimed and saved before the analytics and the flying prizes, so closing the popup
        // during the show doesn't bring the claim back.
        mission.PrizeSet.Claim();
        _save();
        ResourceBar.UpdateManualBars();
        _data.LogStepEvent(AnalyticsEvents.DailyMissionStepClaimed, index);
        FloatingUIPlayer.Instance.ShowFloatingPrizeGridOnWorldPosition(
            _missionViews[index].ClaimButton.Node.WorldPosition,
            mission.PrizeSet.Prizes
        );
    }
}
