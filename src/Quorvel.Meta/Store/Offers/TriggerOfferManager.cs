using Quorvel.Services.Remote;

namespace Quorvel.Meta.Store.Offers;

/// <summary>Holds the run's trigger offers.</summary>
public sealed class TriggerOfferManager : Singleton<TriggerOfferManager>
{
    public IReadOnlyList<TriggerOffer> TriggerOffers { get; private set; } = [];

    /// <summary>Reads the remote offers, and leaves out those whose trigger names nothing.</summary>
    public void Init() =>
        TriggerOffers = [
            .. RemoteParameters.TriggerOffers.Get().Select(new TriggerOfferMultiEnum().Get).OfType<TriggerOffer>(),
        ];
}
