namespace Quorvel.Lobby.Activities.Daily;

/// <summary>The pictures of the daily bonus and the daily missions.</summary>
internal static class DailyArt
{
    public static readonly Picture BonusHeader = new("lobby/header-daily-bonus");
    public static readonly Picture BonusIcon = new("lobby/activity-daily-bonus");
    public static readonly Picture MissionsHeader = new("lobby/header-daily-missions");
    public static readonly Picture MissionsIcon = new("lobby/activity-daily-missions");
}
