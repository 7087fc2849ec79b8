/*
 * Loads the mediation service's banner on request and turns the service's banner activity into log
 * lines and events. Here the request's finish callback means that the banner has loaded, not that
 * it has closed. The controller listens to the service from construction until Dispose.
 */
using Quorvel.Platform.Ads;

namespace Quorvel.Services.Ads.Controllers;

/// <summary>Shows the banner to players who have not paid.</summary>
internal sealed class BannerAdController : AdController
{
    private static readonly Dictionary<BannerActivity, string> Messages = new()
    {
        [BannerActivity.Clicked] = "Banner ad clicked.",
        [BannerActivity.ScreenPresented] = "Banner ad screen presented.",
        [BannerActivity.ScreenDismissed] = "Banner ad screen dismissed.",
        [BannerActivity.LeftApplication] = "Banner ad left application.",
    };

    private readonly IAdMediation _mediation;

    public BannerAdController(IAdMediation mediation)
        : base(AdType.Banner)
    {
        _mediation = mediation;
        mediation.BannerUsed += OnUsed;
    }

    public override bool IsAvailable => !IsPayingUser;

    public void Hide()
    {
        Log.Info("Hiding banner ad.");
        _mediation.HideBanner();
    }

    public override void Dispose() => _mediation.BannerUsed -= OnUsed;

    protected override void Open() => Load().Forget();

    private async Task Load()
    {
        Log.Info("Loading banner ad.");
        if (await _mediation.LoadBanner() is { Error: { } error })
        {
            Log.Info($"Banner ad load failed. {error}");
            LogOpenFailedEvent(AdNetworks.Mediation, error);
            // Leaves without Finish, so a failed load never runs the request's callback.
            return;
        }
        Log.Info("Banner ad loaded.");
        Finish();
    }

    private void OnUsed(BannerActivity activity, string network)
    {
        // The lookup throws for an activity without an entry, so a new BannerActivity needs its
        // message in the table.
        Log.Info(Messages[activity]);
        // A loaded banner alone does not count as opened.
        if (activity == BannerActivity.ScreenPresented)
            LogOpenedEvent(network);
    }
}
