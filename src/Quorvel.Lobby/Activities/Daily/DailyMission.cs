/*
 * Runs the daily missions in the lobby: it builds the day's steps from the remote week, adds
 * collected objectives to the current step, and shows the result on the button and in the popup. A
 * step can finish here through play, or in the popup through a video; both set
 * _showMissionFinishedVisually. While that flag is set, Mission still points at the finished step
 * although the data has moved on, and ShowActivePopup brings the two together once the popup has
 * closed.
 */
using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Activities.Daily;

/// <summary>The activity that sets a few missions for each day of the week.</summary>
public sealed class DailyMission()
    : LobbyMission<DailyMissionsData>(Look, new MissionButton(Look.ActivityImage, Look.Ramp, hasProgressBar: true))
{
    internal static readonly LobbyActivitySO Look = new("daily_mission", "Daily Missions", DailyArt.MissionsIcon)
    {
        ShowFromLevel = 10,
        Ramp = Ramps.Teal,
    };

    private DailyMissionsData _dailyMissionsData = null!;

    /// <summary>A step was finished, and the button goes on showing it until the popup has celebrated that.</summary>
    private bool _showMissionFinishedVisually;

    public override int UnlockedLevel => RemoteParameters.UnlockDailyMissionOnLevel.Get();

    public override async Task VisualizeProgress()
    {
        if (Mission.AddedAmount is > 0 and var added)
        {
            // The bar is first set back to its value before the gain. With 12 collected, 5 of them
            // new, it starts at 7 and fills to 12.
            ProgressBar.SetValue(Mission.CurrentAmount - added);
            await ProgressSender.SendSprites(ObjectiveSprite, amount: 1, CollectionTarget);
            await ProgressBar.Add(added, ProgressDuration);
        }
        MissionButton.UpdateButtonStateByMission();
    }

    public override Task AfterLobbyInit() => _showMissionFinishedVisually ? ShowActivePopup() : Task.CompletedTask;

    protected override DataObject<ActivityData<DailyMissionsData>> GetDataParameter() => DataParameters.DailyMission;

    protected override Mission GenerateMission()
    {
        var today = OnlineTime.Now.DayOfWeek;
        // The weekday is stored with the missions, so later analytics name the day they were drawn
        // for, even after midnight.
        return LoadMission(new DailyMissionsData(RemoteParameters.NewDailyMissionActivity.Get()[today], today));
    }

    /// <summary>
    /// Sets the record and returns its current step in one go, so new and loaded days take the same
    /// path.
    /// </summary>
    protected override Mission LoadMission(DailyMissionsData data) => (_dailyMissionsData = data).CurrentMission;

    protected override DailyMissionsData GetUpdatedData() => _dailyMissionsData;

    protected override void AfterShownUnlocked()
    {
        base.AfterShownUnlocked();
        MissionButton.Init([.. _dailyMissionsData.Missions]);
        // Refreshed before new progress is added, so the button keeps the old state until
        // VisualizeProgress has played the gain.
        MissionButton.UpdateButtonStateByMission();
        TryUpdateMission();
    }

    protected override void UpdateVisualsByMission()
    {
        base.UpdateVisualsByMission();
        MissionButton.SetButtonSprite(ObjectiveSprite);
    }

    protected override async Task ShowActivePopup()
    {
        // Finished isn't enough: an unclaimed prize must still open the popup, where its claim
        // button is.
        if (_dailyMissionsData.Missions.All(mission => mission.IsFinished && mission.PrizeSet.IsClaimed))
        {
            await ShowMissionCompletedPopup();
            return;
        }
        await ShowUntilClosed(new DailyMissionPopup(_dailyMissionsData, Save, OnCompletedByAdReward), popup =>
            popup.Init(EndTime, _showMissionFinishedVisually)
        );
        // Tested after the popup closes, because a video watched inside it can set the flag too.
        if (_showMissionFinishedVisually)
        {
            (Mission, _showMissionFinishedVisually) = (_dailyMissionsData.CurrentMission, false);
            UpdateVisualsByMission();
        }
        MissionButton.UpdateButtonStateByMission();
    }

    /// <summary>Only the current step counts, and what it has no room for is dropped.</summary>
    private void TryUpdateMission()
    {
        var amount = MissionObjectives.GetValueOrDefault(Mission.MissionObjective);
        if (Mission.IsFinished || amount <= 0)
            return;
        // Read before adding, since finishing the step moves CurrentIndex on: finishing step 0
        // makes it 1, and the event would name the wrong step.
        var index = _dailyMissionsData.CurrentIndex;
        Mission.Add(amount);
        if (!Mission.IsFinished)
            return;
        _showMissionFinishedVisually = true;
        _dailyMissionsData.LogStepEvent(AnalyticsEvents.DailyMissionStepCompleted, index);
    }

    /// <summary>
    /// The popup has already finished the mission; this counts the video against the day's
    /// allowance and saves both together.
    /// </summary>
    private void OnCompletedByAdReward()
    {
        _dailyMissionsData.CompletedByAdsRewardCount++;
        _showMissionFinishedVisually = true;
        Save();
    }
}
