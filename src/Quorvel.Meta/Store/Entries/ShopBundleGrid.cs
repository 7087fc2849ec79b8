namespace Quorvel.Meta.Store.Entries;

/// <summary>Those of a bundle's prizes that are of one family of items, in the family's order.</summary>
internal sealed class ShopBundleGrid(IReadOnlyList<InventoryItemType> itemTypes)
{
    public IReadOnlyList<Prize> Prizes { get; private set; } = [];

    /// <summary>Takes the last prize of each of its item types.</summary>
    /// <returns>Whether it has any.</returns>
    public bool Init(IReadOnlyList<Prize> prizes)
    {
        Prizes =
        [
            .. itemTypes.Select(type => prizes.LastOrDefault(prize => prize.InventoryItemType == type)).OfType<Prize>(),
        ];
        return Prizes.Count > 0;
    }
}
