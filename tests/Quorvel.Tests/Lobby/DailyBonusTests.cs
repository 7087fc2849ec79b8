/*
 * Follows the daily bonus, in which the player lifts a cloche for a prize paid now and another for
 * a prize paid later. One test checks the random draw itself, one the first visit, and the others
 * start from Open, which replaces the day's draw with 100 coins for now and 200 for later.
 * Starting from 1000 coins, a total of 1300 therefore means that both were paid exactly once, even
 * across restarts, kills and the end of the day.
 */
using System.Text.Json.Nodes;
using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Activities.Cloches;
using Quorvel.Lobby.Activities.Daily;
using Quorvel.Lobby.Rewards;

namespace Quorvel.Tests.Lobby;

public sealed class DailyBonusTests
{
    private const string Button = "Daily Bonus";
    private const int Coins = 1000;

    /// <summary>
    /// Both hidden prizes get these two, neither of them coins, so a decoy paid by mistake would
    /// not raise the coin total.
    /// </summary>
    private static readonly Prize[] Decoys = [new(InventoryItemType.Hammers, 1), new(InventoryItemType.Spins, 1)];

    private static DailyBonusData Saved => DataParameters.DailyBonus.Get()!.Data!;

    [Fact]
    public void A_draw_has_four_decoys_unlike_its_prizes_and_one_another()
    {
        using var driver = new Driver();
        var config = MissionsDefaults.DailyBonusPrizesConfig;

        // The draw is random, so it is repeated to give a clash between prizes a chance to show.
        for (var day = 0; day < 50; day++)
        {
            var data = DailyBonusData.Draw(config, levelNumber: 20, previousDay: null);
            var decoys = data.PrizeForNow.FakePrizes.Concat(data.PrizeForLater.FakePrizes);
            InventoryItemType[] real =
            [
                data.PrizeForNow.Prize.InventoryItemType,
                data.PrizeForLater.Prize.InventoryItemType,
            ];
            // Except also removes duplicates, so 4 is reached only if the four decoys differ from
            // one another and from both prizes. Two equal decoys would give 3.
            Assert.Equal(4, decoys.Select(prize => prize.InventoryItemType).Except(real).Count());
        }
        Assert.Equal(15, config.ProbabilityPrizes.Prizes.Count);
        // The member names are compared in order, since this is the form in which the day is
        // stored.
        Assert.Equal(
            ["claim_time", "prize_for_now", "prize_for_later", "claim_time_span", "previous_day_prize"],
            JsonNode
                .Parse(Json.Serialize(DailyBonusData.Draw(config, 20, null)))!
                .AsObject()
                .Select(member => member.Key)
        );
    }

    [Fact]
    public void The_first_visit_points_at_the_button_and_opens_one_popup()
    {
        using var game = Game.StartInLobby(15, isFirstVisit: true);

        game.Click(Button);
        game.WaitFor<DailyBonusPopup>();
        game.Click("Continue");

        game.WaitFor<DailyMissionPopup>();
        Assert.Single(game.SentEvents, sent =>
            sent.Name == "popup_shown" && $"{sent.Parameters}".Contains("DailyBonus")
        );
    }

    [Fact]
    public void A_day_pays_one_prize_at_the_pick_and_the_other_an_hour_later()
    {
        using var game = Open();

        var picked = game.LiftCloche(1);
        var row = picked.Node.Parent!.GetInChildren<ClocheView>().ToList();
        // A click on a second cloche after the pick must neither move the prize nor pay again.
        game.ClickAt(Screen.FromWorld(row[0].Node.WorldPosition));
        game.StepSeconds(1.5);
        // The prize is under the middle cloche, the one that was lifted, and the decoys fill the
        // others from left to right.
        Assert.Equal(
            new[] { Decoys[0], Saved.PrizeForNow.Prize, Decoys[1] }.Select(MissionSpritesSO.GetSpriteByPrize),
            row.Select(cloche => cloche.Node.GetInChildren<PrizeView>().Single().Sprite)
        );
        Assert.Equal(Coins + 100, game.Coins.Quantity);

        game.LiftCloche();
        game.Until(() => game.CanClick("Now"));
        Assert.False(game.CanClick("Claim"));
        game.Click("Continue");
        game.Until(() => game.Sees("LaterPrizeTimer"));
        // The hour passes while the game is minimised, so the timer has to catch up soon after the
        // return.
        game.Minimize(TimeSpan.FromHours(1));
        game.Until(() => !game.Sees("LaterPrizeTimer"), maxFrames: 60);

        game.Click(Button);
        game.WaitFor<DailyBonusPopup>();
        // The second click must not pay again: 1000 + 100 + 200 = 1300, both in the inventory and
        // on the bar.
        game.DoubleClick("Claim");
        Assert.Equal(Coins + 300, game.Coins.Quantity);
        Assert.Equal(Coins + 300, game.All<CoinsBar>().First().VisualItem!.Quantity);
        game.Click("Continue");
        game.Click(Button);
        game.Until(() => game.Sees("All Treats Collected"));
        Assert.Equal(
            ["daily_bonus_now_prize_claimed", "daily_bonus_later_prize_picked", "daily_bonus_later_prize_claimed"],
            game.EventNames.Where(name => name.StartsWith("daily_bonus"))
        );
    }

    [Fact]
    public void A_kill_during_the_reveal_resumes_at_the_later_pick_and_a_video_skips_the_wait()
    {
        using var game = Open();
        game.LiftCloche();

        // The first prize was paid and saved at the pick, so after the kill the next cloche lifted
        // is the one for later.
        game.Restart(kill: true);
        game.UntilHome().Click(Button);
        game.LiftCloche();
        game.WatchVideo("Now");
        Assert.False(game.Sees("Now"));
        game.Click("Claim");

        Assert.Equal(Coins + 300, game.Coins.Quantity);
    }

    [Fact]
    public void A_prize_left_overnight_is_paid_once_even_if_the_game_is_killed_on_its_screen()
    {
        using var game = Open(wait: TimeSpan.FromDays(3));
        game.LiftCloche();
        game.LiftCloche();
        // The wait of three days would outlast the day, so the claim time is cut to the day's end.
        Assert.Equal(DataParameters.DailyBonus.Get()!.EndTime, Saved.ClaimTime);

        game.Restart(kill: true, after: TimeSpan.FromDays(1));
        game.UntilHome().Click(Button);
        game.WaitFor<RewardScreen>();
        // Killed while the reward screen is open. The payment must be stored by then, so the next
        // start goes to the new day's popup with the total still at 1300.
        game.Restart(kill: true);
        game.UntilHome().Click(Button);

        game.WaitFor<DailyBonusPopup>(maxFrames: 60);
        Assert.Equal(Coins + 300, game.Coins.Quantity);
        Assert.False(Saved.PrizeForNow.IsClaimed);

        game.Restart(after: TimeSpan.FromDays(1));
        game.UntilHome();
        // No pick was made on the second day, so the third has nothing to carry over.
        Assert.Null(Saved.PreviousDayPrize);
    }

    [Fact]
    public void A_later_prize_that_is_due_when_picked_can_be_claimed()
    {
        using var game = Open(wait: TimeSpan.Zero);
        game.LiftCloche();
        game.LiftCloche();

        game.Click("Claim");

        Assert.Equal(Coins + 300, game.Coins.Quantity);
    }

    /// <summary>Opens the popup of a day that holds 100 coins for now and 200 for later.</summary>
    private static Game Open(TimeSpan? wait = null)
    {
        var day = new DailyBonusData(Hidden(100), Hidden(200), wait ?? TimeSpan.FromHours(1), previousDayPrize: null);
        // Only the data is replaced, so the day keeps the end time it was given at the start.
        var game = Game.StartInLobby(16, coins: Coins, arrange: () =>
            DataParameters.DailyBonus.Set(DataParameters.DailyBonus.Get()! with { Data = day })
        );
        game.UntilHome().Click(Button);
        return game;

        static PreselectedPrize Hidden(int coins) => new(new Prize(InventoryItemType.Coins, coins), Decoys);
    }
}
