/*
 * Holds one DataObject for each daily activity and offers it as a static property of
 * DataParameters, so callers share one instance.
 */
namespace Quorvel.Lobby.Activities.Daily;

/// <summary>The saved keys of the two daily activities.</summary>
public static class DailyKeys
{
    /// <summary>
    /// Saves are found by these strings, so renaming one would orphan existing records.
    /// </summary>
    private static readonly DataObject<ActivityData<DailyBonusData>> Bonus = new("DailyBonus");
    private static readonly DataObject<ActivityData<DailyMissionsData>> Missions = new("DailyMission");

    extension(DataParameters)
    {
        public static DataObject<ActivityData<DailyBonusData>> DailyBonus => Bonus;
        public static DataObject<ActivityData<DailyMissionsData>> DailyMission => Missions;
    }
}
