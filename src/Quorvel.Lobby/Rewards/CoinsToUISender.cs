/*
 * Sends a fixed number of coins flying to the coins bar, whatever the amount, while a "+amount"
 * text rises and fades. SendAsync starts all flights together, each with its own delay, and gives
 * the bar the whole amount when the first one lands. Its task ends with the last landing; the text
 * is not awaited and cleans up after itself.
 */
using Quorvel.Shell.Widgets;

namespace Quorvel.Lobby.Rewards;

/// <summary>Throws a shower of coins from the middle of the canvas that it is put on into the coins bar.</summary>
public sealed class CoinsToUISender : Component
{
    public const int NumOfCoinsToAnimate = 12;

    private const float StartingDelay = 0.1f;
    private const float DelayBetweenCoinsSeconds = 0.05f;
    private const float FadeDuration = 0.15f;
    private const float Duration = 0.8f;
    private const float CoinJumpPower = -160;
    private const float CoinSize = 116;
    private const float TextYOffset = 130;
    private const float TextMoveDuration = 1.6f;
    private const float TextStayDuration = 0.1f;

    /// <summary>
    /// The full size of the box: Scatter.Within goes half of it each way, so coins start at most
    /// 170 across and 120 up or down from the middle.
    /// </summary>
    private static readonly Vector2 MaxCoinsDistance = new(340, 240);

    private readonly CoinsBar _coinsBar;
    private readonly HitEffect _hitEffect;

    public CoinsToUISender(CoinsBar coinsBar)
    {
        _coinsBar = coinsBar;
        _hitEffect = Node.Stretched().Add(new HitEffect(coinsBar.Icon.Get<Image>()!));
    }

    /// <summary>The bar begins to count when the first coin lands. Ends when the last one has.</summary>
    public async Task SendAsync(int coinsToSend)
    {
        await SceneSafeTask.Delay(StartingDelay);
        EventBus.Dispatch(BusEventType.LobbyCoinsAppear);
        // Filling the array calls Throw for every coin at once; a bare Select would start nothing
        // until enumerated. Coin 0 lands after 0.8 seconds, and coin 11 after 0.55 + 0.8 = 1.35.
        Task[] flights = [.. Enumerable.Range(0, NumOfCoinsToAnimate).Select(i => Throw(i * DelayBetweenCoinsSeconds))];
        ShowAmountTextAnimation(coinsToSend);
        await flights[0];
        _coinsBar.Add(coinsToSend);
        await Task.WhenAll(flights);
    }

    private async Task Throw(float delay)
    {
        var coin = Node.AddChild(new Coin(CoinSize).At(Scatter.Within(MaxCoinsDistance)).Faded(0));
        var node = coin.Node;
        await new Sequence(node)
            .AppendCallback(coin.StartSpinAnimation)
            .Append(node.FadeTo(1, FadeDuration))
            .Join(
                node.JumpTo(_coinsBar.Icon.WorldRect.Center, CoinJumpPower * Node.WorldScale.Y, Duration)
                    .Eased(Ease.InCubic)
            )
            .Delayed(delay)
            .ToSceneSafeTask();
        coin.DestroyAfterTrail();
        _hitEffect.Hit();
        EventBus.Dispatch(BusEventType.CoinRewarded, false);
    }

    /// <summary>
    /// The text rises from -170 to -40 in 1.6 seconds, which equals the fades and the pause: 1 +
    /// 0.1 + 0.5. Change one and the text stops early or vanishes while moving.
    /// </summary>
    private void ShowAmountTextAnimation(int coins)
    {
        var text = Node.AddChild(Ui.Text($"+{coins}", TextStyle.Display).At(0, -TextYOffset - 40).Faded(0)).Node;
        text.SlideBy(new Vector2(0, TextYOffset), TextMoveDuration);
        new Sequence(text)
            .Append(text.FadeTo(1, 1).Eased(Ease.OutExpo))
            .AppendInterval(TextStayDuration)
            .Append(text.FadeTo(0, 0.5f))
            .OnComplete(() => text.Destroy());
    }
}
