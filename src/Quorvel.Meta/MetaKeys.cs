using Quorvel.Services.Remote;

namespace Quorvel.Meta;

/// <summary>The saved and remote keys whose records belong to this layer, as members of the two key tables.</summary>
public static class MetaKeys
{
    private static readonly DataDictionary<MissionObjective, int> Tally = new("ClearedGridObjects");
    private static readonly DataObject<FirstTryLevel> FirstTry = new("FirstTryLevel");
    private static readonly DataObject<PreselectedPrize> DrawnEpisodePrize = new("EpisodePrize");

    // Each record's numbers are checked against the ranges beside its members.
    // A window that ends before it starts is the activity's to refuse, which says so in its own words.
    private static readonly RemoteObject<TimeRange> RollingOfferWindow = new("rolling_offer_time_range", () =>
        TimeRange.Never
    );
    private static readonly RemoteObject<TimeRange> LimitedOfferWindow = new("limited_time_offer_time_range", () =>
        TimeRange.Never
    );
    private static readonly RemoteObject<List<Mission>> Cookbook = new(
        "cookbook_treasures_activity",
        () => MissionsDefaults.Cookbook,
        EachMission
    );
    private static readonly RemoteObject<List<Mission>> Express = new(
        "quorvel_express_activity",
        () => MissionsDefaults.QuorvelExpress,
        EachMission
    );
    private static readonly RemoteObject<List<RollingOfferData>> Gifts = new(
        "rolling_offer_activity",
        () => MissionsDefaults.GiftsData,
        (gifts, key) => RemoteRange.Each(key, gifts, (gift, path) => gift.Fault(path))
    );
    private static readonly RemoteObject<Dictionary<DayOfWeek, List<DailyMissionData>>> Week = new(
        "new_daily_mission_activity",
        () => MissionsDefaults.Daily1,
        (week, key) =>
            RemoteRange.Each(key, week, (day, missions, path) =>
                RemoteRange.First(
                    RemoteRange.Known(path, day),
                    RemoteRange.Each(path, missions, (mission, place) => mission.Fault(place))
                )
            )
    );
    private static readonly RemoteObject<DailyBonusPrizesConfig> DailyBonusPool = new(
        "daily_bonus_prizes_config",
        () => MissionsDefaults.DailyBonusPrizesConfig,
        (config, key) => config.Fault(key)
    );
    private static readonly RemoteObject<ProbabilityPrizes> EpisodePool = new(
        "episode_unlock_probability_prizes",
        () => MissionsDefaults.EpisodeUnlockProbabilityPrizes,
        (prizes, key) => prizes.Fault(key)
    );
    private static readonly RemoteObject<List<ShopProductData>> Products = new(
        "shop_products",
        () => [],
        (products, key) => RemoteRange.Each(key, products, (product, path) => product.Fault(path))
    );
    private static readonly RemoteObject<List<TriggerOfferData>> Offers = new(
        "trigger_offers",
        () => [],
        (offers, key) => RemoteRange.Each(key, offers, (offer, path) => offer.Fault(path))
    );
    private static readonly RemoteObject<ShopProductData> LimitedOfferProduct = new(
        "limited_time_offer_product",
        () => new("", "", [], ShopBundleColor.Blue, null, ShopProductData.NoLimit),
        (product, key) => product.Fault(key)
    );

    /// <summary>For start-up, which gives the service every default.</summary>
    public static IReadOnlyList<RemoteParameter> Remote { get; } =
    [
        RollingOfferWindow,
        LimitedOfferWindow,
        Cookbook,
        Express,
        Gifts,
        Week,
        DailyBonusPool,
        EpisodePool,
        Products,
        Offers,
        LimitedOfferProduct,
    ];

    private static string? EachMission(List<Mission> missions, string key) =>
        RemoteRange.Each(key, missions, (mission, path) => mission.Fault(path));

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
