using Quorvel.Lobby.Rewards;

namespace Quorvel.Lobby.Activities;

/// <summary>An activity built around one mission at a time, whose progress shows on the bar of its button.</summary>
public abstract class LobbyMission<T>(LobbyActivitySO settings, MissionButton missionButton)
    : LobbyActivity<T>(settings, missionButton)
{
    /// <summary>The seconds in which a bar fills by what its mission gained.</summary>
    protected const float ProgressDuration = 1;

    private Mission? _mission;

    protected ProgressBar ProgressBar { get; } =
        missionButton.ProgressBar ?? throw new ArgumentException("A mission needs a bar.", nameof(missionButton));

    /// <summary>Flies what was collected to <see cref="CollectionTarget"/>. Its node is a layer above the dimming.</summary>
    protected SpriteToUISender ProgressSender => PrizeController.ProgressSender;

    protected Node CollectionTarget => ProgressBar.TargetIcon;

    protected Mission Mission
    {
        get => _mission ?? throw new InvalidOperationException($"Activity [{Name}] has no mission yet.");
        set => _mission = value;
    }

    protected Picture ObjectiveSprite => MissionSpritesSO.GetMissionSprite(Mission.MissionObjective);

    protected override bool IsValid => _mission is not null;

    protected abstract Mission? GenerateMission();

    protected abstract Mission? LoadMission(T data);

    protected sealed override void Generate() => _mission = GenerateMission();

    protected sealed override void Load(T data) => _mission = LoadMission(data);

    protected override Task Unlock() => ShowActivePopup();

    protected override void AfterShownUnlocked() => UpdateVisualsByMission();

    protected virtual void UpdateVisualsByMission() => SetProgressBar();

    protected virtual void SetProgressBar() => ProgressBar.Set(Mission, ObjectiveSprite);
}
