/*
 * Registers one provider for each enum that a trigger can name: an item type yields an
 * InventoryTriggerOffer, a level result a LevelFinishTriggerOffer. TriggerOfferManager passes the
 * remote records through Get and drops null results.
 */
using Quorvel.Services;

namespace Quorvel.Meta.Store.Offers;

/// <summary>Builds the kind of offer that a record's trigger names.</summary>
internal sealed class TriggerOfferMultiEnum : MultiEnum<TriggerOfferData, TriggerOffer>
{
    public TriggerOfferMultiEnum()
    {
        // Another enum of triggers needs its own provider added here.
        Add(new TriggerOfferInventoryItemProvider());
        Add(new TriggerOfferLevelFinishProvider());
    }

    private sealed class TriggerOfferInventoryItemProvider
        : MultiEnumProvider<TriggerOfferData, InventoryItemType, TriggerOffer>
    {
        protected override TriggerOffer Get(TriggerOfferData input, InventoryItemType enumObject) =>
            new InventoryTriggerOffer(input, enumObject);
    }

    private sealed class TriggerOfferLevelFinishProvider
        : MultiEnumProvider<TriggerOfferData, LevelFinishProperty, TriggerOffer>
    {
        protected override TriggerOffer Get(TriggerOfferData input, LevelFinishProperty enumObject) =>
            new LevelFinishTriggerOffer(input, enumObject);
    }
}
