/*
 * Tests the player's stock of coins, hearts and boosters: its limits, unlimited time, the return
 * of hearts, purchases, and the bars that show it. Each test launches a new player's game, moves
 * its clock with SetClockForward or restarts it with Reopen, which saves first, and reads the
 * quantities back. The bars keep a visual amount apart from the real one, so the last two tests
 * change the inventory first and then tell the bar to catch up.
 */
using Quorvel.Platform.Clocks;
using static Quorvel.Foundation.InventoryItemType;

namespace Quorvel.Tests.Meta;

public sealed class InventoryTests
{
    private static readonly TimeSpan HalfHour = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Rounded to whole minutes, so that the moments spent stepping frames do not upset the
    /// comparison.
    /// </summary>
    private static double MinutesToNextHeart =>
        Math.Round(PlayerResources.Instance.GetTimeSpanUntilNextLife().TotalMinutes);

    [Fact]
    public void A_new_player_has_the_starting_items_and_a_clock_set_back_makes_none_unlimited()
    {
        using var game = NewPlayer.Start();
        // An hour back, an item's unset end of unlimited time must still not lie in the future.
        game.SetClockForward(-60);

        Assert.Equal([2000, 5, 3, 3, 3, 3, 3, 3, 3], Inventory.Instance.GetState().Values);
        Assert.DoesNotContain(Enum.GetValues<InventoryItemType>(), type => Inventory.Instance[type].IsUnlimited);
    }

    [Fact]
    public void Quantities_stay_between_zero_and_the_maximum()
    {
        using var game = NewPlayer.Start();
        // 5 - 1 + 3 would be 7 hearts and is held to 5; 2000 - 2500 coins stops at 0.
        game.Hearts.Decrement();
        game.Hearts.Add(3);
        game.Coins.Remove(2500);

        Assert.Equal((5, 0), (game.Hearts.Quantity, game.Coins.Quantity));
    }

    [Fact]
    public void Unlimited_time_adds_up_even_while_the_clock_is_not_fetched()
    {
        var isOnline = true;
        // The lambda reads isOnline when it runs, so turning it off before Reopen gives the
        // restarted game a clock that cannot be fetched.
        using var game = NewPlayer.Start(configure: () =>
            App.Provide<IOnlineClock>(isOnline ? new DeviceClock() : new WebClock("nowhere"))
        );
        game.Hearts.AddUnlimitedTime(HalfHour);
        game.Coins.AddUnlimitedTime(HalfHour);
        game.Hearts.Decrement();
        var end = game.Hearts.UnlimitedEndTime;
        // Hearts lost during unlimited time cost nothing, hence still 5. Coins go on showing their
        // number even with unlimited time added.
        Assert.Equal(("∞", 5, "2000"), ($"{game.Hearts}", game.Hearts.Quantity, $"{game.Coins}"));

        isOnline = false;
        game.Reopen(afterMinutes: 10);
        game.Hearts.AddUnlimitedTime(HalfHour);

        // Without a known time nothing counts as unlimited, but the new half hour is still added
        // to the stored end instead of being lost.
        Assert.Equal((false, end + HalfHour), (game.Hearts.IsUnlimited, game.Hearts.UnlimitedEndTime));
    }

    [Fact]
    public void Hearts_come_back_across_restarts_and_keep_the_rest_of_the_interval()
    {
        using var game = NewPlayer.Start();
        // Time that passes with full hearts must not be saved up for later.
        game.SetClockForward(500);
        game.Hearts.Decrement();
        game.SetClockForward(10);
        game.Hearts.Remove(2);
        // The 30 minutes run from the first loss, and losing more does not restart them: 10 have
        // passed, so 20 remain.
        Assert.Equal((2, 20), (game.Hearts.Quantity, MinutesToNextHeart));

        game.Reopen(afterMinutes: 65);
        // 10 + 65 minutes make two hearts and 15 minutes over, so 2 becomes 4 and 15 remain.
        Assert.Equal((4, 15), (game.Hearts.Quantity, MinutesToNextHeart));

        game.SetClockForward(-120);
        // A clock set back takes no hearts away and restarts the wait at a full 30 minutes.
        Assert.Equal((4, 30), (game.Hearts.Quantity, MinutesToNextHeart));
        game.Reopen(afterMinutes: -60);
        Assert.Equal((4, 30), (game.Hearts.Quantity, MinutesToNextHeart));
        game.SetClockForward(1000);
        game.Hearts.Decrement();
        Assert.Equal((4, 30), (game.Hearts.Quantity, MinutesToNextHeart));
    }

    [Fact]
    public void An_abandoned_level_costs_one_heart_once_and_it_comes_back()
    {
        using var game = NewPlayer.Start();
        DataParameters.IsQuitBeforeWin.Set(true);
        // The first opening takes the heart and the second must not take another. At 20 minutes it
        // is still missing, and 11 more pass the 30 that bring it back.
        game.Reopen();
        game.Reopen(afterMinutes: 20);
        Assert.Equal(4, game.Hearts.Quantity);

        game.Reopen(afterMinutes: 11);
        Assert.Equal(5, game.Hearts.Quantity);
    }

    /// <summary>
    /// A refill costs 900 and sets 1 heart to 5. At 5 or more nothing is charged, and 7 hearts are
    /// not cut down to 5.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1100)]
    [InlineData(5, 5, 2000)]
    [InlineData(7, 7, 2000)]
    public void A_refill_is_paid_for_only_below_the_maximum(int hearts, int heartsAfter, int coinsAfter)
    {
        using var game = NewPlayer.Start();
        game.Hearts.SetQuantity(hearts);

        PlayerResources.Instance.Buyer.BuyHeartsRefill();

        Assert.Equal((heartsAfter, coinsAfter), (game.Hearts.Quantity, game.Coins.Quantity));
    }

    [Fact]
    public void A_booster_is_bought_and_announced_only_with_enough_coins()
    {
        using var game = NewPlayer.Start();
        List<object> heard = [];
        // One purchase is announced twice on the same event type, and each subscriber hears only
        // its own payload type.
        EventBus.Subscribe<int>(BusEventType.ItemPurchased, cost => heard.Add(cost));
        EventBus.Subscribe<(InventoryItemType, int)>(BusEventType.ItemPurchased, pair => heard.Add(pair));
        game.ExpectError("without enough money");

        // A pack adds 3 to the starting 3 for 1500 coins. The 500 left do not pay for another,
        // which returns -1 and logs the expected error.
        Assert.Equal(6, PlayerResources.Instance.Buyer.BuyResource(BombBoosters));
        Assert.Equal(-1, PlayerResources.Instance.Buyer.BuyResource(BombBoosters));

        Assert.Equal(500, game.Coins.Quantity);
        Assert.Equal([(BombBoosters, 1500), 1500], heard);
    }

    [Fact]
    public void A_levels_coins_are_claimed_once_and_survive_a_kill()
    {
        using var game = NewPlayer.Start();
        PlayerResources.Instance.AddToCoinsBuffer(40);
        Assert.Equal(40, PlayerResources.Instance.ClaimCoinsBuffer());

        // The test saves nothing itself, so the 2040 coins and the empty buffer must have been
        // stored by the claim.
        game.Restart(kill: true);
        game.UntilPlayerLoaded();

        Assert.Equal((0, 2040), (PlayerResources.Instance.ClaimCoinsBuffer(), game.Coins.Quantity));
    }

    [Fact]
    public void Overlapping_counts_add_up_and_never_pass_the_real_amount()
    {
        using var game = NewPlayer.Start();
        var bar = SceneLoader.Persistent.Add(new CoinsBar(isUpdatedAutomatically: false));
        bar.Init();
        game.Coins.Add(500);
        bar.Add(250);
        game.Step(10);
        // The count is still under way after ten frames, so the next Add arrives in the middle and
        // has to extend the target to 2450 without dropping what is left of the 250.
        Assert.InRange(bar.VisualItem!.Quantity, 2001, 2249);
        bar.Add(200);
        game.StepSeconds(1);
        Assert.Equal(2450, bar.VisualItem.Quantity);

        // This brings the bar to the real 2500 at once; the 50 added next would pass it and is
        // ignored.
        ResourceBar.UpdateManualBars();
        bar.Add(50);
        game.StepSeconds(1);
        Assert.Equal(["2,500"], TextsOf(bar));
    }

    [Fact]
    public void The_hearts_bar_shows_full_then_the_next_heart_then_the_unlimited_time_once()
    {
        using var game = NewPlayer.Start();
        var bar = SceneLoader.Persistent.Add(new HeartsBar(isUpdatedAutomatically: false));
        bar.Init();
        Shows(canBuy: false, "Full", "5");

        game.Hearts.Decrement();
        ResourceBar.UpdateManualBars();
        Shows(canBuy: true, "00:29:59", "4");

        var prize = new Prize(Hearts, TimeSpan.FromHours(27.5));
        prize.Claim();
        // The prize is already in the inventory, but the bar shows it only when told through Add.
        Shows(canBuy: true, "00:29:59", "4");
        bar.Add(prize);
        Shows(canBuy: false, "1d 3h");
        // A second Add of the same prize adds no time: the bar follows the inventory's end, where
        // doubling would show 55 hours.
        bar.Add(prize);
        Shows(canBuy: false, "1d 3h");

        void Shows(bool canBuy, params string[] texts)
        {
            game.Step();
            Assert.Equal(texts, TextsOf(bar));
            Assert.Equal(canBuy, bar.BuyButton.Interactable);
        }
    }

    /// <summary>
    /// Hidden labels are left out, which is why unlimited time shows a single text without the
    /// count.
    /// </summary>
    private static IEnumerable<string> TextsOf(ResourceBar bar) =>
        bar.Node.GetInChildren<Label>().Where(label => label.Node.Active).Select(label => label.Text);
}
