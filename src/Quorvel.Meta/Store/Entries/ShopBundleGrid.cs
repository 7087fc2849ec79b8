namespace Quorvel.Meta.Store.Entries;

/// <summary>Those of a bundle's prizes that are of one family of items, in the family's order.</summary>
internal sealed class ShopBundleGrid(IReadOnlyList<InventoryItemType> itemTypes) : Component
{
    private const float CellShare = 0.125f;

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
        Node.With(new GridLayout(columns, ShopBundleGridItem.SizeFor(side), new Vector2(spacing, 0)))
            .Containing(_prizes.Select(prize => new ShopBundleGridItem(prize, side)));
    }
}
