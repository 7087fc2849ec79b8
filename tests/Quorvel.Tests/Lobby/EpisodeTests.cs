/*
 * Checks how the lobby moves a player between episodes, pays the episode prize and shows the
 * areas. Most tests arrange DataParameters.EpisodeNumber or EpisodePrize before the lobby opens,
 * because the entry compares the stored values with the player's level. WithPrize starts from zero
 * coins and a stored prize, so the balance afterwards is exactly what was paid. Restarts with kill
 * set then show at which point the prize has been paid and its record removed.
 */
using Quorvel.Lobby.Areas;
using Quorvel.Lobby.Rewards;

namespace Quorvel.Tests.Lobby;

public sealed class EpisodeTests
{
    /// <summary>
    /// A ribbon or prize depends on the stored number being behind the level's episode. At level 41
    /// a stored 2 becomes 3 and brings a prize, with a ribbon only if levels go on past 41. A
    /// stored 0 brings a ribbon but no prize, and a stored 9 is put back to 3 with neither.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 241, 1, true, false)]
    [InlineData(20, 1, 241, 1, false, false)]
    [InlineData(41, 2, 241, 3, true, true)]
    [InlineData(41, 2, 41, 3, false, true)]
    [InlineData(41, 3, 41, 3, false, false)]
    [InlineData(41, 9, 41, 3, false, false)]
    public void Only_a_change_of_episode_brings_a_ribbon_or_a_prize(
        int level,
        int stored,
        int lastLevel,
        int episode,
        bool hasRibbon,
        bool hasPrize
    )
    {
        using var game = Game.StartInLobby(
            level,
            options: new() { RemoteJson = $$"""{ "last_level": {{lastLevel}} }""" },
            arrange: () => DataParameters.EpisodeNumber.Set(stored)
        );

        Assert.Equal(
            (episode, hasRibbon, hasPrize),
            (
                DataParameters.EpisodeNumber.Get(),
                game.All<EpisodeUnlockScreen>().Any(),
                DataParameters.EpisodePrize.Exists()
            )
        );
    }

    [Fact]
    public void A_visit_beyond_the_last_episode_pays_nothing()
    {
        using var game = Game.StartInLobby(4).UntilHome();
        var episodes = game.WaitFor<EpisodesController>();
        // Announced before Init, which is the call that logs it.
        game.ExpectError("Level [250] is out of episodes boundaries.");
        // With the last episode already stored, level 250 is the only thing that could pass for
        // progress.
        DataParameters.EpisodeNumber.Set(episodes.Episodes[^1].Number);

        episodes.Init(250);
        episodes.SetUnlockScreenAndPrize(episodes.CurrentEpisode.Background);

        Assert.False(DataParameters.EpisodePrize.Exists());
    }

    [Fact]
    public void The_ribbon_waits_for_a_tap_and_remembers_an_early_one()
    {
        using var game = Game.StartInLobby(4, arrange: () => DataParameters.EpisodeNumber.Set(0));
        game.StepSeconds(5);
        Assert.True(game.Sees("Tap to cut the ribbon!"));

        // The first visit has moved the stored number on, so it is set back to bring the ribbon
        // again.
        DataParameters.EpisodeNumber.Set(0);
        game.Restart();
        game.UntilScene("Lobby");
        // The tap comes 0.4 seconds into the scene, and no other follows; reaching home shows that
        // it was enough.
        game.StepSeconds(0.4);
        game.Click("CutRibbon");

        Assert.Empty(game.UntilHome().All<EpisodeUnlockScreen>());
    }

    [Fact]
    public void The_prize_is_paid_once_wherever_the_game_is_killed()
    {
        using var game = WithPrize(new Prize(InventoryItemType.Coins, 150));
        game.WaitFor<EpisodePrizePopup>();

        game.Restart(kill: true);
        game.Click("Cloche");
        // Two frames after the pick, the second kill lands in the middle of the payment. A lost
        // prize would leave 0 coins and a repeated one 300.
        game.Step(2);
        game.Restart(kill: true);

        Assert.Equal(150, game.UntilHome().Coins.Quantity);
    }

    [Theory]
    [InlineData(false, 150)]
    [InlineData(true, 300)]
    public void A_kill_on_the_reward_screen_neither_loses_nor_doubles_the_prize(bool watchesVideo, int coins)
    {
        using var game = WithPrize(new Prize(InventoryItemType.Coins, 150));
        game.Click("Cloche");
        if (watchesVideo)
            game.WatchVideo("Double it");
        else
            game.Click("Claim");
        // Waits for the amount on the reward screen, so the kill falls after the choice but before
        // the screen is dismissed.
        game.Until(() => game.All<RewardScreen>().Any() && game.Sees($"{coins}"));

        game.Restart(kill: true);
        game.UntilHome();

        Assert.Equal((coins, coins), (game.Coins.Quantity, game.All<CoinsBar>().First().VisualItem!.Quantity));
        Assert.False(DataParameters.EpisodePrize.Exists() || game.All<EpisodePrizePopup>().Any());
    }

    [Fact]
    public void A_popup_closed_before_a_pick_shows_no_reward_and_keeps_the_prize()
    {
        using var game = WithPrize(new Prize(InventoryItemType.Coins, 150));

        // Closes the popup from code with no cloche picked; the record must survive for the next
        // visit.
        game.Await(game.WaitFor<EpisodePrizePopup>().CloseAsync());

        Assert.Equal((0, true), (game.UntilHome().Coins.Quantity, DataParameters.EpisodePrize.Exists()));
    }

    [Fact]
    public void An_offer_left_to_run_out_gives_way_to_the_plain_prize()
    {
        using var game = WithPrize(new Prize(InventoryItemType.Coins, 150));

        game.Click("Cloche");
        game.Click("Claim");

        game.Until(() => game.Sees("Tap to continue") && game.Sees("150"));
        Assert.Equal(150, game.Coins.Quantity);
    }

    [Fact]
    public void A_video_doubles_a_timed_prize_and_the_reward_screen_says_so()
    {
        using var game = WithPrize(new Prize(InventoryItemType.Hearts, TimeSpan.FromHours(1)));

        game.Click("Cloche");
        game.WatchVideo("Double it");

        game.Until(() => game.Sees("Tap to continue") && game.Sees("Unlimited for 2h"));
        // One hour doubled is 120 minutes. The lower bound allows for the time that has run since
        // the payment.
        Assert.InRange(game.Hearts.TimeUntilUnlimitedEnds.TotalMinutes, 119, 120);
    }

    [Fact]
    public void The_areas_open_on_the_current_one_with_the_finished_below_it()
    {
        using var game = Game.StartInLobby(43, options: new() { RemoteJson = """{ "last_level": 81 }""" });

        game.Click("AreasTab");
        game.StepSeconds(0.5);

        // Sorted from the bottom up, so index 2 is the area in progress, with two finished below
        // it and two locked above.
        var views = game.All<AreaView>().OrderBy(view => view.Node.WorldPosition.Y).ToList();
        Assert.Equal(
            [
                AreaViewState.Completed,
                AreaViewState.Completed,
                AreaViewState.InProgress,
                AreaViewState.Locked,
                AreaViewState.Locked,
            ],
            views.Select(view => view.State)
        );
        Assert.InRange(Vector2.Distance(Screen.FromWorld(views[2].Node.WorldPosition), Screen.Size / 2), 0, 10);
        // At level 43 the levels 41 and 42 are done, which makes two of the area's twenty.
        Assert.True(game.Sees("2 / 20"));
    }

    /// <summary>
    /// The 5 coins in the list differ from every amount the tests expect, so paying them instead of
    /// the prize would show.
    /// </summary>
    private static Game WithPrize(Prize prize) =>
        Game.StartInLobby(4, coins: 0, arrange: () =>
            DataParameters.EpisodePrize.Set(new PreselectedPrize(prize, [new(InventoryItemType.Coins, 5)]))
        );
}
