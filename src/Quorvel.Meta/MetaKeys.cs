using Quorvel.Services.Remote;

namespace Quorvel.Meta;

/// <summary>
/// The saved and remote keys whose records belong to this layer, as members of the two key tables. The remote keys list
/// themselves as this holder is built (<see cref="RemoteParameters.ListedWith"/>).
/// </summary>
public static class MetaKeys
{
    private static readonly DataDictionary<MissionObjective, int> Tally = new("ClearedGridObjects");
    private static readonly DataObject<FirstTryLevel> FirstTry = new("FirstTryLevel");
    private static readonly DataObject<PreselectedPrize> DrawnEpisodePrize = new("EpisodePrize");

    // A window that ends before it starts is the activity's to refuse, which says so in its own words.
    private static readonly RemoteObject<TimeRange> RollingOfferWindow = RemoteParameters.Object(
        "rolling_offer_time_range",
        () => TimeRange.Never
    );
    private static readonly RemoteObject<TimeRange> LimitedOfferWindow = RemoteParameters.Object(
        "limited_time_offer_time_range",
        () => TimeRange.Never
    );

    // A mission track or a table of prizes that cannot be used whole gives way to the built-in one.
    private static readonly RemoteObject<List<Mission>> Cookbook = RemoteParameters.Object(
        "cookbook_treasures_activity",
        () => MissionsDefaults.Cookbook
    );
    private static readonly RemoteObject<List<Mission>> Express = RemoteParameters.Object(
        "quorvel_express_activity",
        () => MissionsDefaults.QuorvelExpress
    );
    private static readonly RemoteObject<List<RollingOfferData>> Gifts = RemoteParameters.Object(
        "rolling_offer_activity",
        () => MissionsDefaults.GiftsData
    );
    private static readonly RemoteObject<Dictionary<DayOfWeek, List<DailyMissionData>>> Week = RemoteParameters.Object(
        "new_daily_mission_activity",
        () => MissionsDefaults.Daily1
    );
    private static readonly RemoteObject<DailyBonusPrizesConfig> DailyBonusPool = RemoteParameters.Object(
        "daily_bonus_prizes_config",
        () => MissionsDefaults.DailyBonusPrizesConfig,
        validate: config => config.ProbabilityPrizes.Validate()
    );
    private static readonly RemoteObject<ProbabilityPrizes> EpisodePool = RemoteParameters.Object(
        "episode_unlock_probability_prizes",
        () => MissionsDefaults.EpisodeUnlockProbabilityPrizes,
        validate: prizes => prizes.Validate()
    );

    // A bad product or offer costs only itself: the others still sell.
    private static readonly RemoteObject<List<ShopProductData>> Products = RemoteParameters.Object<
        List<ShopProductData>
    >("shop_products", () => [], RemoteRefusal.EachRecord);
    private static readonly RemoteObject<List<TriggerOfferData>> Offers = RemoteParameters.Object<
        List<TriggerOfferData>
    >("trigger_offers", () => [], RemoteRefusal.EachRecord);
    private static readonly RemoteObject<ShopProductData> LimitedOfferProduct = RemoteParameters.Object(
        "limited_time_offer_product",
        () => new ShopProductData("", "", [], ShopBundleColor.Blue, null, ShopProductData.NoLimit)
    );

    extension(DataParameters)
    {
        /// <summary>What the last won levels counted, until the lobby's activities take it.</summary>
        public static DataDictionary<MissionObjective, int> MissionObjectives => Tally;
        public static DataObject<FirstTryLevel> FirstTryLevel => FirstTry;
        public static DataObject<PreselectedPrize> EpisodePrize => DrawnEpisodePrize;
    }

    extension(RemoteParameters)
    {
        public static RemoteObject<TimeRange> RollingOfferTimeRange => RollingOfferWindow;
        public static RemoteObject<TimeRange> LimitedTimeOfferTimeRange => LimitedOfferWindow;
        public static RemoteObject<List<Mission>> CookbookTreasuresActivity => Cookbook;
        public static RemoteObject<List<Mission>> QuorvelExpressActivity => Express;
        public static RemoteObject<List<RollingOfferData>> RollingOfferActivity => Gifts;
        public static RemoteObject<Dictionary<DayOfWeek, List<DailyMissionData>>> NewDailyMissionActivity => Week;
        public static RemoteObject<DailyBonusPrizesConfig> DailyBonusPrizesConfig => DailyBonusPool;
        public static RemoteObject<ProbabilityPrizes> EpisodeUnlockProbabilityPrizes => EpisodePool;
        public static RemoteObject<List<ShopProductData>> ShopProducts => Products;
        public static RemoteObject<List<TriggerOfferData>> TriggerOffers => Offers;
        public static RemoteObject<ShopProductData> LimitedTimeOfferProduct => LimitedOfferProduct;
    }
}
