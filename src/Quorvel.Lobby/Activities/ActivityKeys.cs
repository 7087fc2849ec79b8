/*
 * Puts each activity's saved record on DataParameters through an extension block, so that callers
 * write DataParameters.ProgressBarMission as if it were declared there. Each property hands back
 * the one static DataObject made here, so its callers share it.
 */
using Quorvel.Lobby.Activities.Daily;

namespace Quorvel.Lobby.Activities;

/// <summary>The activities' saved records, as members of the key table.</summary>
internal static class ActivityKeys
{
    private static readonly DataObject<ActivityData<DailyBonusData>> DailyBonusRecord = new("DailyBonus");
    private static readonly DataObject<ActivityData<DailyMissionsData>> DailyMissionRecord = new("DailyMission");
    /// <summary>
    /// The string is the record's name and follows the property, not the field: the cookbook's is
    /// "ProgressBarMission" and the express's "WinsMission". Changing one would leave progress
    /// already saved under the old name unread.
    /// </summary>
    private static readonly DataObject<ActivityData<List<Mission>>> CookbookRecord = new("ProgressBarMission");
    private static readonly DataObject<ActivityData<List<Mission>>> ExpressRecord = new("WinsMission");
    private static readonly DataObject<ActivityData<int>> RollingOfferRecord = new("RollingOffer");
    private static readonly DataObject<ActivityData<bool>> LimitedOfferRecord = new("LimitedTimeOffer");

    extension(DataParameters)
    {
        public static DataObject<ActivityData<DailyBonusData>> DailyBonus => DailyBonusRecord;
        public static DataObject<ActivityData<DailyMissionsData>> DailyMission => DailyMissionRecord;
        public static DataObject<ActivityData<List<Mission>>> ProgressBarMission => CookbookRecord;
        public static DataObject<ActivityData<List<Mission>>> WinsMission => ExpressRecord;
        public static DataObject<ActivityData<int>> RollingOffer => RollingOfferRecord;
        public static DataObject<ActivityData<bool>> LimitedTimeOffer => LimitedOfferRecord;
    }
}
