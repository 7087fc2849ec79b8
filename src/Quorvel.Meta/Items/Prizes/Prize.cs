using System.Globalization;
using System.Text.Json.Serialization;
using Quorvel.Services.Analytics;

namespace Quorvel.Meta.Items.Prizes;

/// <summary>An amount of one item, or a time for which it is unlimited.</summary>
[JsonConverter(typeof(PrizeConverter))]
public sealed record Prize(InventoryItemType InventoryItemType, int Amount, TimeSpan UnlimitedTime = default)
{
    public Prize(InventoryItemType inventoryItemType, TimeSpan unlimitedTime)
        : this(inventoryItemType, 0, unlimitedTime) { }

    public bool IsUnlimited => UnlimitedTime > TimeSpan.Zero;

    private string AmountText => Amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>One prize an item, in order of first appearance; two for an item that comes both counted and timed.</summary>
    public static List<Prize> CombinePrizes(IEnumerable<Prize> prizes) =>
        [
            .. from prize in prizes
            group prize by prize.InventoryItemType into item
            from kind in item.GroupBy(prize => prize.IsUnlimited)
            select kind.Key
                ? new Prize(
                    item.Key,
                    TimeSpan.FromTicks(
                        long.CreateSaturating(
                            kind.Aggregate(Int128.Zero, (sum, prize) => sum + prize.UnlimitedTime.Ticks)
                        )
                    )
                )
                : new Prize(item.Key, int.CreateSaturating(kind.Sum(prize => (long)prize.Amount))),
        ];

    public void Claim()
    {
        var item = Inventory.Instance[InventoryItemType];
        if (IsUnlimited)
            item.AddUnlimitedTime(UnlimitedTime);
        else
            item.Add(Amount);
    }

    public Parameter ToParameter() =>
        new(
            AnalyticsParameters.Prize,
            new ParameterValue(
                new Dictionary<string, ParameterValue>
                {
                    [$"{InventoryItemType}"] = new(IsUnlimited ? $"{UnlimitedTime:c}" : AmountText),
                }
            )
        );

    /// <summary>The caption under the prize's picture. One of a thing needs none.</summary>
    public override string ToString() =>
        IsUnlimited ? UnlimitedTime.ToBiggestUnit()
        : Amount > 1 ? Amount.ToCoinsText()
        : "";
}
