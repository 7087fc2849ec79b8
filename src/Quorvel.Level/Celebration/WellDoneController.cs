using Quorvel.Level.Managers;
using Quorvel.Services.Ads;
using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Celebration;

/// <summary>The last screen of a win. It shows the coins, offers to double them, and leads to the lobby.</summary>
public sealed class WellDoneController : Component
{
    private const float OfferDelay = 2;
    private const float OfferDimming = 0.8f;
    private const float OfferDimmingSeconds = 0.2f;
    private const float LeavingDelay = 0.1f;

    private readonly RewardedInterstitialAdDispatcher _adDispatcher = new(AdIds.DoubleCoins);
    private readonly ClickablePanel _clickablePanel = new();
    private readonly DoubleCoinsOnWinAdPanel _adPanel = new();
    private readonly Image _adBlackPanel = Ui.Dimmer(alpha: 0).Inactive();
    private readonly Node _tapToContinue = Ui.Text("Tap to continue", TextStyle.Number.Sized(66))
        .With(new TextBlinkAnimation())
        .Docked(Anchor.Bottom, y: 130);
    private readonly Node _stage = Ui.WindowLayer();
    private int _levelNumber;

    // On a canvas of its own, because the celebration keeps the level's canvas locked.
    public WellDoneController() =>
        Node.Inactive()
            .Containing(
                _adDispatcher,
                Ui.Canvas(SortingLayers.PrizeScreens)
                    .Containing(
                        _clickablePanel.Containing(_stage, _tapToContinue.Appearing(delay: 0.9f)),
                        _adBlackPanel,
                        _adPanel.Inactive()
                    )
            );

    /// <summary>Runs as the level opens: by the time of <see cref="Show"/>, the next level is the current one.</summary>
    public void Init()
    {
        _levelNumber = LevelsManager.LevelNumber;
        _adDispatcher.SetCondition(!LevelsManager.IsBonusLevel);
    }

    /// <summary>Ends once the panel waits for the player, or the offer has begun its countdown.</summary>
    public async Task Show(int coinsReward)
    {
        var doubled = coinsReward * 2;
        Node.Active = true;
        _stage.AddChild(new WellDonePanel(_levelNumber, coinsReward));
        _adPanel.Init(coinsReward, doubled);
        _adDispatcher.Init(_adPanel, onRewarded: () => Pay(doubled));
        if (!_adDispatcher.IsAvailable)
        {
            _clickablePanel.OnClickedCallback = Continue;
            return;
        }

        _tapToContinue.Active = false;
        await SceneSafeTask.Delay(OfferDelay);
        _adBlackPanel.Node.Active = true;
        await _adBlackPanel.FadeTo(OfferDimming, OfferDimmingSeconds).ToSceneSafeTask();
        _adPanel.PopIn();
        _adDispatcher.Show(() => OnFinished().Forget());
    }

    /// <summary>Replaces the single reward, which the win has already saved for the lobby to claim.</summary>
    private static void Pay(int coins)
    {
        PlayerResources.Instance.AddToCoinsBuffer(coins);
        DataParameters.Save();
    }

    private void Continue()
    {
        _clickablePanel.OnClickedCallback = null;
        EventBus.Dispatch(BusEventType.UIButtonClicked);
        OnFinished().Forget();
    }

    private async Task OnFinished()
    {
        _adPanel.PopOut();
        await SceneSafeTask.Delay(LeavingDelay);
        await GameManager.ReturnToLobby();
    }
}
