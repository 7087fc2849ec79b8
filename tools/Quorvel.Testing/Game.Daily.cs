using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Activities.Cloches;
using Quorvel.Lobby.Activities.Daily;

namespace Quorvel.Testing;

// What a player does with the daily bonus and the daily missions.
public sealed partial class Game
{
    /// <summary>Waits for a row of cloches to be on offer, and clicks one of them.</summary>
    internal ClocheView LiftCloche(int index = 0)
    {
        Until(() => CanClick("Cloche") && OpenPanel() is not null, description: "cloches to pick from");
        var cloche = OpenPanel()!
            .Node.GetInChildren<ClocheView>()
            .Where(each => each.Node.IsActiveInScene)
            .ElementAt(index);
        ClickAt(MiddleOf(cloche.Node));
        Step();
        return cloche;

        DailyBonusPanelView? OpenPanel() =>
            All<DailyBonusPanelView>().FirstOrDefault(panel => panel.State == MissionPanelViewState.Active);
    }

    /// <summary>Clicks a button that offers a video, and sits through that.</summary>
    public void WatchVideo(string button)
    {
        Click(button);
        Until(() => Sees("Close this to get your reward"));
        Click("Close");
        Until(() => !App.IsCovered);
        Step(2);
    }

    /// <summary>Stores what a win would have counted for today's first missions, an amount each.</summary>
    public static void CountForDailyMissions(params int[] amounts) =>
        DataParameters.MissionObjectives.Set(
            amounts
                .Zip(MissionsDefaults.Daily1[OnlineTime.Now.DayOfWeek])
                .ToDictionary(pair => pair.Second.Mission.MissionObjective, pair => pair.First)
        );
}
