namespace Quorvel.Platform.Ads;

/// <summary>What one showing paid, in millionths of a currency's unit.</summary>
public sealed record AdValue(long Micros, string CurrencyCode);

/// <summary>The service of rewarded interstitials and app-open advertisements. Each that it loads is shown once.</summary>
public interface IMobileAds
{
    event Action<AdValue?>? Paid;

    Task Init();

    Task<Reply<IFullScreenAd>> LoadRewardedInterstitial(string adUnitId);

    Task<Reply<IFullScreenAd>> LoadAppOpen(string adUnitId);
}
