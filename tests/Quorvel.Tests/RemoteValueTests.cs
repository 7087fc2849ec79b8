/*
 * Starts games with remote JSON whose values differ from the defaults, then plays until the
 * feature concerned has used its value. Most checks read coins, items or saved records; others
 * wait for a text on the screen or count analytics events. With builds the JSON for a single key,
 * while tests of several keys write it out.
 */
using Quorvel.Lobby.Activities;
using Quorvel.Tests.Level;
using Quorvel.Tests.Meta;
using static Quorvel.Foundation.InventoryItemType;

namespace Quorvel.Tests;

/// <summary>Many keys share a default, so only other values show that each reaches its own reader.</summary>
public sealed class RemoteValueTests
{
    [Fact]
    public void A_new_player_starts_with_the_remote_amounts()
    {
        // The three amounts differ, so a key read in place of another shows up as a wrong number.
        var remote = """{ "initial_coins_amount": 11, "initial_booster_amount": 12, "initial_global_amount": 13 }""";
        using var game = NewPlayer.Start(remote);

        InventoryItemType[] types = [Coins, BombBoosters, Spins];
        Assert.Equal([11, 12, 13], types.Select(type => Inventory.Instance[type].Quantity));
    }

    [Theory]
    [InlineData("missile_booster_cost", MissileBoosters)]
    [InlineData("bomb_booster_cost", BombBoosters)]
    [InlineData("disco_ball_booster_cost", DiscoBallBoosters)]
    [InlineData("hammer_global_cost", Hammers)]
    [InlineData("brush_global_cost", Brushes)]
    [InlineData("bucket_global_cost", Buckets)]
    [InlineData("spin_global_cost", Spins)]
    public void An_item_costs_its_remote_price(string key, InventoryItemType type)
    {
        using var game = NewPlayer.Start(With(key, 7).RemoteJson);

        new ResourceBuyer().BuyResource(type);

        // A new player has 2000 coins when the remote values don't set an amount, and 2000 - 7 =
        // 1993.
        Assert.Equal(1993, game.Coins.Quantity);
    }

    [Theory]
    [InlineData("unlock_cookbook_treasures_on_level", "ProgressBarMission")]
    [InlineData("unlock_daily_bonus_on_level", "DailyBonus")]
    [InlineData("unlock_daily_mission_on_level", "DailyMission")]
    [InlineData("unlock_quorvel_express_on_level", "WinsMission")]
    public void An_activity_opens_at_its_remote_level(string key, string record)
    {
        using var game = Game.StartInLobby(level: 3, options: With(key, 3)).UntilHome();

        DataParameter[] records =
        [
            DataParameters.ProgressBarMission,
            DataParameters.DailyBonus,
            DataParameters.DailyMission,
            DataParameters.WinsMission,
        ];
        // A record exists once its activity has opened. Comparing the whole list also proves that
        // the other three stay closed at level 3.
        Assert.Equal([record], records.Where(each => each.Exists()).Select(each => each.Key));
    }

    [Fact]
    public void Hearts_come_back_and_are_refilled_at_the_remote_interval_and_price()
    {
        using var game = NewPlayer.Start("""{ "lives_timer_interval_seconds": 600, "lives_refill_cost": 7 }""");
        // Hearts go from 5 to 3, and the step lets the timer start. One interval of 600 seconds,
        // or 10 minutes, brings them to 4, and the refill to 5 for 7 coins.
        game.Hearts.Remove(2);
        game.Step();

        // Rounded, because the step may already have used up a little of the interval.
        Assert.Equal(10, Math.Round(PlayerResources.Instance.GetTimeSpanUntilNextLife().TotalMinutes));
        game.SetClockForward(10);
        Assert.Equal(4, game.Hearts.Quantity);

        PlayerResources.Instance.Buyer.BuyHeartsRefill();
        Assert.Equal((5, 1993), (game.Hearts.Quantity, game.Coins.Quantity));
    }

    [Fact]
    public void The_chefs_gift_waits_for_its_remote_level()
    {
        using var game = Game.StartInLobby(level: 4, isFirstVisit: true, options: With("chef_reward_on_level", 4));

        // The wait is itself the check: the gift's text has to appear.
        game.Until(() => game.Sees("Chef's Reward"));
    }

    [Fact]
    public void A_win_pays_the_remote_reward()
    {
        using var game = Game.Start(
            LevelFixtures.WonByLastMove,
            isSwitch: true,
            options: With("level_complete_reward", 77)
        );

        game.MatchTomatoes();
        game.UntilWellDone();

        // The total equals the reward exactly, so this win must add no other coins.
        Assert.Equal(77, DataParameters.CoinsEarnedFromLevel.Get());
    }

    [Fact]
    public void A_level_watches_its_frame_rate_by_the_remote_threshold_interval_and_cooldown()
    {
        // No stepped frame rate reaches a threshold of 1000, so every check finds it low. Checks
        // every 2 seconds would alone give about five reports in 10 seconds; the cooldown cuts
        // them to two.
        var remote = """
            { "low_fps_report_threshold": 1000, "low_fps_check_interval_seconds": 2, "low_fps_event_cooldown_seconds": 3 }
            """;
        using var game = Game.Start(
            LevelFixtures.WonWithThreeLeft,
            isSwitch: true,
            options: new() { RemoteJson = remote }
        );
        game.UntilPlaying();

        game.StepSeconds(10);

        Assert.Equal(2, game.Sent("low_fps_detected").Count);
    }

    /// <summary>
    /// With the doubled dollar sign single braces are literal, so With("a", 7) gives { "a": 7 }.
    /// </summary>
    private static DriverOptions With(string key, int value) => new() { RemoteJson = $$"""{ "{{key}}": {{value}} }""" };
}
