/*
 * Shows the mediation service's rewarded video and passes its events on as reward, finish and
 * analytics calls. One video object serves for the controller's whole life, so nothing is loaded
 * here after a close or a failure.
 */
using Quorvel.Platform.Ads;

namespace Quorvel.Services.Ads.Controllers;

/// <summary>Shows rewarded videos, which the mediation service keeps loaded.</summary>
internal sealed class RewardedAdController : FullScreenAdController
{
    private readonly IFullScreenAd _video;

    /// <summary>
    /// The chained assignment sets the field and, through Ad, subscribes the handlers to the same
    /// object.
    /// </summary>
    public RewardedAdController(IAdMediation mediation)
        : base(AdType.RewardedVideo) => Ad = _video = mediation.RewardedVideo;

    public override bool IsAvailable => _video.CanShow;

    protected override void Open() => _video.Show();

    protected override void OnOpened()
    {
        Log.Info($"Rewarded ad opened: {_video}");
        LogOpenedEvent(_video.Network);
    }

    protected override void OnRewarded(AdReward reward)
    {
        Log.Info("Rewarded ad rewarded.");
        Reward(_video.Network);
    }

    protected override void OnClosed()
    {
        Log.Info($"Rewarded ad closed: {_video}");
        Finish();
    }

    protected override void OnShowFailed(string error)
    {
        Log.Info($"Rewarded ad failed to show. error: {error}");
        Finish();
        LogOpenFailedEvent(_video.Network, error);
    }
}
