using Quorvel.Services;

namespace Quorvel.Meta.Store.Offers;

/// <summary>An offer with its condition.</summary>
public abstract class TriggerOffer(TriggerOfferData triggerOfferData)
{
    public TriggerOfferData TriggerOfferData { get; } = triggerOfferData;

    /// <summary>Asking may use the trigger up.</summary>
    public bool IsTriggered(GameState gameState) => gameState == TriggerOfferData.GameState && IsTriggered();

    protected abstract bool IsTriggered();
}

/// <summary>Holds whenever an item has run low.</summary>
internal sealed class InventoryTriggerOffer(TriggerOfferData data, InventoryItemType itemType) : TriggerOffer(data)
{
    protected override bool IsTriggered() => Inventory.Instance[itemType].Quantity < TriggerOfferData.PropertyAmount;
}

/// <summary>Holds once each time a count of level results has grown by the amount. A broken streak has to pass its old mark.</summary>
internal sealed class LevelFinishTriggerOffer(TriggerOfferData data, LevelFinishProperty levelFinishProperty)
    : TriggerOffer(data)
{
    private int _startingAmount;

    protected override bool IsTriggered()
    {
        var count = LevelFinishPropertyTracker.GameProperties[levelFinishProperty];
        if (count - _startingAmount < TriggerOfferData.PropertyAmount)
            return false;
        _startingAmount = count;
        return true;
    }
}
