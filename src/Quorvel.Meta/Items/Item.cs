using System.Globalization;

namespace Quorvel.Meta.Items;

/// <summary>An amount of something, which may also be unlimited for a while.</summary>
public abstract class Item
{
    public const int NoMaximum = -1;

    public event Action? Changed;

    public int Quantity { get; private set; }

    /// <summary>On the online clock.</summary>
    public DateTime UnlimitedEndTime { get; private set; }

    public int MaxAmount { get; private set; } = NoMaximum;

    /// <summary>Whether this never takes unlimited time.</summary>
    public bool IsLimited { get; private set; }

    /// <summary>Nothing is unlimited by a clock that has not been fetched.</summary>
    public bool IsUnlimited => OnlineTime.IsFetched && OnlineTime.Now < UnlimitedEndTime;

    public TimeSpan TimeUntilUnlimitedEnds => UnlimitedEndTime - OnlineTime.Now;

    public bool IsUsable => IsUnlimited || Quantity > 0;

    public bool IsFull => Quantity == MaxAmount;

    public int LeftToFill => MaxAmount - Quantity;

    /// <summary>Whether this is below its maximum. A lowered maximum leaves it neither full nor fillable.</summary>
    public bool CanFill => LeftToFill > 0;

    public static implicit operator int(Item item) => item.Quantity;

    public virtual void SetQuantity(int quantity)
    {
        Quantity = quantity;
        Changed?.Invoke();
    }

    public virtual void SetUnlimitedEndTime(DateTime end)
    {
        UnlimitedEndTime = end;
        Changed?.Invoke();
    }

    /// <summary>Adds as much as the maximum allows.</summary>
    public void Add(int amount)
    {
        if (MaxAmount > 0)
            amount = Math.Min(amount, LeftToFill);

        if (amount < 0)
            Log.Error("Cannot add negative amount to count item.");
        else if (amount > 0)
            SetQuantity(int.CreateSaturating((long)Quantity + amount));
    }

    public void AddUnlimitedTime(TimeSpan time)
    {
        if (IsLimited || time < TimeSpan.Zero)
            Log.Warning("Unlimited time can't be negative or added to a limited item.");
        else if (time > TimeSpan.Zero)
            SetUnlimitedEndTime(EndAfterAdding(time));
    }

    public void SetMax(int maxAmount)
    {
        if (maxAmount < Quantity)
            Log.Error("Trying to set max amount for item with more than that value.");
        MaxAmount = maxAmount;
    }

    public void SetAsLimited() => IsLimited = true;

    public override string ToString() => IsUnlimited ? "∞" : Quantity.ToString(CultureInfo.InvariantCulture);

    /// <summary>Time that is still to run is kept, even while the clock is not fetched and it does not count.</summary>
    private protected DateTime EndAfterAdding(TimeSpan time)
    {
        var start = UnlimitedEndTime > OnlineTime.Now ? UnlimitedEndTime : OnlineTime.Now;
        return time < DateTime.MaxValue - start ? start + time : DateTime.MaxValue;
    }
}
