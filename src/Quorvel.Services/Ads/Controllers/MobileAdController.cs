/*
 * Carries the load, show and reload cycle for advertisements that arrive as a new object with each
 * load. Load drops the old object, awaits the subclass's Request and keeps the reply in Ad;
 * closing or failing to show finishes the request and starts Load again. The two subclasses supply
 * the unit to ask for, the log wording and their own rules on availability and reward.
 */
using Quorvel.Platform;
using Quorvel.Platform.Ads;

namespace Quorvel.Services.Ads.Controllers;

/// <summary>Holds one of the mobile service's advertisements, and loads the next when it is spent. A failed load is final.</summary>
/// <param name="type">The kind.</param>
/// <param name="title">How the log names that kind.</param>
internal abstract class MobileAdController(AdType type, string title) : FullScreenAdController(type)
{
    public override bool IsAvailable => Ad is { CanShow: true };

    public async Task Load()
    {
        // Dropped before the wait, so the spent advertisement's events are no longer heard and
        // IsAvailable is false until the reply comes.
        Ad = null;
        Log.Info($"Loading the {title.ToLowerInvariant()} ad.");
        (Ad, var error) = await Request();
        if (Ad is null)
            LogLoadFailure(error);
        else
            OnLoaded();
    }

    protected abstract Task<Reply<IFullScreenAd>> Request();

    protected abstract void LogLoadFailure(string? error);

    protected virtual void OnLoaded() => Log.Info($"{title} ad loaded with response: {Ad}");

    protected override void Open()
    {
        // The check is the subclass's own, so an app-open advertisement past its time ends here
        // too. Finishing at once lets the caller go on.
        if (!IsAvailable)
        {
            Finish();
            return;
        }
        Log.Info($"Showing {title.ToLowerInvariant()} ad.");
        Ad?.Show();
    }

    protected override void OnOpened()
    {
        Log.Info($"{title} ad opened.");
        LogOpenedEvent(AdNetworks.MobileAds);
    }

    protected override void OnClosed()
    {
        Log.Info($"{title} ad closed.");
        Finish();
        Load().Forget();
    }

    protected override void OnShowFailed(string error)
    {
        Log.Info($"{title} ad failed with error: [{error}]");
        // Logged before Finish, whose callback may start another request and so change the name
        // the event carries.
        LogOpenFailedEvent(AdNetworks.MobileAds, error);
        Finish();
        Load().Forget();
    }
}

/// <summary>Shows rewarded interstitials, to paying players too.</summary>
internal sealed class RewardedInterstitialAdController(IMobileAds service)
    : MobileAdController(AdType.RewardedInterstitial, "Rewarded interstitial")
{
    protected override Task<Reply<IFullScreenAd>> Request() =>
        service.LoadRewardedInterstitial(App.Require<AppSettings>().RewardedInterstitialAdUnitId);

    protected override void LogLoadFailure(string? error) =>
        Log.Error($"rewarded interstitial ad failed to load an ad with error: {error}");

    protected override void OnRewarded(AdReward reward)
    {
        Log.Info($"Rewarded interstitial ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
        // The reward's type and amount go only to the log; the request's own callback decides what
        // the player gets.
        Reward(AdNetworks.MobileAds);
    }
}

/// <summary>Shows app-open advertisements to players who have not paid. One that goes stale is not replaced.</summary>
internal sealed class AppOpenAdController(IMobileAds service) : MobileAdController(AdType.AppOpen, "App open")
{
    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    private DateTime _expireTime;

    /// <summary>
    /// One loaded at 10:00 can be shown until just before 14:00; at 14:00 exactly it no longer
    /// counts.
    /// </summary>
    public override bool IsAvailable => !IsPayingUser && base.IsAvailable && Time.Now < _expireTime;

    protected override Task<Reply<IFullScreenAd>> Request() =>
        service.LoadAppOpen(App.Require<AppSettings>().AppOpenAdUnitId);

    protected override void LogLoadFailure(string? error) => Log.Error($"app open ad failed to load an ad {error}");

    protected override void OnLoaded()
    {
        base.OnLoaded();
        // Counted from the reply, not from the request, so a slow load does not shorten the time.
        _expireTime = Time.Now + ShelfLife;
    }
}
