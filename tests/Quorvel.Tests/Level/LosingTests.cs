/*
 * Tests spend a level's moves, then work the popups by the names on their buttons and compare
 * coins, hearts and moves. Control runs from the out-of-moves offer, where paying or a video goes
 * back to play, through closing it, which costs a heart, to the try-again popup, which leads to a
 * new attempt or to the lobby. The local Start sets up the short level these steps need. Several
 * buttons are clicked twice on purpose, to show that a step is charged or carried out once.
 */
using Quorvel.Level.Managers;
using Quorvel.Level.Popups;
using Quorvel.Meta.Items.Bars;

namespace Quorvel.Tests.Level;

/// <summary>Running out of moves, trying again and quitting, through the real game.</summary>
public sealed class LosingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buying_moves_pays_once_and_the_next_offer_is_dearer_and_brings_a_booster(bool isSwitch)
    {
        using var game = Start(isSwitch, coins: 5000);
        game.RunOutOfMoves();
        game.Until(() => game.CanClick("Free with a video"));
        Assert.False(game.Sees("BoosterImage"));

        // The first offer costs 900, so 5000 becomes 4100; if the second click paid too, 3200
        // would be left. Five moves are added and no heart is lost.
        game.DoubleClick("Play on");
        game.UntilPlaying();
        Assert.Equal((4100, 5, 5), (game.Coins.Quantity, game.Moves, game.Hearts.Quantity));

        game.RunOutOfMoves();
        game.Until(() => game.CanClick("Play on"));
        Assert.Equal(
            (true, true, false),
            (game.Sees("1,900"), game.Sees("BoosterImage"), game.Sees("Free with a video"))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_video_watched_to_its_end_gives_the_moves(bool isSwitch)
    {
        // Without coins the moves can only come from the video.
        using var game = Start(isSwitch, coins: 0);
        game.RunOutOfMoves();

        game.Click("Free with a video");
        game.Until(() => game.Sees("Test advertisement"));
        // Closed while the advertisement still runs, so the offer returns and the moves stay at 0.
        // The second time the test waits for "Done!" before closing, and the five moves come.
        game.Click("Close");
        game.Until(() => game.CanClick("Free with a video"));
        Assert.Equal(0, game.Moves);

        game.Click("Free with a video");
        game.Until(() => game.Sees("Done!"));
        game.Click("Close");
        game.UntilPlaying();
        // Leaves time for a late popup or a second reward to show before the check.
        game.StepSeconds(1);
        Assert.Equal((0, 5, 5, null), (game.Coins.Quantity, game.Moves, game.Hearts.Quantity, game.Popups.ActivePopup));
    }

    [Fact]
    public void Neither_the_shop_nor_a_stray_click_gives_the_level_up()
    {
        using var game = Start(coins: 0);
        game.RunOutOfMoves();

        // With 0 coins this opens the shop instead of paying, and closing the shop has to lead
        // back to the offer.
        game.Click("Play on");
        game.WaitFor<ShopPopup>();
        game.Click("Close");
        ClickBeside(game, "Play on");
        Assert.Equal((true, 5), (game.CanClick("Play on"), game.Hearts.Quantity));

        // This is the click that gives the level up, so the hearts go from 5 to 4 here. Leaving
        // for the lobby later must not take another.
        game.Click("Close");
        ClickBeside(game, "Try again");
        Assert.Equal((true, 4), (game.CanClick("Try again"), game.Hearts.Quantity));

        game.DoubleClick("Close");
        game.UntilScene(Constants.LobbySceneBuildName);
        Assert.Equal(4, game.Hearts.Quantity);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void Cookbook_pieces_at_stake_are_pointed_out_before_the_level_is_given_up(int width, int height)
    {
        using var game = Game.Start(
            Game.OneMoveShort,
            isSwitch: true,
            options: new() { ScreenSize = new(width, height) },
            arrange: () => DataParameters.CookbookTreasuresObjective.Set(GridObjectType.Red),
            number: 8
        );
        game.RunOutOfMoves();

        // With red pieces as the cookbook's objective, the first Close only brings up the warning
        // and the hearts stay at 5. It takes the second Close to reach the try-again popup.
        game.Click("Close");
        game.StepSeconds(1);
        Assert.Contains(game.Texts, text => text.Contains("cookbook"));
        Assert.Equal(5, game.Hearts.Quantity);
        // The warning makes the window taller, and the coins that hang under it go down with its frame.
        var (coins, frame) = (
            game.WaitFor<CoinsBar>().Node.WorldRect,
            game.WaitFor<OutOfMovesPopup>().Window.Frame.WorldRect
        );
        Assert.True(coins.Max.Y < frame.Min.Y, $"{coins} lies across {frame}");

        game.Click("Close");
        game.WaitFor<TryAgainPopup>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_with_a_lesson_is_lost_past_the_lesson_and_the_cookbook(bool isSwitch)
    {
        // Plays level 5 by its number, not from a picture, because the lesson belongs to the
        // level. Its moves are cut to 6, and Lose has to get through both the lesson and the
        // cookbook warning.
        using var game = Game.Start(level: 5, isSwitch, arrange: () =>
        {
            DataParameters.CookbookTreasuresObjective.Set(GridObjectType.Red);
            LevelsManager.Instance.Level.MoveAmount = 6;
        });

        game.Lose();

        Assert.Equal((0, false), (game.Moves, game.Tutorial.IsRunningTutorial));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Trying_again_without_hearts_sells_a_refill_and_then_takes_the_boosters_once(bool isSwitch)
    {
        using var game = Start(isSwitch, coins: 1000, hearts: 1);
        var bombs = Inventory.Instance[InventoryItemType.BombBoosters];
        bombs.SetQuantity(3);
        // The loss takes the only heart, so trying again leads to the refill.
        game.Lose();
        var firstAttempt = GameManager.Instance;

        game.Click(ShopItems.Bomb.ItemName);
        game.Click("Try again");
        game.Click("Refill");
        // The refill costs 900 of the 1000 coins and fills the hearts to 5. The bombs are still 3,
        // because picking a booster does not pay for it; that happens when the new attempt starts.
        Assert.Equal((100, 5, 3), (game.Coins.Quantity, game.Hearts.Quantity, bombs.Quantity));

        game.DoubleClick("Try again");
        // Waiting for the old manager to be destroyed makes sure that the moves and pieces read
        // below belong to the new attempt.
        game.Until(() => firstAttempt.IsDestroyed);
        game.UntilPlaying();
        game.Until(() => game.All<GridObject>().Any(piece => piece.Type == GridObjectType.Bomb));
        Assert.Equal((1, 5, 2), (game.Moves, game.Hearts.Quantity, bombs.Quantity));
    }

    [Fact]
    public void Unlimited_hearts_need_no_refill_and_the_level_starts_again_after_the_advertisement()
    {
        // Turns on the advertisement for trying again from level 1, so that it stands between the
        // click and the new level.
        DriverOptions options = new()
        {
            RemoteJson = """{"ad_dispatchers": {"try_again": {"is_on": true, "from_level": 1}}}""",
        };
        using var game = Game.Start(Game.OneMoveShort, hearts: 1, options: options);
        game.Lose();
        game.Hearts.AddUnlimitedTime(TimeSpan.FromHours(1));
        var firstAttempt = GameManager.Instance;

        game.Click("Try again");
        game.Until(() => game.Sees("Done!"));
        // The old level must stay alive behind the advertisement; closing that is what lets the
        // restart go on.
        Assert.False(firstAttempt.IsDestroyed);

        game.Click("Close");
        game.Until(() => firstAttempt.IsDestroyed);
        game.UntilPlaying();
    }

    [Fact]
    public void A_sold_out_booster_is_bought_on_top_of_the_try_again_popup()
    {
        using var game = Start(coins: 1500);
        var bombs = Inventory.Instance[InventoryItemType.BombBoosters];
        bombs.SetQuantity(0);
        game.Lose();

        game.Click(ShopItems.Bomb.ItemName);
        game.WaitFor<PurchasePopup>();
        game.Click("Buy");
        // The button can be clicked only when the purchase popup no longer covers it. The purchase
        // turns 1500 coins into 3 bombs.
        game.Until(() => game.CanClick("Try again"));

        Assert.Equal((0, 3, false), (game.Coins.Quantity, bombs.Quantity, game.Sees("SoldOut")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_from_the_quick_settings_costs_a_heart_even_before_a_move(bool isSwitch)
    {
        using var game = Start(isSwitch);

        game.Click("gear");
        game.Click("exit");
        game.DoubleClick("Quit");
        game.UntilScene(Constants.LobbySceneBuildName);

        Assert.Equal(4, game.Hearts.Quantity);
    }

    [Fact]
    public void Quitting_while_boosters_are_landing_is_safe()
    {
        // The boosters are made pending before the level starts, so the board goes into
        // PlacingBoosters. Half a second later some should still be on their way when the quit
        // comes.
        using var game = Start(arrange: () =>
            PlayerResources.Instance.AddPendingBoosters(ShopItems.Boosters.Select(booster => booster.InventoryItemType))
        );
        game.Until(() => game.Board.StateMachine.CurrentState is PlacingBoosters);
        game.StepSeconds(0.5);

        // The task is not awaited because the quit needs the game to be stepped, which UntilScene
        // does below.
        GameManager.Instance.Quit().Forget();

        game.UntilScene(Constants.LobbySceneBuildName);
    }

    /// <summary>
    /// Number 8 matters to the tests that pick a booster, since boosters are still locked at level
    /// 6.
    /// </summary>
    private static Game Start(bool isSwitch = false, int? coins = null, int? hearts = null, Action? arrange = null) =>
        Game.Start(Game.OneMoveShort, isSwitch, coins, hearts, arrange: arrange, number: 8);

    /// <summary>
    /// Clicks near the left edge, away from the popup. Waiting for the button first makes sure the
    /// popup is open, and the half second afterwards gives it time to close if the click wrongly
    /// counted, so that the caller's check can notice.
    /// </summary>
    private static void ClickBeside(Game game, string popupButton)
    {
        game.Until(() => game.CanClick(popupButton));
        game.StepSeconds(0.5);
        game.ClickAt(new Vector2(4, 640));
        game.StepSeconds(0.5);
    }
}
