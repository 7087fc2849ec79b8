namespace Quorvel.Services.Ads;

/// <summary>A popup's offer of a reward for watching a video.</summary>
/// <param name="id">One of the <see cref="AdIds"/>.</param>
/// <param name="dispatchButton">Starts the video.</param>
/// <param name="container">Shown while the offer stands.</param>
/// <param name="dismissSeconds">How long the offer stands; 0 for as long as its popup.</param>
/// <param name="dismissText">Counts those seconds down. Its text is a template with {0} for them.</param>
public sealed class RewardedVideoAdDispatcher(
    string id,
    Button dispatchButton,
    Node container,
    int dismissSeconds = 0,
    Label? dismissText = null
) : AdDispatcher(id)
{
    private readonly Countdown _countdown = new(dismissText, dismissSeconds);
    private CancellationTokenSource? _offer;
    private Action? _onRewarded;
    private bool _isOffered;
    private bool _isPending;

    public int DismissSeconds => dismissSeconds;

    protected override bool IsAvailableInternal => AdManager.IsRewardedVideoAvailable;

    private bool Stands => _isOffered && _offer is { IsCancellationRequested: false };

    /// <summary>Makes the offer if there is a video to show, in place of any earlier one.</summary>
    /// <param name="onRewarded">Runs when a video has been watched to its end.</param>
    /// <param name="closing">Cancelled when the popup begins to close.</param>
    public void Init(Action onRewarded, CancellationToken closing)
    {
        Init();
        EndOffer();
        _offer = CancellationTokenSource.CreateLinkedTokenSource(closing);
        _onRewarded = onRewarded;
        dispatchButton.Clicked += Show;
        Toggle(IsAvailable);
        if (_isOffered && DismissSeconds > 0)
            Dismiss(_offer.Token).Forget();
    }

    public void Toggle(bool isOffered) => container.Active = dispatchButton.Interactable = _isOffered = isOffered;

    protected override void OnDestroyed() => EndOffer();

    private void EndOffer()
    {
        dispatchButton.Clicked -= Show;
        _offer?.Cancel();
        _offer?.Dispose();
        _offer = null;
    }

    private async Task Dismiss(CancellationToken token)
    {
        await _countdown.Run(token);
        Toggle(false);
    }

    private void Show()
    {
        if (_isPending || !Stands)
            return;
        _isPending = true;
        Log.Info("Showing rewarded ad.");
        CountShow();
        AdManager.ShowRewardedVideo(Id, _onRewarded, OnFinished);
    }

    private void OnFinished()
    {
        _isPending = false;
        if (Stands)
            Toggle(IsAvailable);
    }
}
