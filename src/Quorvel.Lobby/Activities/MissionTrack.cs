using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Activities;

/// <summary>A mission activity whose steps share one objective and fill one after another.</summary>
/// <param name="remoteTrack">The steps of a new period.</param>
public abstract class MissionTrack(
    LobbyActivitySO settings,
    MissionButton missionButton,
    RemoteObject<List<Mission>> remoteTrack
) : LobbyMission<List<Mission>>(settings, missionButton)
{
    protected MissionSet MissionSet { get; private set; } = null!;

    protected sealed override Mission? GenerateMission() => LoadMission(remoteTrack.Get());

    protected sealed override Mission? LoadMission(List<Mission> data)
    {
        if (data is not [var first, ..])
            return null;
        MissionSet = new MissionSet(first.MissionObjective, data);
        return MissionSet.Missions.Count > 0 ? MissionSet.CurrentMission : null;
    }

    protected override List<Mission> GetUpdatedData() => [.. MissionSet.Missions];

    /// <summary>Adds what the last levels counted, and returns the steps that it changed.</summary>
    protected List<Mission> AddCollected() =>
        MissionObjectives.TryGetValue(MissionSet.MissionObjective, out var amount) ? MissionSet.Add(amount) : [];
}
