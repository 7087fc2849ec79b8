/*
 * Ties a full-screen advertisement's four events to the handlers that subclasses supply. The
 * subscriptions follow the Ad property, so assigning it is all that is needed to start or stop
 * listening.
 */
using Quorvel.Platform.Ads;

namespace Quorvel.Services.Ads.Controllers;

/// <summary>A controller that holds a full-screen advertisement, and hears what becomes of it.</summary>
internal abstract class FullScreenAdController(AdType type) : AdController(type)
{
    protected IFullScreenAd? Ad
    {
        get;
        set
        {
            // The old advertisement is let go before the new one is taken, so a replaced one can
            // no longer reach the handlers, and assigning the same one twice leaves one
            // subscription each.
            if (field is not null)
            {
                field.Opened -= OnOpened;
                field.Rewarded -= OnRewarded;
                field.Closed -= OnClosed;
                field.ShowFailed -= OnShowFailed;
            }
            field = value;
            if (field is not null)
            {
                field.Opened += OnOpened;
                field.Rewarded += OnRewarded;
                field.Closed += OnClosed;
                field.ShowFailed += OnShowFailed;
            }
        }
    }

    public override void Dispose() => Ad = null;

    protected abstract void OnOpened();

    protected virtual void OnRewarded(AdReward reward) { }

    protected abstract void OnClosed();

    protected abstract void OnShowFailed(string error);
}
