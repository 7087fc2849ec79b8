namespace Quorvel.Services.Analytics;

/// <summary>What the general analytics service is told of the player, apart from events.</summary>
public static class UserProperties
{
    public const string CustomFirstOpenTime = "custom_first_open_time";
    public const string IsDailyBonusClaimable = "is_daily_bonus_claimable";
}
