/*
 * Lays out everything in its constructor and leaves ScreenTask at the empty default, so a tap can
 * close it once the base class's dismiss delay has passed.
 */
namespace Quorvel.Lobby.Rewards;

/// <summary>One prize, large, under a header.</summary>
internal sealed class RewardScreen : PrizeScreen
{
    private const float PrizeSize = 460;

    public RewardScreen(Prize prize, string screenHeader)
        : base(screenHeader)
    {
        var view = new PrizeView(prize, PrizeSize);
        // An unlimited prize hides its amount because the text below the picture tells it instead.
        view.ToggleAmountText(!prize.IsUnlimited);
        Stage.Containing(
            Ui.Sunburst(1250).Appearing(),
            RewardEffects.Fanfare(),
            view.Bobbing(height: 14).Appearing(delay: 0.08f),
            Ui.Twinkles(700, 640),
            prize.IsUnlimited
                ? Ui.Text($"Unlimited for {prize}", TextStyle.Title.Golden()).At(0, -370).Appearing(delay: 0.25f)
                : null
        );
    }
}
