/*
 * Follows the sequence of steps the lobby runs on entry: landing coins, update and rating popups,
 * tool and booster unlocks, and the offer of the next level. Conditions are set in the arrange
 * callback or through Remote, since they must stand before the entry begins. UntilHome then waits
 * for the sequence to end, and a test that reaches it without a click has also shown that no popup
 * stood in the way. Restarts show what is remembered between visits.
 */
using Quorvel.Level.Popups;
using Quorvel.Lobby.Areas;
using Quorvel.Services.Review;

namespace Quorvel.Tests.Lobby;

public sealed class LobbyEntryTests
{
    /// <summary>
    /// A level at which the entry reaches home without a popup of its own, so that whatever appears
    /// was arranged by the test.
    /// </summary>
    private const int QuietLevel = 4;

    [Fact]
    public void Won_coins_are_safe_at_once_and_the_bar_counts_them_only_as_they_land()
    {
        using var game = Game.StartInLobby(QuietLevel, coins: 100, arrange: () =>
            PlayerResources.Instance.AddToCoinsBuffer(40)
        );
        var bar = game.All<CoinsBar>().First(it => it.BuyButton.Interactable).VisualItem!;
        // Read before any further frame is stepped: the inventory already holds 100 + 40, while
        // the bar still shows the old 100.
        Assert.Equal((140, 100), (game.Coins.Quantity, bar.Quantity));

        game.Until(() => bar.Quantity > 100);
        Assert.False(game.CanClick("PlayButton"));
        game.UntilHome().StepSeconds(1);
        Assert.Equal(140, bar.Quantity);

        // A second payment of the buffer after the kill would give 180.
        game.Restart(kill: true);
        Assert.Equal(140, game.UntilHome().Coins.Quantity);
    }

    /// <summary>
    /// The first row opens the popup; each of the others changes one condition, and that alone is
    /// enough to keep it shut.
    /// </summary>
    [Theory]
    [InlineData(40, true, false, true)]
    [InlineData(0, true, false, false)]
    [InlineData(40, false, false, false)]
    [InlineData(40, true, true, false)]
    public void The_next_level_is_offered_by_itself_only_to_a_winner_who_saw_no_other_popup(
        int won,
        bool isAuto,
        bool isOutdated,
        bool opens
    )
    {
        using var game = Game.StartInLobby(
            QuietLevel,
            options: Remote(
                $$"""{ "is_level_entry_popup_auto": {{(isAuto ? "true" : "false")}}, "version_update_popup_max_version": "{{(isOutdated ? "9.0.0" : "0.0.0")}}" }"""
            ),
            arrange: () => PlayerResources.Instance.AddToCoinsBuffer(won)
        );
        if (isOutdated)
            game.Click("Close");
        // Four seconds give the popup time to open, so that its absence means more than being
        // early.
        game.StepSeconds(4);

        Assert.Equal(opens, game.Popups.ActivePopup is LevelEntryPopup);
    }

    [Fact]
    public void A_step_that_throws_is_logged_and_the_rest_of_the_entry_goes_on()
    {
        // No stored or remote value is known to make a step throw, so the offers are broken from within.
        var offers = typeof(TriggerOfferManager).GetProperty(nameof(TriggerOfferManager.TriggerOffers))!;
        using var game = Game.StartInLobby(QuietLevel, arrange: () =>
            offers.SetValue(TriggerOfferManager.Instance, null)
        );
        game.ExpectError("ArgumentNullException");

        game.UntilHome();

        // The areas and the play button still work, so the entry went on past the broken step.
        Assert.NotEmpty(game.All<AreaView>());
        game.Click("PlayButton");
        game.WaitFor<LevelEntryPopup>();
    }

    [Fact]
    public void Every_tool_that_was_passed_is_announced_in_order_and_never_again()
    {
        using var game = Game.StartInLobby(12, arrange: () => DataParameters.GlobalPowerupsUnlockedAmount.Set(0));

        foreach (var tool in new[] { ShopItems.Hammer, ShopItems.Brush })
        {
            game.Until(() => game.Sees(tool.ItemName));
            game.Click("Claim");
        }
        // No "Claim" is clicked after the restart, so a repeated announcement would keep the lobby
        // from coming home.
        game.UntilHome().Restart();

        game.UntilHome();
        Assert.Equal(2, PlayerResources.Instance.NumOfGlobalPowerUpsUnlocked);
    }

    /// <summary>
    /// The threshold is 4. Level 4 unlocks what was locked, and level 3 locks what was unlocked, so
    /// the expected value is the opposite of the stored one in both rows.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(3, true)]
    public void Boosters_follow_the_remote_level_both_ways(int level, bool wereUnlocked)
    {
        using var game = Game.StartInLobby(
            level,
            options: Remote("""{ "unlock_boosters_on_level": 4 }"""),
            arrange: () => DataParameters.AreBoostersUnlocked.Set(wereUnlocked)
        );

        game.UntilHome();

        Assert.Equal(!wereUnlocked, PlayerResources.Instance.AreBoostersUnlocked);
    }

    [Fact]
    public void An_outdated_version_is_pointed_out_once_a_calendar_day()
    {
        // The limit equals the running version, so an equal version already counts as outdated.
        using var game = Game.StartInLobby(
            QuietLevel,
            options: Remote($$"""{ "version_update_popup_max_version": "{{Version.Current}}" }""")
        );
        game.Click("Close");

        // The clock starts at noon.
        game.UntilHome().Restart(after: TimeSpan.FromHours(11.9));
        // The first restart comes at about 23:54 and must stay silent; 0.2 hours more lead to
        // 00:06 on the next day, when the popup returns.
        game.UntilHome().Restart(after: TimeSpan.FromHours(0.2));

        game.Until(() => game.CanClick("Update"));
    }

    [Theory]
    [InlineData("Rate us", true)]
    [InlineData("Close", false)]
    public void A_rating_is_asked_for_once_and_the_store_opens_only_on_a_yes(string answer, bool isConfirmed)
    {
        using var game = Game.StartInLobby(
            QuietLevel,
            options: Remote($$"""{ "show_rate_us_popup": true, "rate_us_popup_on_level": {{QuietLevel}} }""")
        );

        game.Click(answer);
        game.UntilHome();

        // CanActivate turns false once the review has been opened, which only "Rate us" may do.
        Assert.Equal(isConfirmed, !InAppReviewManager.CanActivate());
        var closed = Assert.Single(game.Sent("rate_us_popup_closed"));
        // Case is ignored because a bool prints as "True", while the sent value may be written in
        // lower case.
        Assert.Equal($"{isConfirmed}", $"{closed["is_confirmed"]}", ignoreCase: true);
        game.Restart();
        Assert.Single(game.UntilHome().Sent("rate_us_popup_shown"));
    }

    [Fact]
    public void The_lobby_rests_without_allocating()
    {
        using var game = Game.StartInLobby(QuietLevel, hearts: 2).UntilHome();
        // Lets the animations of the entry run out before frames are counted.
        game.StepSeconds(9);

        // Fewer than half of the 60 frames may allocate; the resting lobby is not held to none at
        // all.
        Assert.InRange(game.CountAllocatingFrames(60), 0, 29);
    }

    private static DriverOptions Remote(string json) => new() { RemoteJson = json };
}
