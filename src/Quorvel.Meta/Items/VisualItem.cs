namespace Quorvel.Meta.Items;

/// <summary>A counter's copy of an item, which can lag behind it while a reward is still flying.</summary>
public sealed class VisualItem : Item
{
    private readonly Item _mirrored;

    public VisualItem(Item mirrored)
    {
        _mirrored = mirrored;
        if (mirrored.MaxAmount > 0)
            SetMax(mirrored.MaxAmount);
        if (mirrored.IsLimited)
            SetAsLimited();
    }

    public void Mirror()
    {
        SetQuantity(_mirrored.Quantity);
        SetUnlimitedEndTime(_mirrored.UnlimitedEndTime);
    }

    /// <summary>Shows a prize that has landed, but never more than the real item holds: it may be showing already.</summary>
    public void Add(Prize prize)
    {
        CatchUp(prize.Amount);
        if (!prize.IsUnlimited)
            return;
        var end = EndAfterAdding(prize.UnlimitedTime);
        SetUnlimitedEndTime(end < _mirrored.UnlimitedEndTime ? end : _mirrored.UnlimitedEndTime);
    }

    /// <summary>Comes nearer to the real quantity by at most <paramref name="amount"/>.</summary>
    public void CatchUp(int amount)
    {
        var step = Math.Min(amount, _mirrored.Quantity - Quantity);
        if (step > 0)
            SetQuantity(Quantity + step);
    }
}
