/*
 * Gives the keys under which values travel with an event. The first group is the context that
 * AnalyticsManager adds by itself; the others are for callers to pass. In the general service a
 * split dictionary's name becomes a prefix, so a key may be built from two parts at run time.
 */
namespace Quorvel.Services.Analytics;

/// <summary>The names of the parameters of the <see cref="AnalyticsEvents"/>.</summary>
public static class AnalyticsParameters
{
    /// <summary>
    /// An event should not use this group's names for values of its own, as the context would
    /// replace them in the general service.
    /// </summary>
    public const string EventNumberInSession = "event_number_in_session";
    public const string SceneName = "scene_name";
    /// <summary>
    /// This and the next two are absent while the player has no level.
    /// </summary>
    public const string TrackName = "track_name";
    public const string LevelNumber = "level_number";
    public const string LevelName = "level_name";
    public const string CoinsBalance = "coins_balance";
    public const string LivesBalance = "lives_balance";
    public const string PerformanceFps = "performance_fps";
    public const string PerformanceSlowFrames = "performance_slow_frames";
    public const string PerformanceAllocatedMemory = "performance_allocated_memory";
    public const string TimeSinceStartup = "time_since_startup";

    /// <summary>
    /// Its meaning depends on the event: the place for an advertisement, the button's id for a
    /// click.
    /// </summary>
    public const string Name = "name";
    public const string Type = "type";
    public const string Amount = "amount";
    public const string Number = "number";
    public const string IsOn = "is_on";
    public const string IsConfirmed = "is_confirmed";
    public const string LoadTime = "load_time";
    public const string TermsUrl = "terms_url";

    public const string BoostersUsed = "boosters_used";
    public const string Targets = "targets";
    public const string TryNumber = "try_number";
    public const string GamesInSession = "games_in_session";
    public const string IsRestart = "is_restart";
    public const string Result = "result";
    public const string InitialMoves = "initial_moves";
    public const string MovesPlayed = "moves_played";
    public const string AddedMoves = "added_moves";
    public const string CoinsSpent = "coins_spent";
    public const string CoinsWon = "coins_won";
    public const string GlobalUsed = "global_used";
    public const string TargetsCompletionRate = "targets_completion_rate";
    /// <summary>
    /// A split dictionary under targets with an entry called left would produce this same key.
    /// </summary>
    public const string TargetsLeft = "targets_left";
    public const string TutorialSessionType = "tutorial_session_type";
    public const string GlobalPowerupName = "global_powerup_name";

    public const string IsFree = "is_free";
    public const string ProductId = "product_id";
    public const string DayOfWeek = "day_of_week";
    public const string Prize = "prize";
    public const string ShopItem = "shop_item";
    public const string PurchaseFailureReason = "purchase_failure_reason";

    public const string AdType = "ad_type";
    /// <summary>
    /// Interstitials and rewarded videos report the network their advertisement names; the mobile
    /// kinds send one fixed value.
    /// </summary>
    public const string AdNetwork = "ad_network";
    public const string Error = "error";
}
