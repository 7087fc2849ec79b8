namespace Quorvel.Services.Ads;

/// <summary>The kinds of advertisement. Analytics reports them by these names.</summary>
public enum AdType
{
    Interstitial,
    RewardedVideo,
    RewardedInterstitial,
    AppOpen,
    Banner,
}

/// <summary>The places that may show an advertisement: the names of the entries of "ad_dispatchers".</summary>
public static class AdIds
{
    public const string Banner = "banner";
    public const string AppOpenColdStart = "app_open_cold_start";
    public const string AppOpenResume = "app_open_resume";
    public const string LevelStart = "level_start";
    public const string TryAgain = "try_again";
    public const string DoubleCoins = "double_coins";
    public const string OutOfMoves = "out_of_moves";
    public const string DailyBonus = "daily_bonus";
    public const string DailyMission = "daily_mission";
    public const string EpisodePrize = "episode_prize";
}

/// <summary>What the two advertisement services are called in reports.</summary>
internal static class AdNetworks
{
    public const string Mediation = "mediation";
    public const string MobileAds = "mobile_ads";
}
