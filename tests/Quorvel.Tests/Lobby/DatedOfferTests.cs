/*
 * Plays the rolling and limited time offers through the Game driver: clicks and waits go in, and
 * coins, inventory, visible texts and sent events are checked afterwards. Stored state outlives
 * Game.Restart, so the tests that kill the game show what had been saved by that moment. Buy
 * carries a purchase as far as its result popup, and TopGift reads the gift that is next in line.
 * The giftsTaken argument sets the step of the rolling offer at which a test begins.
 */
using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Activities.Offers;
using Quorvel.Lobby.Rewards;

namespace Quorvel.Tests.Lobby;

public sealed class DatedOfferTests
{
    private const string Rolling = "Rolling Gifts";
    private const string Limited = "Limited Offer";
    private const int StartingCoins = 2000;

    [Fact]
    public void The_showcase_introduces_both_offers_and_both_can_be_bought()
    {
        using var game = Game.StartInLobby(level: 2, options: new() { RemoteFiles = ["showcase"] }, arrange: () =>
        {
            DataParameters.RollingOffer.Delete();
            DataParameters.LimitedTimeOffer.Delete();
        });

        game.WaitFor<RollingOfferPopup>();
        Assert.Equal(new DateTime(2027, 3, 5), DataParameters.RollingOffer.Get()!.EndTime);
        // Steps 0 to 2 are free and step 3 is paid, as the claim events below confirm. The wait
        // lets one gift leave before the next "Free" is clicked.
        for (var gift = 0; gift < 3; gift++)
        {
            game.Click("Free");
            game.StepSeconds(2.2);
        }
        Buy(game, "rolling_offer_1");
        game.Click("OK");
        game.StepSeconds(1);
        game.Click("Close");
        game.WaitFor<LimitedTimeOfferPopup>();
        Buy(game, "limited_time_offer");
        game.Click("OK");
        game.StepSeconds(2);

        // The gifts and the two purchases add 10,100 to the starting 2,000, so 12,100 in all.
        Assert.Equal(StartingCoins + 100 + 2000 + 8000, game.Coins.Quantity);
        Assert.False(game.Sees(Limited));
        var claims = game.SentEvents.Where(sent => sent.Name == "rolling_offer_step_claimed");
        Assert.Equal(
            [(0, null), (1, null), (2, null), (3, "rolling_offer_1")],
            claims.Select(sent => ((double)sent.Parameters["number"]!, (string?)sent.Parameters["product_id"]))
        );
    }

    [Fact]
    public void A_gift_is_given_once_however_hastily_it_is_clicked_and_closed()
    {
        using var game = Game.StartWithOffers(giftsTaken: 1);

        game.Click(Rolling);
        // The second click and the immediate close both fall while the gift is being taken. A
        // double claim would push the coins past 2,100 or move the top gift beyond the hearts.
        game.DoubleClick("Free");
        game.Click("Close");
        game.StepSeconds(0.5);
        game.UntilHome().Click(Rolling);
        game.StepSeconds(1);

        Assert.Equal(InventoryItemType.Hearts, TopGift(game).PrizeSet.First.InventoryItemType);
        Assert.Equal(StartingCoins + 100, game.Coins.Quantity);
        Assert.Equal(game.Coins.Quantity, game.All<CoinsBar>().First().VisualItem!.Quantity);
    }

    [Fact]
    public void A_kill_after_paying_or_on_a_chest_keeps_the_gift_and_its_step()
    {
        using var game = Game.StartWithOffers(giftsTaken: 6);
        game.Click(Rolling);
        Buy(game, "rolling_offer_2");

        // Buy has left its result popup open, so the game dies before "OK" is pressed; the 3,000
        // coins must already be stored.
        game.Restart(kill: true);
        game.UntilHome().Click(Rolling);
        Assert.Equal(StartingCoins + 3000, game.Coins.Quantity);
        // Read after the restart and before the chest gift, so that the final check measures this
        // one gift alone.
        var hammers = Inventory.Instance[InventoryItemType.Hammers].Quantity;
        game.Click("Free");
        game.WaitFor<ChestScreen>();

        game.Restart(kill: true);
        game.UntilHome().Click(Rolling);
        Assert.Equal(InventoryItemType.Hearts, TopGift(game).PrizeSet.First.InventoryItemType);
        Assert.Equal(hammers + 1, Inventory.Instance[InventoryItemType.Hammers].Quantity);
    }

    [Fact]
    public void The_last_gift_finishes_the_offer()
    {
        // Fourteen gifts taken leave one, so a single "Free" must complete the list.
        using var game = Game.StartWithOffers(giftsTaken: 14);

        game.Click(Rolling);
        game.Click("Free");
        game.Until(() => game.Sees("All unwrapped!"));
        game.Click("Close");
        game.Until(() => game.Sees("FinishedPanel"));

        Assert.Single(game.Sent("rolling_offer_all_steps_claimed"));
    }

    [Fact]
    public void A_step_beyond_the_list_is_finished_and_both_offers_go_when_their_time_is_up()
    {
        using var game = Game.StartWithOffers(giftsTaken: 40);
        game.Click(Rolling);
        game.Until(() => game.Sees("All unwrapped!"));
        game.Click("Close");

        game.Minimize(TimeSpan.FromDays(3));
        game.StepSeconds(1);

        Assert.False(game.Sees(Rolling) || game.Sees(Limited));
    }

    [Fact]
    public void A_sold_out_offer_stays_away_until_a_new_period()
    {
        using var game = Game.StartWithOffers();
        game.Click(Limited);
        Buy(game, "limited_time_offer");

        game.Restart(kill: true);
        Assert.False(game.UntilHome().Sees(Limited));

        // A record that has run out makes the remote dates a new period.
        DataParameters.LimitedTimeOffer.Set(new(OnlineTime.Now.AddDays(-5), true));
        game.Restart();
        Assert.True(game.UntilHome().Sees(Limited));
    }

    /// <summary>
    /// Leaves the result popup open: the caller either clicks "OK" or restarts the game on it.
    /// </summary>
    private static void Buy(Game game, string productId)
    {
        game.Click(productId);
        game.Click("Buy");
        game.WaitFor<PurchaseResultPopup>();
    }

    /// <summary>
    /// The next gift is the panel with the greatest Y. The popup must hold at least one panel, or
    /// MaxBy yields null and the read throws.
    /// </summary>
    private static RollingOfferData TopGift(Game game) =>
        game.WaitFor<RollingOfferPopup>().Node.GetInChildren<GiftPanel>().MaxBy(panel => panel.Node.Position.Y)!.Gift;
}
