/*
 * Chains missions so that progress left over from one flows into the next. The constructor finds
 * where a saved chain stopped, and Add moves that position forward, never back. Claiming is
 * separate from filling: a finished mission stays claimable after the position has passed it.
 */
namespace Quorvel.Meta.Missions;

/// <summary>Missions of one objective that fill one after another.</summary>
public sealed class MissionSet
{
    private int _currentIndex;

    /// <summary>A mission of another objective is an error, and leaves the set without missions.</summary>
    public MissionSet(MissionObjective missionObjective, IReadOnlyList<Mission> missions)
    {
        MissionObjective = missionObjective;
        if (missions.Any(mission => mission.MissionObjective != missionObjective))
        {
            Log.Error("A mission set cannot have missions with different objective.");
            return;
        }

        Missions = missions;
        // Counts the finished missions at the front. With 3 of 3 finished the count is 3, which
        // the minimum turns into index 2, the last.
        _currentIndex = Math.Min(missions.TakeWhile(mission => mission.IsFinished).Count(), missions.Count - 1);
    }

    public MissionObjective MissionObjective { get; }
    public IReadOnlyList<Mission> Missions { get; } = [];
    public Mission CurrentMission => Missions[_currentIndex];
    public Mission? ClaimableMission => Missions.FirstOrDefault(mission => mission.IsClaimable);
    public int TotalCurrentAmount => Missions.Sum(mission => mission.CurrentAmount);
    public int TotalTargetAmount => Missions.Sum(mission => mission.TargetAmount);
    public bool IsFinished => IsOnLast && CurrentMission.IsFinished;
    public bool IsClaimed => Missions.All(mission => mission.PrizeSet.IsClaimed);
    public bool IsAnyMissionClaimable => ClaimableMission is not null;

    private bool IsOnLast => _currentIndex == Missions.Count - 1;

    /// <summary>Fills the chain, and returns every mission whose display may have changed, in order.</summary>
    public List<Mission> Add(int amount)
    {
        List<Mission> touched = [];
        for (var index = _currentIndex; amount > 0 && index < Missions.Count; index++)
        {
            _currentIndex = index;
            // Only what the mission took is subtracted. With targets 5 and 5, adding 7 puts 5 in
            // the first and 2 in the second; what exceeds the last target is dropped.
            amount -= CurrentMission.Add(amount);
            touched.Add(CurrentMission);
        }

        // An amount that exactly fills a mission ends the loop on it, so the next one is made
        // current and reported here.
        if (CurrentMission.IsFinished && !IsOnLast)
            touched.Add(Missions[++_currentIndex]);
        return touched;
    }
}
