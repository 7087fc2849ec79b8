/*
 * Bundles prizes with a claimed flag and a display type, and can be read back from JSON. Claim
 * pays each prize into the inventory and sets the flag on this object alone, so whoever stores the
 * set must save it again afterwards. Sets read from JSON are checked once constructed, while sets
 * built in code are not.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Meta.Items.Prizes;

/// <summary>How a set is shown: as its one item, or as a chest. Stored by number.</summary>
public enum PrizeSetType
{
    /// <summary>
    /// Saved sets hold these numbers, so reordering the values would change what old saves mean.
    /// </summary>
    None,
    Small,
    Medium,
    Big,
}

/// <summary>Prizes that are claimed together, once.</summary>
[method: JsonConstructor]
public sealed class PrizeSet(IReadOnlyList<Prize> prizes, bool isClaimed, PrizeSetType prizeSetType)
    : IJsonOnDeserialized
{
    public PrizeSet(Prize prize)
        : this([prize], PrizeSetType.None) { }

    public PrizeSet(IReadOnlyList<Prize> prizes, PrizeSetType prizeSetType)
        : this(prizes, isClaimed: false, prizeSetType) { }

    public IReadOnlyList<Prize> Prizes { get; } = prizes;
    public bool IsClaimed { get; private set; } = isClaimed;
    public PrizeSetType PrizeSetType { get; } = prizeSetType;

    /// <summary>
    /// Throws on an empty list, which the constructors let through.
    /// </summary>
    [JsonIgnore]
    public Prize First => Prizes[0];

    public void Claim()
    {
        if (IsClaimed)
        {
            Log.Warning("Tried to claim a prize set which was already claimed.");
            return;
        }

        // Set before paying, so a handler of an item's Changed event that calls Claim again cannot
        // pay twice.
        IsClaimed = true;
        foreach (var prize in Prizes)
            prize.Claim();
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        Json.RequireWhole(Prizes);
        if (Prizes.Count == 0 || !Enum.IsDefined(PrizeSetType))
            throw new InvalidRecordException("A prize set needs a prize and a known type.");
    }
}
