/*
 * Gives the names that callers pass as the first argument of AnalyticsManager.LogEvent, which
 * hands them unchanged to the services. Each value is its constant's name in lower case with
 * underscores, and digits stand as a word of their own, as in level_14_end. The constants are
 * compiled into the assemblies that use them, so after a change of value those must be rebuilt
 * too.
 */
namespace Quorvel.Services.Analytics;

/// <summary>The name of every analytics event but the board's, which lies below the services.</summary>
public static class AnalyticsEvents
{
    public const string SettingsInitialized = "settings_initialized";
    public const string ResourcesInitialized = "resources_initialized";
    public const string UserInitialized = "user_initialized";
    public const string SystemsInitialized = "systems_initialized";
    public const string RemoteConfigFetchedOnFirstOpen = "remote_config_fetched_on_first_open";
    public const string RemoteConfigActivatedOnFirstOpen = "remote_config_activated_on_first_open";
    public const string TermsShown = "terms_shown";
    public const string TermsApproved = "terms_approved";
    public const string TermsLinkClicked = "terms_link_clicked";

    public const string PreTutorialSkipped = "pre_tutorial_skipped";
    public const string TutorialSessionStarted = "tutorial_session_started";
    public const string TutorialSessionEnded = "tutorial_session_ended";

    public const string GameStart = "game_start";
    public const string GameEnd = "game_end";
    /// <summary>
    /// The level number is part of the name here, so these events are told apart without reading a
    /// parameter. Only levels 1, 14 and 20 have such names.
    /// </summary>
    public const string Level1Start = "level_1_start";
    public const string Level1End = "level_1_end";
    public const string TutorialEnd = "tutorial_end";
    public const string Level14End = "level_14_end";
    public const string Level20End = "level_20_end";
    public const string OutOfMoves = "out_of_moves";
    /// <summary>
    /// The same text also names a parameter. The two do not clash, as one is an event's name and
    /// the other a key inside an event.
    /// </summary>
    public const string BoostersUsed = "boosters_used";
    public const string GlobalPowerupUsed = "global_powerup_used";
    public const string LowFpsDetected = "low_fps_detected";

    public const string MusicToggled = "music_toggled";
    public const string SoundToggled = "sound_toggled";
    public const string HapticsToggled = "haptics_toggled";
    /// <summary>
    /// Logged by AnalyticsButtonTracker, with the button's id or its node's name.
    /// </summary>
    public const string ButtonClicked = "button_clicked";
    public const string PopupShown = "popup_shown";
    public const string PopupClosed = "popup_closed";
    public const string RateUsPopupShown = "rate_us_popup_shown";
    public const string RateUsPopupClosed = "rate_us_popup_closed";

    public const string OutOfLives = "out_of_lives";
    public const string ExtraMovesBought = "extra_moves_bought";
    public const string ResourceBought = "resource_bought";
    public const string ShopVisit = "shop_visit";
    public const string ShopBundlePurchaseFailed = "shop_bundle_purchase_failed";
    public const string Purchase = "purchase";

    public const string ActivityUnlocked = "activity_unlocked";
    public const string RollingOfferStepClaimed = "rolling_offer_step_claimed";
    public const string RollingOfferAllStepsClaimed = "rolling_offer_all_steps_claimed";
    public const string DailyMissionStepCompleted = "daily_mission_step_completed";
    public const string DailyMissionStepClaimed = "daily_mission_step_claimed";
    public const string DailyBonusNowPrizeClaimed = "daily_bonus_now_prize_claimed";
    public const string DailyBonusLaterPrizePicked = "daily_bonus_later_prize_picked";
    public const string DailyBonusLaterPrizeClaimed = "daily_bonus_later_prize_claimed";

    /// <summary>
    /// Logged on each Show of a controller, before it is known whether anything can be shown. A
    /// mobile advertisement that is not available leaves this event alone, with neither of the next
    /// two.
    /// </summary>
    public const string AdOpenRequested = "ad_open_requested";
    /// <summary>
    /// For a banner this marks the screen it presents, not the banner's own appearance.
    /// </summary>
    public const string AdOpened = "ad_opened";
    public const string AdOpenFailed = "ad_open_failed";
    /// <summary>
    /// Carries the kind and the network, but not the name of the place.
    /// </summary>
    public const string AdRewarded = "ad_rewarded";
}
