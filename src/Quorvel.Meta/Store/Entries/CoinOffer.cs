/*
 * Draws the card of a coin-only product when the inherited Init calls AfterInit, by which time the
 * purchase button is already bound to its product. ShopProduct runs the purchase and payout.
 */
namespace Quorvel.Meta.Store.Entries;

/// <summary>Half a shelf, for a product that pays only coins: the more coins, the larger the heap.</summary>
public sealed class CoinOffer() : ShopProduct(new PurchaseButton(ButtonStyle.Primary.Small() with { Width = 340 }))
{
    internal const int PerRow = 2;
    internal const float Gap = 28;

    // Two cards and the single gap between them fill the shelf exactly: each is (Shop.ShelfWidth -
    // 28) / 2 wide.
    private static readonly Vector2 CardSize = new((Shop.ShelfWidth - Gap) / PerRow, 450);

    protected override void AfterInit(ShopProductData shopProductData) =>
        Node.With(new Image(UiArt.Card))
            .Sized(CardSize.X, CardSize.Y)
            .Containing(
                Ui.Rays(size: 340).At(0, 80).Faded(0.7f),
                Ui.Icon(ShopArt.HeapOf(shopProductData.Coins), size: 214).At(0, 102),
                Ui.Text(shopProductData.Coins.ToCoinsText(), TextStyle.Title.Sized(72).Golden(), maxWidth: 400)
                    .At(0, -22),
                PurchaseButton.Docked(Anchor.Bottom, y: 34)
            );
}
