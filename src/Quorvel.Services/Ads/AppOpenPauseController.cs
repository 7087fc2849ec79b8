/*
 * Tries to show an app-open advertisement on each resume, unless a purchase or an advertisement
 * request has set the block since the last one.
 */
namespace Quorvel.Services.Ads;

/// <summary>Shows an advertisement when the game comes back, unless it was away for a purchase or an advertisement.</summary>
public sealed class AppOpenPauseController : Component
{
    private readonly AppOpenAdDispatcher _dispatcher = new(AdIds.AppOpenResume);
    private bool _isBlocked;

    public void Init() => _dispatcher.Init();

    protected override void OnCreated()
    {
        Node.Add(_dispatcher);
        this.Listen(BusEventType.StorePurchaseStarted, Block);
        this.Listen(BusEventType.AdOpenRequested, Block);
        ListenToPause(OnPauseChanged);
    }

    private void Block() => _isBlocked = true;

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            return;
        Log.Info("Trying to show AppOpen ad...");
        // One block covers one resume. It is tested before availability, so it is used up even
        // when no advertisement could have been shown.
        if (_isBlocked)
        {
            Log.Info("AppOpen ad is blocked, skipping...:");
            _isBlocked = false;
        }
        else if (_dispatcher.IsAvailable)
        {
            _dispatcher.Show();
        }
    }
}
