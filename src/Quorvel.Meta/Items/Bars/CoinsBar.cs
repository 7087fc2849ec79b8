namespace Quorvel.Meta.Items.Bars;

/// <summary>The player's coins.</summary>
public sealed class CoinsBar(bool isUpdatedAutomatically = true, float width = 380)
    : ResourceBar(InventoryItemType.Coins, width, isUpdatedAutomatically)
{
    private const float VisualUpdateDuration = 0.8f;

    private protected override Label AmountText => BarText;

    /// <summary>A bar with no plus and no click, for where the shop is already open.</summary>
    public static CoinsBar WithoutButton()
    {
        var bar = new CoinsBar(width: 320);
        bar.BuyButton.Interactable = bar.BuyPlus.Active = false;
        bar.BarText.Node.Margin = bar.BarText.Node.Margin with { Right = 32 };
        return bar;
    }

    /// <summary>Counts up by an amount. Each count keeps its own tally, so counts that overlap add up.</summary>
    public void Add(int amount)
    {
        var counted = 0;
        Icon.Punch();
        Tween.Progress(Node, VisualUpdateDuration, progress =>
        {
            var due = (int)Math.Round((double)amount * progress);
            VisualItem?.CatchUp(due - counted);
            counted = due;
        });
    }
}
