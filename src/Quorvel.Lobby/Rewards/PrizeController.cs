namespace Quorvel.Lobby.Rewards;

/// <summary>
/// Shows prizes that are already in the inventory: on a screen, and flying to where they are counted. It has a canvas of
/// its own above the popups, and locks all other input while it works.
/// </summary>
public sealed class PrizeController : Component
{
    public const string DefaultRewardScreenHeader = "Reward";

    private const float SecondsBetweenPrizes = 0.3f;

    private readonly Node _screensContainer = Ui.Layer();
    private readonly HeartsBar _heartsBar;
    private readonly Node _playButton;

    /// <param name="playButton">Where everything lands that has no bar.</param>
    public PrizeController(CoinsBar coinsBar, HeartsBar heartsBar, Node playButton)
    {
        (_heartsBar, _playButton) = (heartsBar, playButton);
        CoinsSender = new CoinsToUISender(coinsBar);
        Node.AddChild(
            Ui.Canvas(SortingLayers.PrizeScreens)
                .Containing(ProgressSender, _screensContainer, CoinsSender, SpriteSender)
        );
    }

    public CoinsToUISender CoinsSender { get; }

    /// <summary>Flies one large picture: an item.</summary>
    public SpriteToUISender SpriteSender { get; } = new() { ImageSize = 230, JumpPower = 220 };

    /// <summary>Flies a flock of small pictures: what a mission collects.</summary>
    public SpriteToUISender ProgressSender { get; } =
        new()
        {
            ImageSize = 120,
            DistanceVariation = new Vector2(300, 240),
            JumpPower = 120,
            MaxAmount = 8,
        };

    public Task SendPrizesToUI(IEnumerable<Prize> prizes) =>
        WithInputLocked(async () =>
        {
            List<Task> flights = [];
            foreach (var prize in prizes)
            {
                flights.Add(SendPrizeToUI(prize, prizeOrigin: null));
                await SceneSafeTask.Delay(SecondsBetweenPrizes);
            }
            await Task.WhenAll(flights);
        });

    /// <param name="prizeOrigin">Where the flight starts; by default, the middle of the screen.</param>
    public Task ShowRewardScreen(
        Prize prize,
        string screenHeader = DefaultRewardScreenHeader,
        bool sendPrizeToUI = true,
        Node? prizeOrigin = null
    ) =>
        WithInputLocked(async () =>
        {
            await _screensContainer.AddChild(new RewardScreen(prize, screenHeader)).Activate();
            if (sendPrizeToUI)
                await SendPrizeToUI(prize, prizeOrigin);
        });

    /// <summary>Flies nothing: follow it with <see cref="SendPrizesToUI"/>.</summary>
    public Task ShowChestScreen(PrizeSet prizeSet) =>
        WithInputLocked(async () => await _screensContainer.AddChild(new ChestScreen(prizeSet)).Activate());

    /// <summary>The whole show for a set: a single prize's reward screen or a chest's screen, and then the flights.</summary>
    public async Task ShowPrizeSet(PrizeSet prizeSet, Node? singlePrizeOrigin = null)
    {
        if (prizeSet.PrizeSetType == PrizeSetType.None)
        {
            await ShowRewardScreen(prizeSet.First, prizeOrigin: singlePrizeOrigin);
            return;
        }
        await ShowChestScreen(prizeSet);
        await SendPrizesToUI(prizeSet.Prizes);
    }

    private static Task WithInputLocked(Func<Task> show) => InputController.LockService.LockAllWhile(show());

    private async Task SendPrizeToUI(Prize prize, Node? prizeOrigin)
    {
        if (prize.InventoryItemType == InventoryItemType.Coins)
        {
            await CoinsSender.SendAsync(prize.Amount);
            return;
        }
        var isHearts = prize.InventoryItemType == InventoryItemType.Hearts;
        var target = isHearts ? _heartsBar.Icon : _playButton;
        await SpriteSender.SendSprites(MissionSpritesSO.GetSpriteByPrize(prize), amount: 1, target, prizeOrigin);
        if (isHearts)
            _heartsBar.Add(prize);
        else
            _playButton.Punch(0.08f);
    }
}
