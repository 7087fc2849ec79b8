/*
 * Shows the mediation service's interstitial and asks for the next one whenever one has closed or
 * failed to show. The same Interstitial object is used throughout: loading refreshes it through
 * the service, and Ad is set just once to hear its events.
 */
using Quorvel.Platform.Ads;

namespace Quorvel.Services.Ads.Controllers;

/// <summary>Keeps an interstitial loaded, and shows it to players who have not paid.</summary>
internal sealed class InterstitialAdController : FullScreenAdController
{
    private readonly IAdMediation _mediation;

    /// <summary>
    /// The base constructor runs first, then the tuple sets both; setting Ad also subscribes the
    /// handlers.
    /// </summary>
    public InterstitialAdController(IAdMediation mediation)
        : base(AdType.Interstitial) => (_mediation, Ad) = (mediation, mediation.Interstitial);

    public override bool IsAvailable => !IsPayingUser && _mediation.Interstitial.CanShow;

    /// <summary>Asks again and again until one has loaded.</summary>
    public async Task Load()
    {
        while (true)
        {
            Log.Info("Loading interstitial ad.");
            // A null reply, or one whose Error is null, ends the loop; past this line error is
            // set.
            if (await _mediation.LoadInterstitial() is not { Error: { } error })
                break;
            Log.Warning($"Interstitial ad load failed with error: {error}");
        }
        Log.Info("Interstitial ad loaded.");
    }

    protected override void Open()
    {
        Log.Info("Showing interstitial ad.");
        _mediation.Interstitial.Show();
    }

    protected override void OnOpened()
    {
        Log.Info($"Interstitial ad opened: {Ad}");
        LogOpenedEvent(_mediation.Interstitial.Network);
    }

    protected override void OnClosed()
    {
        Log.Info("Interstitial ad closed.");
        Finish();
        // Not awaited, so the event handler returns while the next one loads.
        Load().Forget();
    }

    protected override void OnShowFailed(string error)
    {
        Finish();
        Log.Info($"Interstitial ad failed to show. error: {error}");
        LogOpenFailedEvent(_mediation.Interstitial.Network, error);
        Load().Forget();
    }
}
