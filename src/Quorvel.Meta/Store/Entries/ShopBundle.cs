/*
 * Builds a bundle's card in one of two layouts, fixed by the factory method that created it.
 * ShopProduct.Init binds the purchase button and then calls AfterInit, which builds the poster or
 * the shelf card and adds the ribbon. Both layouts share the coin line and the prize grids, and
 * each grid picks its own prizes from the full list. Payment and payout stay in ShopProduct.
 */
using static Quorvel.Foundation.InventoryItemType;

namespace Quorvel.Meta.Store.Entries;

/// <summary>A coloured card for a product that pays several things: coins on one side, and the items in three grids.</summary>
public sealed class ShopBundle : ShopProduct
{
    private const float SpacingPerDisabledGrid = 10;

    private const float GridsCardHeight = 344;
    /// <summary>
    /// Sets the cell size through ShopBundleGrid: (610 + 264) * 0.125 gives a side of 109.25 and a
    /// height of 148.58, so two rows take about 297 of the card's 344.
    /// </summary>
    private static readonly Vector2 GridsArea = new(610, 264);

    /// <summary>
    /// The outer order is that of the grids in the row, the inner order that of the cells in a
    /// grid. A prize whose type is missing here, such as coins, is not drawn in the grids, though
    /// ClaimPayouts still pays it.
    /// </summary>
    private static readonly InventoryItemType[][] GridItemTypes =
    [
        [Hammers, Brushes, Buckets, Spins],
        [MissileBoosters, BombBoosters, DiscoBallBoosters],
        [Hearts],
    ];

    private readonly bool _isPoster;

    private ShopBundle(ButtonStyle buttonStyle, bool isPoster)
        : base(new PurchaseButton(buttonStyle)) => _isPoster = isPoster;

    /// <summary>As wide as the shop.</summary>
    public static ShopBundle ForShelf() => new(ButtonStyle.Primary.Small() with { Width = 320 }, isPoster: false);

    /// <summary>Upright, and as wide as a popup.</summary>
    public static ShopBundle ForPopup() => new(ButtonStyle.Primary, isPoster: true);

    protected override void AfterInit(ShopProductData shopProductData)
    {
        var ramp = ShopArt.RampOf(shopProductData.ShopBundleColor);
        var card = _isPoster ? Poster(shopProductData, ramp) : Shelf(shopProductData, ramp);
        // The shelf card already holds the button inside itself, so only the poster gets it as a
        // second child below the card.
        Node.With(new ColumnLayout(spacing: 28)).Containing(card, _isPoster ? PurchaseButton.Pulsing() : null);
        if (shopProductData.Ribbon is { } ribbon)
            card.AddChild(
                Ui.Tag(ribbon.Text ?? "", ShopArt.RampOf(ribbon.ShopRibbonColor)).Docked(Anchor.TopLeft, -14, 24)
            );
    }

    private static Node Poster(ShopProductData data, Ramp ramp) =>
        Ui.Card(
                ramp,
                Ui.Spacer(height: 8),
                Ui.Text(data.Title, TextStyle.Title.Sized(68).On(ramp), maxWidth: 660),
                Ui.Column(
                    spacing: -44,
                    Ui.Showcase(ShopArt.BundleOf(data.Coins), height: 340),
                    CoinsText(data, size: 84)
                ),
                PrizeGrids(data.Prizes)
            )
            .Sized(Ui.ContentWidth);

    private Node Shelf(ShopProductData data, Ramp ramp) =>
        Ui.Box(
                Shop.ShelfWidth,
                542,
                Ui.Box(
                        340,
                        300,
                        Ui.Rays(size: 400, Color.White).Faded(0.6f),
                        Ui.Icon(ShopArt.BundleOf(data.Coins), size: 270).At(0, 14).Bobbing(height: 5),
                        Ui.Twinkles(260, 220),
                        CoinsText(data, size: 58).Pinned(Anchor.Bottom, y: 22)
                    )
                    .Docked(Anchor.TopLeft, 14, -68),
                PrizeGrids(data.Prizes).Docked(Anchor.TopRight, -30, -28),
                Ui.Text(data.Title, TextStyle.Number.On(ramp), maxWidth: 570).Docked(Anchor.BottomLeft, 48, 62),
                PurchaseButton.Docked(Anchor.BottomRight, -32, 40)
            )
            .With(new Image(UiArt.CardColor.Recolored(ramp)));

    private static Node CoinsText(ShopProductData data, float size) =>
        Ui.Row(
            spacing: 6,
            Ui.Icon(Art.Coin, size * 1.15f),
            Ui.Text(data.Coins.ToCoinsText(), TextStyle.Title.Sized(size).Golden(), maxWidth: size * 4.2f)
        );

    private static Node PrizeGrids(IReadOnlyList<Prize> prizes)
    {
        // The list must be built once: a lazy query would create new grids for the count and again
        // for the loop, and those laid out would not be those initialised.
        var grids = GridItemTypes.Select(types => new ShopBundleGrid(types)).ToList();
        // Counting also runs Init on each grid, which has to come before SetVisuals, because the
        // columns follow from the prizes that Init keeps.
        var shown = grids.Count(grid => grid.Init(prizes));
        // Squared below, so the gaps widen quickly as grids drop out: none hidden gives 0, one
        // gives 10, two give 40.
        var disabled = grids.Count - shown;
        foreach (var grid in grids)
            grid.SetVisuals(
                disabled * disabled * SpacingPerDisabledGrid,
                GridsArea.X,
                GridsArea.Y,
                isMultiple: shown != 1
            );
        return Ui.Box(GridsArea.X + 8, GridsCardHeight, Ui.Row(spacing: 12, grids).At(0, 2))
            .With(new Image(UiArt.Card));
    }
}
