using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Quorvel.Services.Ads;

namespace Quorvel.Services.Remote;

/// <summary>
/// The remote keys and their built-in defaults. A key whose record belongs to a higher layer is declared there. Beside
/// each number stands the range that its readers can use; none may exceed 32 bits. A record's key checks the members
/// inside it by the ranges that they declare (<see cref="RemoteChecks"/>).
/// </summary>
public static class RemoteParameters
{
    // First, because the fields below add themselves to it.
    private static readonly List<RemoteParameter> Table = [];

    public static readonly RemoteInt InitialCoinsAmount = Int("initial_coins_amount", 2000);
    public static readonly RemoteInt InitialBoosterAmount = Int("initial_booster_amount", 3);
    public static readonly RemoteInt InitialGlobalAmount = Int("initial_global_amount", 3);
    public static readonly RemoteInt LevelCompleteReward = Int("level_complete_reward", 10);
    public static readonly RemoteInt HeartsTimerIntervalSeconds = Int("lives_timer_interval_seconds", 1800, least: 1);
    public static readonly RemoteInt PropellerCoinReward = Int("propeller_coin_reward", 1);
    public static readonly RemoteInt MissileCoinReward = Int("missile_coin_reward", 2);
    public static readonly RemoteInt BombCoinReward = Int("bomb_coin_reward", 3);
    public static readonly RemoteInt DiscoCoinReward = Int("disco_coin_reward", 4);
    public static readonly RemoteInt MaxLives = Int("max_lives", 5, least: 1);
    public static readonly RemoteInt LivesRefillCost = Int("lives_refill_cost", 900, least: 0);
    public static readonly RemoteInt ExtraMovesOffered = Int("extra_moves_offered", 5, least: 1, most: MostMoves);
    public static readonly RemoteInt OnFillMatchesLimitMin = Int("on_fill_matches_limit_min", 2);
    public static readonly RemoteInt OnFillMatchesLimitMax = Int("on_fill_matches_limit_max", 4);
    public static readonly RemoteInt EpisodesAmount = Int("episodes_amount", 12); // Registered, but nothing reads it.
    public static readonly RemoteInt SplashImage = Int("splash_image", 1); // Registered, but nothing reads it.
    public static readonly RemoteInt BonVoyageOnLevel = Int("bon_voyage_on_level", 5); // Registered, but nothing reads it.
    public static readonly RemoteInt ChefRewardOnLevel = Int("chef_reward_on_level", 2);
    public static readonly RemoteInt Level1Version = Int("level_1_version", 3); // Registered, but nothing reads it.
    public static readonly RemoteInt UnlockBoostersOnLevel = Int("unlock_boosters_on_level", 7);
    public static readonly RemoteInt UnlockCookbookTreasuresOnLevel = Int("unlock_cookbook_treasures_on_level", 5);
    public static readonly RemoteInt UnlockDailyBonusOnLevel = Int("unlock_daily_bonus_on_level", 15);
    public static readonly RemoteInt UnlockDailyMissionOnLevel = Int("unlock_daily_mission_on_level", 15);
    public static readonly RemoteInt UnlockQuorvelExpressOnLevel = Int("unlock_quorvel_express_on_level", 21);
    public static readonly RemoteInt RateUsPopupOnLevel = Int("rate_us_popup_on_level", 21);
    public static readonly RemoteInt LowFPSReportThreshold = Int("low_fps_report_threshold", 30);
    public static readonly RemoteInt LowFPSCheckIntervalSeconds = Int("low_fps_check_interval_seconds", 5);
    public static readonly RemoteInt LowFPSEventCooldownSeconds = Int("low_fps_event_cooldown_seconds", 60);
    public static readonly RemoteInt LastLevel = Int("last_level", 241, least: 1);
    public static readonly RemoteInt LastLevelSwitchMechanic = Int("last_level_switch_mechanic", 201, least: 1);
    public static readonly RemoteInt MissileBoosterCost = Int("missile_booster_cost", 900, least: 0);
    public static readonly RemoteInt BombBoosterCost = Int("bomb_booster_cost", 1500, least: 0);
    public static readonly RemoteInt DiscoBallBoosterCost = Int("disco_ball_booster_cost", 1900, least: 0);
    public static readonly RemoteInt HammerGlobalCost = Int("hammer_global_cost", 1900, least: 0);
    public static readonly RemoteInt BrushGlobalCost = Int("brush_global_cost", 1900, least: 0);
    public static readonly RemoteInt BucketGlobalCost = Int("bucket_global_cost", 2900, least: 0);
    public static readonly RemoteInt SpinGlobalCost = Int("spin_global_cost", 1900, least: 0);
    public static readonly RemoteInt AllowSkipWinningCelebrationFromLevel = Int(
        "allow_skip_winning_celebration_from_level",
        0
    );
    public static readonly RemoteBool IsDebugEnabled = Bool("is_debug_enabled", false); // Registered, but nothing reads it.
    public static readonly RemoteBool IsAuthenticationOn = Bool("is_authentication_on", false);
    public static readonly RemoteBool IsLevelEntryPopupAuto = Bool("is_level_entry_popup_auto", false);
    public static readonly RemoteBool ShowRateUsPopup = Bool("show_rate_us_popup", false);
    public static readonly RemoteBool IsSwitch = Bool("is_switch", false);

    // Registered, but nothing reads it.
    public static readonly RemoteString NewCoreOverrideLevelTrack = String(
        "new_core_override_level_track",
        ProjectSettingsSO.DefaultTrackName
    );
    public static readonly RemoteString VersionUpdatePopupMaxVersion = String(
        "version_update_popup_max_version",
        "0.0.0"
    );

    /// <summary>The levels manager clamps it to its own range; only a factor that is no number above 0 is refused.</summary>
    public static readonly RemoteFloat MovesAmountFactor = Float(
        "moves_amount_factor",
        1,
        least: 0,
        most: float.MaxValue,
        isLeastLeftOut: true
    );

    /// <summary>By level number. Each level's override stands on its own.</summary>
    public static readonly RemoteObject<Dictionary<int, LevelOverrideConfig>> LevelsConfig = Object<
        Dictionary<int, LevelOverrideConfig>
    >("levels_config", () => [], RemoteRefusal.EachRecord);

    /// <summary>The version to play, by track name and level number.</summary>
    public static readonly RemoteObject<Dictionary<string, Dictionary<int, int>>> LevelVersions = Object<
        Dictionary<string, Dictionary<int, int>>
    >("level_versions", () => []);

    /// <summary>A ladder of no offers would leave nothing to offer when the moves run out.</summary>
    public static readonly RemoteObject<List<OutOfMovesOffer>> OutOfMovesOffers = Object<List<OutOfMovesOffer>>(
        "out_of_moves_offers",
        () => [.. RemoteDefaults.OutOfMovesOffers],
        validate: offers => offers.Count > 0
    );

    /// <summary>By dispatcher id. Each place stands on its own.</summary>
    public static readonly RemoteObject<Dictionary<string, AdDispatcherData>> AdDispatchersData = Object<
        Dictionary<string, AdDispatcherData>
    >("ad_dispatchers", () => [], RemoteRefusal.EachRecord);

    /// <summary>
    /// Every key built so far, in the order in which they were built. A key is listed as it is built, so a layer's
    /// keys are all here once its holder of them has been built (<see cref="ListedWith"/>).
    /// </summary>
    public static IReadOnlyList<RemoteParameter> All
    {
        get
        {
            lock (Table)
                return [.. Table];
        }
    }

    /// <summary>Every key, once the holder of the keys of the layers above is built.</summary>
    /// <remarks>The trimmed downloads keep the holder's initialiser for this call, which names its type.</remarks>
    public static IReadOnlyList<RemoteParameter> ListedWith(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicConstructors)] Type holder
    )
    {
        RuntimeHelpers.RunClassConstructor(holder.TypeHandle);
        return All;
    }

    /// <summary>
    /// The most moves that a level may be given, or an offer may add: a level's moves times the largest factor, with an
    /// offer's moves on top, stay within 32 bits.
    /// </summary>
    public const int MostMoves = int.MaxValue / 4;

    private static RemoteInt Int(string key, int defaultValue, int least = int.MinValue, int most = int.MaxValue) =>
        new(key, defaultValue, least, most);

    private static RemoteBool Bool(string key, bool defaultValue) => new(key, defaultValue);

    private static RemoteString String(string key, string defaultValue) => new(key, defaultValue);

    private static RemoteFloat Float(string key, float defaultValue, float least, float most, bool isLeastLeftOut) =>
        new(key, defaultValue, least, most, isLeastLeftOut);

    /// <summary>A key that holds a record, for a layer above, which cannot build one itself.</summary>
    /// <param name="refusal">What a bad record costs.</param>
    /// <param name="validate">Whether a value whose members are all within their ranges can be used.</param>
    public static RemoteObject<T> Object<T>(
        string key,
        Func<T> getDefaultValue,
        RemoteRefusal refusal = RemoteRefusal.WholeValue,
        Func<T, bool>? validate = null
    )
        where T : class => new(key, getDefaultValue, refusal, validate);

    /// <summary>Called by every key as it is built, whatever builds it, so that none goes unlisted.</summary>
    /// <exception cref="InvalidOperationException">The key is listed already: the table names it twice.</exception>
    internal static void List(RemoteParameter parameter)
    {
        lock (Table)
        {
            if (Table.Any(listed => listed.Key == parameter.Key))
                throw new InvalidOperationException($"The remote key [{parameter.Key}] is declared twice.");
            Table.Add(parameter);
        }
    }
}
