using Quorvel.Platform;

namespace Quorvel.Services.Ads;

/// <summary>Keeps a banner at the bottom of the screen, with the game above it, until the player pays for something.</summary>
/// <param name="bannerBackground">Fills the banner's place, whether or not the banner loads.</param>
public sealed class BannerAdDispatcher(Node bannerBackground) : AdDispatcher(AdIds.Banner)
{
    private bool _isShown;

    protected override bool IsAvailableInternal => AdManager.IsBannerAvailable;

    /// <summary>The camera makes room at the next <see cref="FitCamera"/>.</summary>
    public void Show(Action? onLoaded = null)
    {
        CountShow();
        AdManager.ShowBanner(Id, onLoaded);
        bannerBackground.Active = _isShown = true;
    }

    /// <summary>Keeps the main camera's view above the banner. Each scene brings a camera of its own.</summary>
    public void FitCamera()
    {
        var margin = _isShown ? IOverlays.BannerShare : 0;
        if (_isShown)
            Log.Trace($"yMargin: {margin}");
        Camera.Main?.Viewport = new Rect(new Vector2(0, margin), Vector2.One);
    }

    protected override void OnCreated()
    {
        bannerBackground.Active = false;
        this.Listen(BusEventType.PlayerPayed, Hide);
    }

    private void Hide()
    {
        if (!_isShown)
            return;
        bannerBackground.Active = _isShown = false;
        AdManager.HideBanner();
        FitCamera();
    }
}
