/*
 * Checks when a trigger offer is due, which offers from the remote list are kept, and how a due
 * one is shown and sold. With and Offer build the remote JSON for a ShopBench, from which
 * TriggerOfferManager gets its offers. Finish then dispatches a GameEnded event for each level
 * played, and the tests ask an offer or a TriggerOfferController whether something is due. The
 * order matters: the bench comes first, then the finished levels, then the question.
 */
using Quorvel.Services;

namespace Quorvel.Tests.Meta;

public sealed class TriggerOfferTests
{
    /// <summary>A letter a level (win, loss or quit), in capitals where the offer is due after it.</summary>
    [Theory]
    [InlineData("LevelFinishProperty.Wins", 3, "wwlWwwW")]
    [InlineData("LevelFinishProperty.ConsecutiveWins", 2, "wqWlwwwW")]
    [InlineData("LevelFinishProperty.ConsecutiveLoses", 2, "lwlL")]
    [InlineData("LevelFinishProperty.4", 2, "qQwL")]
    [InlineData("InventoryItemType.Coins", 2000, "wl")]
    [InlineData("InventoryItemType.Coins", 2001, "WL")]
    public void An_offer_is_due_when_its_condition_holds(string trigger, int amount, string levels)
    {
        // Some rows show more than the count. With Wins and 3, the third and the sixth win are
        // due. A quit between two wins does not break their run, but after a loss a run of two is
        // not enough again and the next due point is the fourth win in a row. The coin rows are
        // due while the balance of 2000 is below the amount, so 2001 is due after every level and
        // 2000 after none.
        using var shop = With(Offer(trigger, amount));
        var offer = Assert.Single(TriggerOfferManager.Instance.TriggerOffers);

        // The query is lazy: levels are finished one by one while string.Concat reads it below. It
        // must be read just once, since a second pass would finish the levels again.
        var seen = levels
            .ToLowerInvariant()
            .Select(level =>
            {
                Finish(
                    level switch
                    {
                        'w' => GameResult.Win,
                        'l' => GameResult.Lose,
                        _ => GameResult.Quit,
                    }
                );
                // The offer is set for EnteredLobby, so another state must not trigger it even
                // when its count is right.
                Assert.False(offer.IsTriggered(GameState.FailedLevel));
                return offer.IsTriggered(GameState.EnteredLobby) ? char.ToUpperInvariant(level) : level;
            });

        Assert.Equal(levels, string.Concat(seen));
    }

    [Fact]
    public void A_trigger_that_names_nothing_is_left_out()
    {
        // Only the last entry is valid. The others have a prefix in the wrong case, no prefix, an
        // unknown name and an undefined number.
        string[] triggers =
        [
            "levelfinishproperty.Wins",
            "Wins",
            "LevelFinishProperty.Win",
            "LevelFinishProperty.9",
            "LevelFinishProperty.Any",
        ];
        using var shop = With([.. triggers.Select(trigger => Offer(trigger, 1))]);

        Assert.Equal(
            triggers[^1],
            Assert.Single(TriggerOfferManager.Instance.TriggerOffers).TriggerOfferData.TriggerEnum
        );
    }

    /// <summary>An offer at a moment that the game does not know, or of a product at fault, is left out alone.</summary>
    [Theory]
    [InlineData("7", 0, "trigger_offers[0].game_state is [7]")]
    [InlineData("\"EnteredLobby\"", 77, "trigger_offers[0].shop_product.background_color is [77]")]
    public void An_offer_at_fault_is_left_out_and_the_others_stand(string gameState, int color, string fault)
    {
        // The game state is spliced in as raw JSON, so a name has to bring its own quotes while 7
        // goes in as a number. Each row spoils one field and leaves the other valid.
        var spoilt = $$"""
            {
                "game_state": {{gameState}}, "trigger_enum": "LevelFinishProperty.Loses", "property_amount": 1,
                "shop_product": { "product_id": "winner_offer", "background_color": {{color}}, "available_amount": 1 }
            }
            """;
        using var shop = new ShopBench(
            new DriverOptions
            {
                RemoteJson = $$"""{"trigger_offers": [{{spoilt}}, {{Offer("LevelFinishProperty.Wins", 2)}}]}""",
                ExpectedErrors = [fault],
            }
        );

        Assert.Equal(
            "LevelFinishProperty.Wins",
            Assert.Single(TriggerOfferManager.Instance.TriggerOffers).TriggerOfferData.TriggerEnum
        );
    }

    /// <summary>An offer without a product never shows, and leaves the rest of the list to show as usual.</summary>
    [Fact]
    public void An_offer_without_a_product_shows_nothing_and_the_others_stand()
    {
        using var shop = With(
            """{ "game_state": "EnteredLobby", "trigger_enum": "LevelFinishProperty.Loses", "property_amount": 1 }""",
            Offer("LevelFinishProperty.Wins", 2)
        );
        var controller = new TriggerOfferController(GameState.EnteredLobby, shop.Popups);
        Finish(GameResult.Lose);

        // The offer without a product stays in the list, so it is the showing that passes over it.
        Assert.Equal(2, TriggerOfferManager.Instance.TriggerOffers.Count);
        // One loss makes that offer due, yet the task is already complete and no popup opens.
        Assert.True(controller.TryShowPopup().IsCompletedSuccessfully);
        Assert.Null(shop.Popups.ActivePopup);
        Finish(GameResult.Win);
        Finish(GameResult.Win);
        // The second win makes the other offer due. The task stays open because it lasts as long
        // as its popup.
        Assert.False(controller.TryShowPopup().IsCompleted);
        Assert.IsType<OfferPopup>(shop.Popups.ActivePopup);
    }

    [Fact]
    public void One_of_the_due_offers_shows_until_it_is_sold_out()
    {
        // Both offers are due after one win and sell the same product, of which one is available.
        using var shop = With(Offer("LevelFinishProperty.Wins", 1), Offer("LevelFinishProperty.Any", 1));
        var controller = new TriggerOfferController(GameState.EnteredLobby, shop.Popups);
        Finish(GameResult.Win);

        var showing = controller.TryShowPopup();
        // While an offer is showing, a second request finishes at once and does not queue another.
        Assert.True(controller.TryShowPopup().IsCompletedSuccessfully);
        shop.Purchase("winner_offer", "Cancel");
        shop.Acknowledge();
        // A cancelled purchase leaves the offer open for another try.
        Assert.IsType<OfferPopup>(shop.Popups.ActivePopup);
        shop.Purchase("winner_offer");
        shop.Acknowledge();
        shop.Await(showing);
        Finish(GameResult.Win);

        Assert.True(controller.TryShowPopup().IsCompletedSuccessfully);
        // 2000 + 700 gives 2700. The single sale used up the product for both offers, so the next
        // win shows nothing.
        Assert.Equal((2700, null), (shop.Coins.Quantity, shop.Popups.ActivePopup));
    }

    [Fact]
    public void The_game_starts_with_the_showcase_offers_for_sale_and_counts_its_levels()
    {
        using var game = Game.Start(level: 1, options: new DriverOptions { RemoteFiles = ["showcase"] });

        // Assert.All passes on an empty list, so the offers have to be there before they are
        // checked.
        game.Until(() => TriggerOfferManager.Instance.TriggerOffers.Count > 0);
        Finish(GameResult.Quit);

        Assert.All(TriggerOfferManager.Instance.TriggerOffers, offer =>
            Assert.True(ShopController.TryGetProduct(offer.TriggerOfferData.ShopProductData!, out _))
        );
        // The level was quit, and it still counts as a finish of any kind.
        Assert.Equal(1, App.Require<IPlayerFacts>().FinishCount(LevelFinishProperty.Any));
    }

    /// <summary>
    /// Reports a level's end through the event bus, as the tests' only way to move the counts on.
    /// </summary>
    private static void Finish(GameResult result) =>
        EventBus.Dispatch(BusEventType.GameEnded, new GameEndedArgs(result, 0, 1));

    /// <summary>
    /// Takes each offer as a finished JSON object and joins them with commas. The caller disposes
    /// the bench.
    /// </summary>
    private static ShopBench With(params string[] offers) =>
        new(new DriverOptions { RemoteJson = $$"""{"trigger_offers": [{{string.Join(',', offers)}}]}""" });

    /// <summary>
    /// The trigger is put between quotes unescaped, so it must be plain text. One available item
    /// lets a single purchase sell the offer out, and its 700 coins are what the sale adds.
    /// </summary>
    private static string Offer(string trigger, int amount) =>
        $$"""
            {
                "game_state": "EnteredLobby", "trigger_enum": "{{trigger}}", "property_amount": {{amount}},
                "shop_product": {
                    "product_id": "winner_offer", "available_amount": 1,
                    "prizes": [{"inventoryItemType": "Coins", "amount": 700}]
                }
            }
            """;
}
