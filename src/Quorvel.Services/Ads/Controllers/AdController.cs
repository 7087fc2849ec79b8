/*
 * Holds the one current request of an advertisement kind and the reporting that its subclasses
 * share. Show stores the request, announces and logs it, then hands over to the subclass's Open.
 * As the advertisement goes on, the subclass calls Finish, Reward and the log methods, which read
 * that stored request.
 */
using Quorvel.Services.Analytics;

namespace Quorvel.Services.Ads.Controllers;

/// <summary>One dispatcher's wish to show an advertisement.</summary>
internal sealed record AdRequest(string Id, Action? OnFinished, Action? OnRewarded = null);

/// <summary>Drives one kind of advertisement at its service, one request at a time, and reports how each goes.</summary>
internal abstract class AdController(AdType type) : IDisposable
{
    /// <summary>
    /// Never null, so Finish and Place can run before the first Show.
    /// </summary>
    private AdRequest _request = new("", null);

    public abstract bool IsAvailable { get; }

    protected static bool IsPayingUser => App.Require<IPlayerFacts>().IsPayingUser;

    private Parameter Place => new(AnalyticsParameters.Name, _request.Id);
    private Parameter Kind => new(AnalyticsParameters.AdType, type.ToString());

    public void Show(AdRequest request)
    {
        // Stored first, because the event logged next takes its name from it.
        _request = request;
        LogOpenRequestedEvent();
        Open();
    }

    public abstract void Dispose();

    protected abstract void Open();

    /// <summary>Runs the request's finish callback, unless it has run.</summary>
    protected void Finish()
    {
        var onFinished = _request.OnFinished;
        // Cleared before the call, not after: the callback may start a new Show, and a later
        // clearing would wipe that new request's callback.
        _request = _request with { OnFinished = null };
        onFinished?.Invoke();
    }

    protected void Reward(string network)
    {
        // Unlike the finish callback, this one is not cleared, so it runs at each call.
        _request.OnRewarded?.Invoke();
        AnalyticsManager.LogEvent(AnalyticsEvents.AdRewarded, Kind, Served(network));
    }

    protected void LogOpenedEvent(string network) =>
        AnalyticsManager.LogEvent(AnalyticsEvents.AdOpened, Place, Kind, Served(network));

    protected void LogOpenFailedEvent(string network, string error) =>
        AnalyticsManager.LogEvent(
            AnalyticsEvents.AdOpenFailed,
            Place,
            Kind,
            Served(network),
            new(AnalyticsParameters.Error, error)
        );

    private void LogOpenRequestedEvent()
    {
        EventBus.Dispatch(BusEventType.AdOpenRequested);
        AnalyticsManager.LogEvent(AnalyticsEvents.AdOpenRequested, Place, Kind);
    }

    private static Parameter Served(string network) => new(AnalyticsParameters.AdNetwork, network);
}
