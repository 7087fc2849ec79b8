namespace Quorvel.Meta.Store.Entries;

/// <summary>Those of a bundle's prizes that are of one family of items, in the family's order.</summary>
internal sealed class ShopBundleGrid(IReadOnlyList<InventoryItemType> itemTypes) : Component
{
    private const float CellShare = 0.125f;
    private const float CellsPerEm = 2.5f;

    private List<Prize> _prizes = [];

    /// <summary>Takes the last prize of each of its item types, and hides itself if there is none.</summary>
    /// <returns>Whether it shows any prize.</returns>
    public bool Init(IReadOnlyList<Prize> prizes)
    {
        _prizes =
        [
            .. itemTypes.Select(type => prizes.LastOrDefault(prize => prize.InventoryItemType == type)).OfType<Prize>(),
        ];
        return Node.Active = _prizes.Count > 0;
    }

    /// <param name="isMultiple">Whether it shares the area with other grids, and so stands in two rows instead of one.</param>
    public void SetVisuals(float spacing, float bundleWidth, float bundleHeight, bool isMultiple)
    {
        var side = (bundleWidth + bundleHeight) * CellShare;
        var columns = isMultiple ? (_prizes.Count + 1) / 2 : _prizes.Count;
        Node.With(new GridLayout(columns, new Vector2(side), new Vector2(spacing, 0)))
            .Containing(_prizes.Select(prize => Item(prize, side)));
    }

    private Node Item(Prize prize, float side)
    {
        var amount = Ui.Text(
            prize.IsUnlimited ? prize.UnlimitedTime.ToBiggestUnit() : $"x{prize.Amount}",
            TextStyle.Caption.Sized(side / CellsPerEm),
            maxWidth: side
        );
        return Ui.Box(
            side,
            side,
            Ui.Icon(MissionSpritesSO.GetSpriteByPrize(prize), side * 0.94f).At(-4, 8),
            itemTypes.Count == 1 ? amount.At(0, -40) : amount.Docked(Anchor.BottomRight, y: -10)
        );
    }
}
