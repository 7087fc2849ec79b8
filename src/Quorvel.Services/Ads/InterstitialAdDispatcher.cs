namespace Quorvel.Services.Ads;

/// <summary>Puts an advertisement before the start of a level.</summary>
public sealed class InterstitialAdDispatcher(string id) : AdDispatcher(id)
{
    protected override bool IsAvailableInternal => AdManager.IsInterstitialAvailable;

    /// <param name="onFinished">Runs after the advertisement, or at once when there is none to show.</param>
    public void Show(Action onFinished)
    {
        Init();
        if (!IsAvailable)
        {
            onFinished();
            return;
        }
        CountShow();
        AdManager.ShowInterstitial(Id, onFinished);
    }
}
