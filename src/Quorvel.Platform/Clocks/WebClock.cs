namespace Quorvel.Platform.Clocks;

/// <summary>Reads the date header of a web site once, then counts real time, whatever the device's clock does.</summary>
/// <param name="handler">What carries the request; the network unless a stand-in is given. It outlives the fetches.</param>
public sealed class WebClock(string address, HttpMessageHandler? handler = null) : IOnlineClock
{
    private const int TimeoutSeconds = 2;

    private DateTime _fetchedTime;
    private double _realtimeOnFetch;

    /// <summary>The date fetched and the time since, which stops at the calendar's end rather than run past it.</summary>
    public DateTime UtcNow =>
        _fetchedTime.AddSeconds(Math.Min(RealtimeSinceFetch, (DateTime.MaxValue - _fetchedTime).TotalSeconds - 1));

    private double RealtimeSinceFetch => Time.Real - _realtimeOnFetch;

    public async Task FetchAsync()
    {
        // Disposing the client also abandons a request that has timed out.
        using var client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        var request = client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        if (await Task.WhenAny(request, Wait.Seconds(TimeoutSeconds)) != request)
            throw new TimeoutException($"No answer came within {TimeoutSeconds} seconds.");

        using var response = await request;
        var date = response.Headers.Date ?? throw new InvalidDataException("DateTime returned is empty.");
        // A server's date at an end of the calendar leaves no room to count on from it.
        (_fetchedTime, _realtimeOnFetch) = (Time.Countable(date.UtcDateTime), Time.Real);
    }
}
