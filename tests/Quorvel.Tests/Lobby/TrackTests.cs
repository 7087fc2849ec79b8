/*
 * Covers two lobby activities that pay out step by step: the cookbook, filled here by red pieces,
 * and the express, filled by wins. Game.ReturnWith brings the player to the lobby with such
 * results, and the tests then follow the popups and prize screens and compare the coins with the
 * starting 2000. The cookbook brings up its rewards by itself, whereas the express pays only when
 * its claim button is clicked. Restart, with a kill or a jump in time, checks what was stored by
 * then. Track swaps an activity's steps for short ones through the remote configuration.
 */
using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Activities.Cookbook;
using Quorvel.Lobby.Rewards;

namespace Quorvel.Tests.Lobby;

public sealed class TrackTests
{
    private const string Cookbook = "Cookbook Treasures";
    private const string Express = "Quorvel Express";
    private const int StartingCoins = 2000;

    private static readonly MissionObjective Reds = new(GridObjectType.Red);
    private static readonly MissionObjective Wins = new(WonLevelProperty.Win);

    /// <summary>
    /// The 62 reds fill the steps of 15 and 40 and leave 7 towards the next one of 120.
    /// </summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void The_cookbook_shows_a_reward_for_each_filled_step_and_carries_the_rest_on(int width, int height)
    {
        using var game = Game.ReturnWith(
            reds: 15 + 40 + 7,
            options: new DriverOptions { ScreenSize = new(width, height) }
        );

        game.Until(() => game.Sees("+62"));
        game.WaitFor<RewardScreen>();
        Assert.True(game.Sees("0 / 40"));
        game.TapThroughPrizes().StepSeconds(1);

        Assert.True(game.Sees("7 / 120"));
        Assert.Equal(StartingCoins + 100, game.Coins.Quantity);
        Assert.Equal(game.Coins.Quantity, game.All<CoinsBar>().First().VisualItem!.Quantity);
    }

    [Fact]
    public void A_kill_on_the_cookbooks_prize_screen_neither_loses_nor_doubles_the_prize()
    {
        using var game = Game.ReturnWith(reds: 15 + 40);
        game.WaitFor<RewardScreen>();

        // The kill comes while the prize is still on screen. Ending with exactly 100 more coins
        // means that the payment was stored by then and is not made again after the restart.
        game.Restart(kill: true);
        game.UntilHome();

        Assert.Equal(StartingCoins + 100, game.Coins.Quantity);
        Assert.True(game.Sees("0 / 120"));
    }

    [Fact]
    public void The_cookbook_is_out_of_reach_before_its_level_and_then_opens_on_the_current_steps_prize()
    {
        // The first game is disposed of before the second one starts.
        using (var early = Game.ReturnWith(level: 4).UntilHome())
            Assert.False(early.CanClick(Cookbook));

        // Of 20 reds, 15 fill the first step, so the popup should open on the second with 5 of 40
        // and its prize of 100.
        using var game = Game.ReturnWith(reds: 20, level: 5, isFirstVisit: true);
        var popup = game.WaitFor<ProgressBarMissionPopup>();

        var texts = popup.Node.GetInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains("5 / 40", texts);
        Assert.Contains("100", texts);
    }

    [Fact]
    public void Filling_only_the_last_step_finishes_the_cookbook_until_its_next_period()
    {
        // A single step of 10 is filled by 25 reds; the other 15 are not carried into the next
        // period, which starts at 0 and has paid 50 only once.
        var track = Track("cookbook_treasures_activity", new Mission(Reds, 10, CoinsPrize(50)));
        using var game = Game.ReturnWith(reds: 25, options: track).TapThroughPrizes();
        game.Until(() => game.Sees("CookbookFinished"));
        game.Click(Cookbook);
        game.WaitFor<LobbyActivityCompletedPopup>();

        game.Restart(after: TimeSpan.FromDays(7));
        game.UntilHome();

        Assert.True(game.Sees("0 / 10"));
        Assert.Equal(StartingCoins + 50, game.Coins.Quantity);
    }

    [Fact]
    public void A_track_of_mixed_objectives_is_hidden()
    {
        // The steps of one track must share an objective. The mix is reported as an error and
        // hides the express alone, leaving the cookbook clickable.
        var track = Track("quorvel_express_activity", new(Wins, 1, CoinsPrize(1)), new(Reds, 1, CoinsPrize(1)));
        using var game = Game.ReturnWith(options: track with { ExpectedErrors = ["different objective"] }).UntilHome();

        Assert.False(game.Sees(Express));
        Assert.True(game.CanClick(Cookbook));
    }

    /// <summary>
    /// Chests open at 5, 10 and 15 wins: 1 win leaves 4 to go, and 9 leave 1 to go while the first
    /// chest already waits to be claimed. Further wins past 15 change nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "Win <color=red>4</color> more games to open the next chest!", "All Aboard!")]
    [InlineData(9, "Win <color=red>1</color> more game to open the next chest!", "ClaimChest")]
    [InlineData(20, "Mission complete!\n Claim your reward", "ClaimChest")]
    public void The_express_says_what_is_left_and_pays_nothing_when_closed(int wins, string text, string button)
    {
        using var game = Game.ReturnWith(wins: wins).UntilHome();

        game.Click(Express);
        game.Until(() => game.CanClick(button));
        Assert.Contains(text, game.Texts);
        game.Click("Close");
        game.UntilHome();

        Assert.Equal(StartingCoins, game.Coins.Quantity);
    }

    [Fact]
    public void The_express_pays_one_step_for_each_claim_even_if_killed_on_its_prize_screen()
    {
        // Two wins fill both steps of one win at once, yet each click on the claim button pays
        // one: 300 through the chest screen, then 40 through the plain reward screen.
        PrizeSet chest = new([new(InventoryItemType.Coins, 300)], PrizeSetType.Small);
        var track = Track("quorvel_express_activity", new(Wins, 1, chest), new(Wins, 1, CoinsPrize(40)));
        using var game = Game.ReturnWith(wins: 2, options: track).UntilHome();

        game.Click(Express);
        game.Click("ClaimChest");
        game.WaitFor<ChestScreen>();
        game.Restart(kill: true);
        Assert.Equal(StartingCoins + 300, game.UntilHome().Coins.Quantity);

        game.Click(Express);
        game.Click("ClaimChest");
        game.WaitFor<RewardScreen>();
        game.TapThroughPrizes().Click(Express);
        game.WaitFor<LobbyActivityCompletedPopup>();
        Assert.Equal(StartingCoins + 340, game.Coins.Quantity);
    }

    [Fact]
    public void An_express_chest_left_unclaimed_lapses_with_its_period()
    {
        using var game = Game.ReturnWith(wins: 6).UntilHome();
        game.Until(() => game.Sees("6 / 15"));

        // Six wins had filled the first step, but its prize was not claimed. The new period resets
        // both the counts and the claimed flags and pays nothing for it.
        game.Restart(after: TimeSpan.FromDays(3));
        game.UntilHome();

        Assert.Equal(
            [(0, false), (0, false), (0, false)],
            DataParameters.WinsMission.Get()!.Data!.Select(step => (step.CurrentAmount, step.PrizeSet.IsClaimed))
        );
        Assert.Equal(StartingCoins, game.Coins.Quantity);
        Assert.True(game.Sees("0 / 15"));
    }

    private static PrizeSet CoinsPrize(int amount) => new(new Prize(InventoryItemType.Coins, amount));

    /// <summary>
    /// With two dollar signs only double braces are filled in, so the single ones stay as the JSON
    /// object's own.
    /// </summary>
    private static DriverOptions Track(string key, params Mission[] steps) =>
        new() { RemoteJson = $$"""{ "{{key}}": {{Json.Serialize(steps)}} }""" };
}
