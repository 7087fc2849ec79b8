/*
 * Exercises the home tab from the pointer's side: the play button and its popups, the hearts and
 * coins bars, boosters on the way into a level, and swipes between tabs. Each test sets level,
 * hearts, coins or remote values through Game.StartInLobby, clicks by label or node name, and
 * reads the active popup, the inventory or the sent events. UntilHome brings the lobby to rest
 * first where a test needs that. What a bar shows is checked apart from what the inventory holds.
 */
using Quorvel.Lobby.Home.Tabs;

namespace Quorvel.Tests.Lobby;

public sealed class HomeTabTests
{
    /// <summary>
    /// The end of the content comes first: at level 9 with last_level 9, neither difficulty nor
    /// hearts matter. Below it, a normal level without hearts leads to the purchase, while a bonus
    /// level opens with none.
    /// </summary>
    [Theory]
    [InlineData(4, LevelDifficulty.Hard, 1, "Level 4", "LevelEntryPopup")]
    [InlineData(4, LevelDifficulty.Normal, 0, "Level 4", "PurchasePopup")]
    [InlineData(4, LevelDifficulty.Bonus, 0, "Level 4", "BonusLevelEntryPopup")]
    [InlineData(9, LevelDifficulty.Normal, 0, "Coming Soon", "MoreChaptersPopup")]
    [InlineData(9, LevelDifficulty.Bonus, 5, "Coming Soon", "MoreChaptersPopup")]
    public void Play_opens_what_stands_before_the_level(
        int level,
        LevelDifficulty difficulty,
        int hearts,
        string label,
        string popup
    )
    {
        using var game = Game.StartInLobby(
            level,
            hearts: hearts,
            options: new() { RemoteJson = """{ "last_level": 9 }""" },
            arrange: () => LevelsManager.Instance.Level.LevelDifficulty = difficulty
        );

        // Clicking by the label also checks the text on the button.
        game.Click(label);

        Assert.Equal(popup, game.Popups.ActivePopup?.Name);
    }

    [Theory]
    [InlineData("gear", "SettingsPopup")]
    [InlineData("HeartsBar", "PurchasePopup")]
    public void The_gear_and_the_hearts_bar_open_their_own_popups_which_escape_closes(string button, string popup)
    {
        using var game = Game.StartInLobby(4, hearts: 2).UntilHome();

        game.Click(button);
        Assert.Equal(popup, game.Popups.ActivePopup?.Name);
        // The popup must have finished opening before Escape is pressed.
        game.Until(() => game.CanClick("Close"));

        // Escape goes back a step at a time: the popup first, and only then does it ask about leaving.
        foreach (var (popupLeft, isAsking) in new[] { ((string?)null, false), (null, true), (null, false) })
        {
            game.PressKey(KeyCode.Escape);
            game.StepSeconds(1);
            Assert.Equal((popupLeft, isAsking), (game.Popups.ActivePopup?.Name, game.Sees("Leaving?")));
        }
        // The second press only asks and the third takes the question back, so nothing has quit.
        Assert.False(game.App.IsQuitRequested);
    }

    [Fact]
    public void A_player_without_hearts_buys_some_sees_the_bars_follow_and_plays()
    {
        // The refill costs 900 of the 1,000 coins, which leaves the 100 checked on the bars.
        using var game = Game.StartInLobby(4, coins: 1000, hearts: 0);

        game.Click("PlayButton");
        game.Click("Refill");
        game.UntilHome();

        Assert.Equal(5, game.All<HeartsBar>().Single().VisualItem!.Quantity);
        Assert.All(game.All<CoinsBar>(), bar => Assert.Equal(100, bar.VisualItem!.Quantity));
        game.Click("PlayButton");
        game.DoubleClick("Play");
        game.UntilScene("Game");
        // Still five inside the level: entering takes no heart, even on a double click.
        Assert.Equal(5, game.Hearts.Quantity);
    }

    [Fact]
    public void A_booster_bought_on_the_way_in_reaches_the_level_after_the_interstitial()
    {
        using var game = Game.StartInLobby(
                level: 13,
                options: new() { RemoteJson = """{ "ad_dispatchers": { "level_start": { "is_on": true } } }""" },
                arrange: () => Inventory.Instance[InventoryItemType.MissileBoosters].SetQuantity(0)
            )
            .UntilHome();
        GameStartedArgs? started = null;
        // Listens before "Play" is pressed, so that a start ahead of the interstitial would be
        // caught by the null check.
        Inventory.Instance.Listen<GameStartedArgs>(BusEventType.GameStarted, args => started = args);

        game.Click("PlayButton");
        game.Click("SoldOut");
        game.Click("Buy");
        game.Click("Rocket");
        // One purchase at 900 is paid from the default 2,000 coins, leaving 1,100.
        Assert.All(game.All<CoinsBar>(), bar => Assert.Equal(2000 - 900, bar.VisualItem!.Quantity));
        game.Click("Play");
        game.Until(() => game.Sees("Done!"));
        Assert.Null(started);
        game.Click("Close");
        game.Until(() => started is not null);

        Assert.Single(started!.Value.Boosters);
    }

    /// <summary>Three boosters picked and the game killed on the way in, or once the board has them.</summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void Boosters_come_back_after_a_kill_until_the_level_has_placed_them(bool isPlaced, int left)
    {
        using var game = Game.StartInLobby(level: 11, arrange: () =>
            {
                foreach (var booster in ShopItems.Boosters)
                    Inventory.Instance[booster.InventoryItemType].SetQuantity(3);
            })
            .UntilHome();

        game.Click("PlayButton");
        foreach (var booster in ShopItems.Boosters)
            game.Click(booster.ItemName);
        game.Click("Play");
        if (isPlaced)
        {
            game.UntilPlaying();
            // PendingBoosters holds the picked boosters until the board has them, so an empty list
            // marks the point after which a kill no longer returns them. Three of each then become
            // two.
            game.Until(() => PlayerResources.Instance.PendingBoosters.Count == 0, description: "the boosters placed");
        }
        else
        {
            // Killed while loading, before placement, so all three of each must return.
            game.Until(() => game.Sees("Loading..."));
        }
        game.Restart(kill: true);
        // The inventory is read only once the player's data has been loaded again.
        game.Until(() => game.IsPlayerLoaded);

        Assert.Equal(
            [left, left, left],
            ShopItems.Boosters.Select(booster => Inventory.Instance[booster.InventoryItemType].Quantity)
        );
    }

    [Fact]
    public void Swipes_stop_at_the_ends_and_every_way_into_the_shop_is_a_visit()
    {
        using var game = Game.StartInLobby(4);
        var tabs = game.WaitFor<LobbyTabSwitcher>();
        // Tried before the lobby has come to rest, this swipe must leave the home tab in place,
        // though the same direction leads to the shop later on.
        Assert.Equal(LobbyTabType.Home, Swipe(-1, frames: 2));
        game.UntilHome();

        // The swipes run in the order written, each from the tab where the last one ended. The
        // second and the fifth push against an end and change nothing.
        Assert.Equal(
            [LobbyTabType.Chapters, LobbyTabType.Chapters, LobbyTabType.Home, LobbyTabType.Shop, LobbyTabType.Shop],
            [Swipe(1), Swipe(1), Swipe(-1), Swipe(-1), Swipe(-1)]
        );
        game.Click("ShopTab");
        game.Click("HomeTab");
        game.Click("CoinsBar");
        game.Until(() => game.CanClick("starter_pack"));

        // Counts over the whole session: the swipes, the press on ShopTab while the shop is
        // already current, and the coins bar.
        Assert.Equal(3, game.Sent("shop_visit").Count);

        // A positive way drags to the right, toward the chapters, and a negative one to the left,
        // toward the shop. The tab is read as soon as the drag ends.
        LobbyTabType Swipe(int way, int frames = 20)
        {
            var middle = Screen.Size / 2;
            game.Drag(middle, middle + new Vector2(way * 200, 0), frames);
            return tabs.CurrentLobbyTab.Type;
        }
    }
}
