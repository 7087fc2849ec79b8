namespace Quorvel.Services.Ads;

/// <summary>Announces an advertisement, and gives the player a few seconds to refuse it.</summary>
/// <param name="closeButton">Refuses.</param>
/// <param name="showTimerText">Counts the seconds down. Its text is a template with {0} for them.</param>
/// <param name="secondsBeforeAd">How long the player has.</param>
public class RewardedInterstitialAdPanel(Button closeButton, Label showTimerText, int secondsBeforeAd) : Component
{
    private readonly Countdown _countdown = new(showTimerText, secondsBeforeAd);

    public Button CloseButton => closeButton;

    public Task Show() => _countdown.Run(SceneSafeTask.CancellationToken);
}

/// <summary>Shows a rewarded advertisement unless the player refuses it in time.</summary>
public sealed class RewardedInterstitialAdDispatcher(string id) : AdDispatcher(id)
{
    private RewardedInterstitialAdPanel? _panel;
    private Action? _onRewarded;

    protected override bool IsAvailableInternal => AdManager.IsRewardedInterstitialAvailable;

    public void Init(RewardedInterstitialAdPanel panel, Action onRewarded)
    {
        Init();
        (_panel, _onRewarded) = (panel, onRewarded);
    }

    /// <param name="onFinished">Runs once: at the refusal, or after the advertisement and its reward.</param>
    public void Show(Action onFinished) =>
        ShowAsync(_panel ?? throw new InvalidOperationException($"[{Id}] has no panel yet."), onFinished).Forget();

    private async Task ShowAsync(RewardedInterstitialAdPanel panel, Action onFinished)
    {
        var isRefused = false;
        CountShow();
        panel.CloseButton.Clicked += Refuse;
        await panel.Show();
        panel.CloseButton.Clicked -= Refuse;
        if (!isRefused)
            AdManager.ShowRewardedInterstitial(Id, _onRewarded, onFinished);

        void Refuse()
        {
            panel.CloseButton.Clicked -= Refuse;
            isRefused = true;
            onFinished();
        }
    }
}
