/*
 * Checks that the purchase processing screen, raised over an open reward screen, holds back a tap
 * that would close the reward, and that a tap after it is gone completes the show.
 */
using Quorvel.Lobby.Rewards;

namespace Quorvel.Tests.Lobby;

public sealed class PrizeScreenTests
{
    [Fact]
    public void A_purchase_in_progress_covers_a_reward_screen_and_keeps_its_tap()
    {
        using var game = Game.StartInLobby(level: 30).UntilHome();
        var show = game.WaitFor<PrizeController>()
            .ShowRewardScreen(new(InventoryItemType.Coins, 40), sendPrizeToUI: false);
        game.StepSeconds(0.6);

        ShopController.Instance.TogglePurchaseProcessingScreen(true);
        game.StepSeconds(0.3);
        game.ClickAt(Screen.Size / 2);
        game.StepSeconds(0.3);
        // The show is still pending here, so the first tap did not reach the reward.
        Assert.Equal((false, true), (show.IsCompleted, game.Sees("Processing...")));

        ShopController.Instance.TogglePurchaseProcessingScreen(false);
        game.StepSeconds(0.3);
        game.ClickAt(Screen.Size / 2);
        game.Await(show);
    }
}
