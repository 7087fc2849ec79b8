/*
 * Ties an item's quantity and unlimited end time to two saved keys. The constructor loads both
 * through the overridden setters, and the base class adds through the same setters, so gains are
 * stored as well as losses. Remove alone raises Removed, which PlayerResources uses to restart the
 * heart timer.
 */
namespace Quorvel.Meta.Items;

/// <summary>What the player really holds of one type. Every change goes straight into the saved data.</summary>
public sealed class InventoryItem : Item
{
    private readonly DataInt _quantityKey;
    private readonly DataDateTime _unlimitedKey;

    public InventoryItem(InventoryItemType type, int defaultQuantity)
    {
        Type = type;
        _quantityKey = DataParameters.GetInventoryItemAmountKey(type, defaultQuantity);
        _unlimitedKey = DataParameters.GetInventoryItemUnlimitedTimeKey(type, DateTime.MinValue);
        // The keys must be assigned by now, because the overridden setter writes to them. A
        // negative stored quantity becomes 0 and is stored as 0.
        SetQuantity(Math.Max(0, _quantityKey.Get()));
        SetUnlimitedEndTime(_unlimitedKey.Get());
    }

    /// <summary>Replaces what was stored.</summary>
    public InventoryItem(InventoryItemType type, int defaultQuantity, int quantity, DateTime unlimitedEndTime)
        : this(type, defaultQuantity)
    {
        SetQuantity(quantity);
        SetUnlimitedEndTime(unlimitedEndTime);
    }

    /// <summary>Raised after a removal, with the quantity left.</summary>
    public event Action<int>? Removed;

    public InventoryItemType Type { get; }

    public override void SetQuantity(int quantity)
    {
        base.SetQuantity(quantity);
        // Written after the base call, so Changed handlers run before the key holds the new
        // quantity.
        _quantityKey.Set(Quantity);
    }

    public override void SetUnlimitedEndTime(DateTime end)
    {
        base.SetUnlimitedEndTime(end);
        _unlimitedKey.Set(UnlimitedEndTime);
    }

    /// <summary>Spends, down to zero. An unlimited item is not spent.</summary>
    public void Remove(int amount)
    {
        if (IsUnlimited)
            return;
        if (amount <= 0)
        {
            Log.Error("Cannot remove from count item 0 or less.");
            return;
        }

        if (amount > Quantity)
            Log.Warning("Tried removing more than item quantity, setting quantity to zero.");
        SetQuantity(Math.Max(0, Quantity - amount));
        // Holding 3, Remove(5) logs a warning, stores 0 and passes 0 on. Removing from 0 still
        // raises this.
        Removed?.Invoke(Quantity);
    }

    public void Increment() => Add(1);

    public void Decrement() => Remove(1);

    /// <summary>
    /// Looks at the quantity alone: an unlimited item with 0 left fails Has(1), although IsUsable
    /// is true.
    /// </summary>
    public bool Has(int amount) => Quantity >= amount;

    public void Fill() => SetQuantity(MaxAmount);
}
