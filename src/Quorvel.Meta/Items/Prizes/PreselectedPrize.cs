using System.Text.Json.Serialization;

namespace Quorvel.Meta.Items.Prizes;

/// <summary>A prize decided before the player picks a cloche, with the decoys that lie under the others.</summary>
public sealed class PreselectedPrize(Prize prize, IReadOnlyList<Prize> fakePrizes, bool isClaimed = false)
    : IJsonOnDeserialized
{
    public Prize Prize { get; } = prize;

    [JsonPropertyName("fake_prizes")]
    public IReadOnlyList<Prize> FakePrizes { get; } = fakePrizes;

    [JsonPropertyName("is_claimed")]
    public bool IsClaimed { get; private set; } = isClaimed;

    /// <summary>How many cloches there are to pick from.</summary>
    [JsonIgnore]
    public int PrizesCount => FakePrizes.Count + 1;

    /// <summary>Pays on every call, which is how an advertisement doubles the prize.</summary>
    public void Claim()
    {
        IsClaimed = true;
        Prize.Claim();
    }

    void IJsonOnDeserialized.OnDeserialized() => Json.RequireWhole(Prize, FakePrizes);
}
