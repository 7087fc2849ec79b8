/*
 * Plays one showing as a run of events around a card that the overlays draw. Show starts Run and
 * returns; a frame later Run either raises ShowFailed or calls Cover, which raises Opened, freezes
 * the game and awaits the card. Rewarded follows if a rewarded card's countdown ran out, and
 * Closed comes last.
 */
namespace Quorvel.Platform.Ads;

/// <summary>A test card that covers the game as an advertisement would: the app is paused and its time stands still.</summary>
internal sealed class TestAd(LocalService service, AdCard card) : IFullScreenAd
{
    public event Action? Opened;
    public event Action<AdReward>? Rewarded;
    public event Action? Closed;
    public event Action<string>? ShowFailed;

    public string Network => "test";

    public bool CanShow { get; set; }

    /// <summary>Whether another is ready as soon as this has been shown.</summary>
    public bool Reloads { get; init; }

    public void Show() => Run().Forget();

    public override string ToString() => $"{card.Title} of the network [{Network}]";

    private async Task Run()
    {
        var wasLoaded = CanShow;
        // Used up before the wait, so a second Show in the same frame finds nothing loaded unless
        // the card reloads. A show that then fails uses it up too.
        CanShow &= Reloads;
        await Wait.Frame();

        var error =
            !wasLoaded ? "No advertisement is loaded."
            : App.Current.IsCovered ? "Another advertisement is showing."
            : service.Fault;
        if (error is not null || App.Find<IOverlays>() is not { } overlays)
        {
            ShowFailed?.Invoke(error ?? "Nothing can draw an advertisement.");
            return;
        }

        try
        {
            if (await Cover(overlays) && card.IsRewarded)
                Rewarded?.Invoke(new AdReward("reward", 1));
        }
        finally
        {
            // Raised even if a Rewarded handler throws; Cover has restored time by then.
            Closed?.Invoke();
        }
    }

    private async Task<bool> Cover(IOverlays overlays)
    {
        Opened?.Invoke();
        // Kept so that a game already slowed returns to its own speed, not to 1.
        var timeScale = Time.Scale;
        Time.Scale = 0;
        App.Current.SetCovered(true);
        try
        {
            return await overlays.ShowAdCard(card);
        }
        finally
        {
            Time.Scale = timeScale;
            App.Current.SetCovered(false);
        }
    }
}
