namespace Quorvel.Meta.Items.Bars;

/// <summary>The player's coins.</summary>
public sealed class CoinsBar(bool isUpdatedAutomatically = true)
    : ResourceBar(InventoryItemType.Coins, width: 380, isUpdatedAutomatically)
{
    private const float VisualUpdateDuration = 0.8f;

    private protected override Label AmountText => BarText;

    /// <summary>Counts up by an amount. Each count keeps its own tally, so counts that overlap add up.</summary>
    public void Add(int amount)
    {
        var counted = 0;
        Icon.Punch();
        Tween.Progress(
            Node,
            VisualUpdateDuration,
            progress =>
            {
                var due = (int)Math.Round((double)amount * progress);
                VisualItem?.CatchUp(due - counted);
                counted = due;
            }
        );
    }
}
