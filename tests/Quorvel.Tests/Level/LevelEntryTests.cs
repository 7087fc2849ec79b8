/*
 * Opens the level entry popup over a running game and checks which boosters it passes on to play,
 * what it takes from stock and what it reports. Open gives each booster a stock of two and one of
 * them five seconds of unlimited time, then passes _plays.Add as the callback, so each play that
 * goes through adds one list of picks to _plays.
 */
using Quorvel.Level.Popups;
using static Quorvel.Foundation.InventoryItemType;

namespace Quorvel.Tests.Level;

public sealed class LevelEntryTests
{
    private readonly List<List<InventoryItemType>> _plays = [];

    [Fact]
    public void Play_takes_what_is_picked_once_and_an_unlimited_booster_for_nothing()
    {
        using var game = Open(level: 7, unlimited: DiscoBallBoosters);
        Assert.True(game.Sees("BoostersTutorial"));
        // Unlimited time has already picked the disco ball, which is why it is among the picks
        // below without a click.
        Assert.False(game.CanClick(ShopItems.DiscoBall.ItemName));

        game.Click(ShopItems.Missile.ItemName);
        // The second click takes the bomb back out, so it is neither paid for nor reported. The
        // double click on Play must still give a single entry in _plays.
        game.DoubleClick(ShopItems.Bomb.ItemName);
        game.DoubleClick("Play");

        Assert.Equal([MissileBoosters, DiscoBallBoosters], Assert.Single(_plays));
        // Only the missile is paid for, 2 - 1 = 1; the bomb was put back and the disco ball was
        // free.
        Assert.Equal(
            [1, 2, 2],
            ShopItems.Boosters.Select(booster => Inventory.Instance[booster.InventoryItemType].Quantity)
        );
        var used = Assert.Single(game.Sent("boosters_used"));
        Assert.Equal(
            ["True", null, "True"],
            new[] { "rocket", "bomburger", "chocoball" }.Select(name => (string?)used[name])
        );
    }

    [Fact]
    public void A_locked_booster_is_not_picked_even_by_unlimited_time()
    {
        using var game = Open(level: 6, unlimited: BombBoosters);
        Assert.DoesNotContain(ShopItems.Boosters, booster => game.CanClick(booster.ItemName));

        game.Click("Play");

        Assert.Empty(Assert.Single(_plays));
        Assert.Empty(game.Sent("boosters_used"));
    }

    [Fact]
    public void A_booster_is_put_back_when_its_unlimited_time_runs_out()
    {
        using var game = Open(level: 8, unlimited: BombBoosters);
        Assert.Equal((true, false), (game.Sees("∞"), game.Sees("BoostersTutorial")));

        // A booster held by unlimited time cannot be clicked, so the bomb becoming clickable marks
        // the end of its five seconds.
        game.Until(() => game.CanClick(ShopItems.Bomb.ItemName));
        game.Click("Play");

        Assert.Empty(Assert.Single(_plays));
    }

    private Game Open(int level, InventoryItemType unlimited)
    {
        var game = Game.Start(Game.OneMoveShort, number: level);
        foreach (var booster in ShopItems.Boosters)
            Inventory.Instance[booster.InventoryItemType].SetQuantity(2);
        Inventory.Instance[unlimited].AddUnlimitedTime(TimeSpan.FromSeconds(5));
        game.Await(
            game.Popups.CreatePopupAsync(new LevelEntryPopup(), popup =>
                popup.Init(_plays.Add, _ => { }, [], level, LevelDifficulty.Normal)
            )
        );
        return game;
    }
}
