/*
 * Holds one InventoryItem for each value of the item enum, where prizes, bars and the heart refill
 * find what they change or show. Init builds them all from the saved data or from a restored
 * snapshot, then applies the coin and heart rules, and must run before any lookup. GetState
 * returns quantities alone, in the shape that Init accepts.
 */
using Quorvel.Services.Remote;
using static Quorvel.Foundation.InventoryItemType;

namespace Quorvel.Meta.Items;

/// <summary>The player's coins, hearts, boosters and global power-ups.</summary>
public sealed class Inventory : Singleton<Inventory>
{
    private Dictionary<InventoryItemType, InventoryItem> _items = [];

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Throws for every type until Init has run, as the dictionary starts out empty.
    /// </summary>
    public InventoryItem this[InventoryItemType type] => _items[type];

    /// <summary>What a new player starts with.</summary>
    public static int GetDefaultAmount(InventoryItemType type) =>
        type switch
        {
            Coins => RemoteParameters.InitialCoinsAmount.Get(),
            Hearts => RemoteParameters.MaxLives.Get(),
            MissileBoosters or BombBoosters or DiscoBallBoosters => RemoteParameters.InitialBoosterAmount.Get(),
            _ => RemoteParameters.InitialGlobalAmount.Get(),
        };

    /// <param name="restored">Quantities from the cloud, which replace the stored ones and end all unlimited time.</param>
    public void Init(IReadOnlyDictionary<InventoryItemType, int>? restored = null)
    {
        _items = Enum.GetValues<InventoryItemType>().ToDictionary(type => type, Create);
        this[Coins].SetAsLimited();
        // Set after loading, so hearts already above the maximum are kept and only logged.
        this[Hearts].SetMax(RemoteParameters.MaxLives.Get());
        IsInitialized = true;

        // A restored snapshot needs an entry for every type, since a missing one throws.
        InventoryItem Create(InventoryItemType type) =>
            restored is null
                ? new(type, GetDefaultAmount(type))
                : new(type, GetDefaultAmount(type), restored[type], DateTime.MinValue);
    }

    public Dictionary<InventoryItemType, int> GetState() =>
        _items.Values.ToDictionary(item => item.Type, item => item.Quantity);
}
