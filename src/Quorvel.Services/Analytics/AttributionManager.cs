/*
 * Forwards milestones, purchases and ad revenue to the attribution service, which is looked up
 * through App on each call, so no reference is kept here. The two ad-revenue methods turn the
 * differing records of the mediation layer and the mobile ads library into one AdRevenue shape,
 * and drop input that is null.
 */
using Quorvel.Platform.Ads;
using Quorvel.Platform.Analytics;
using Quorvel.Platform.Store;
using Quorvel.Services.Ads;

namespace Quorvel.Services.Analytics;

/// <summary>Tells the attribution service of milestones, spending and revenue.</summary>
public static class AttributionManager
{
    public const string LevelAchievedEvent = "sng_level_achieved";
    public const string SpentCreditsEvent = "sng_spent_credits";
    public const string LevelAttribute = "sng_attr_level";
    public const string QuantityAttribute = "sng_attr_quantity";
    public const string ContentTypeAttribute = "sng_attr_content_type";

    private static IAttributionService Service => App.Require<IAttributionService>();

    /// <summary>
    /// ToDictionary throws on a repeated key, so an attribute name may occur only once in a call.
    /// </summary>
    public static void LogEvent(string name, params IEnumerable<(string Name, string Value)> attributes) =>
        Service.LogEvent(name, attributes.ToDictionary());

    public static void LogInAppPurchase(StoreProduct product) => Service.LogPurchase(product);

    public static void LogMediationAdRevenue(ImpressionData? impression)
    {
        // One pattern covers both a missing impression and one without revenue. A revenue of zero
        // is not null, so it is still reported.
        if (impression?.Revenue is not { } revenue)
            return;
        Service.LogAdRevenue(
            new AdRevenue(AdNetworks.Mediation, "USD", revenue)
            {
                AdUnitId = impression.InstanceId,
                AdUnitName = impression.InstanceName,
                ImpressionId = impression.AuctionId,
                NetworkName = impression.AdNetwork,
                PlacementName = impression.Placement,
                AdType = impression.AdUnit,
            }
        );
    }

    public static void LogMobileAdsRevenue(AdValue? value)
    {
        if (value is null)
            return;
        // Micros are millionths of the currency unit, so 2,500,000 becomes 2.5. The float divisor
        // keeps the fraction, which a whole-number division would cut off.
        Service.LogAdRevenue(
            new AdRevenue(AdNetworks.MobileAds, value.CurrencyCode, value.Micros / 1_000_000f)
            {
                NetworkName = AdNetworks.MobileAds,
            }
        );
    }
}
