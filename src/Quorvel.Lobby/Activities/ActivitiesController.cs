namespace Quorvel.Lobby.Activities;

/// <summary>Takes the lobby's activities through one visit, and saves them.</summary>
/// <param name="lobbyActivities">In the order in which they are shown, introduced and animated.</param>
/// <param name="progressBarMission">The one among them whose progress takes the whole screen, and so plays alone.</param>
public sealed class ActivitiesController(
    IReadOnlyList<LobbyActivity> lobbyActivities,
    LobbyActivity? progressBarMission,
    ActivityServices services
) : Component
{
    private const float StaggerSeconds = 0.35f;

    private List<LobbyActivity> _unlockedLobbyActivities = [];

    /// <summary>Hands the tally of the won levels to the activities, and saves what came of it before any of it shows.</summary>
    public void Init()
    {
        // The device's clock must not end a period. The records and the tally wait for a visit that knows the time.
        if (!OnlineTime.IsFetched)
        {
            Log.Info("Hiding missions because online time isn't fetched.");
            return;
        }
        var tally = DataParameters.MissionObjectives.Get() ?? [];
        DataParameters.MissionObjectives.Delete();
        foreach (var activity in lobbyActivities)
            activity.Init(services, tally);
        _unlockedLobbyActivities = [.. lobbyActivities.Where(activity => activity.TryShow())];
        Save();
    }

    /// <summary>Introduces the new activities one by one, then animates everybody's progress.</summary>
    public async Task Activate()
    {
        foreach (var activity in _unlockedLobbyActivities)
            await activity.TryUnlock();
        if (progressBarMission is { IsOn: true, IsUnlocked: true })
            await progressBarMission.VisualizeProgress();

        List<Task> animations = [];
        foreach (var activity in _unlockedLobbyActivities.Where(each => each != progressBarMission && each.IsOn))
        {
            var animation = activity.VisualizeProgress();
            if (animation.IsCompletedSuccessfully)
                continue;
            animations.Add(animation);
            await SceneSafeTask.Delay(StaggerSeconds);
        }
        await Task.WhenAll(animations);
    }

    public Task AfterLobbyInit() =>
        Task.WhenAll(_unlockedLobbyActivities.Select(activity => activity.AfterLobbyInit()));

    public void Save()
    {
        foreach (var activity in _unlockedLobbyActivities)
            activity.SetData();
        DataParameters.Save();
    }

    protected override void OnCreated() => App.Current.FocusChanged += SaveOnFocusLoss;

    protected override void OnDestroyed()
    {
        App.Current.FocusChanged -= SaveOnFocusLoss;
        Save();
    }

    private void SaveOnFocusLoss(bool hasFocus)
    {
        if (!hasFocus)
            Save();
    }
}
