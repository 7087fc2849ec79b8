namespace Quorvel.Meta.Items.Bars;

/// <summary>The player's hearts, and beside them the time to the next one, the unlimited time left, or "Full".</summary>
public sealed class HeartsBar : ResourceBar, IUpdate
{
    private readonly Image _infinitySymbol = Ui.Icon(Icons.Infinity, 72).At(0, 4).Inactive();

    /// <summary>The time last written, so that the text is formatted only when it changes.</summary>
    private TimeLeft? _shown;

    public HeartsBar(bool isUpdatedAutomatically = true)
        : base(InventoryItemType.Hearts, width: 420, isUpdatedAutomatically) =>
        Icon.Containing(AmountText, _infinitySymbol);

    private protected override Label AmountText { get; } =
        Ui.Text("", TextStyle.Number.Sized(54).On(Ramps.Red), maxWidth: 80).At(0, 4);

    public void Update()
    {
        if (VisualItem is not { } hearts)
            return;

        var isUnlimited = hearts.IsUnlimited;
        var isRefilling = !isUnlimited && hearts.CanFill;
        _infinitySymbol.Node.Active = isUnlimited;
        AmountText.Node.Active = !isUnlimited;
        BuyButton.Interactable = BuyPlus.Active = isRefilling;
        BarText.Node.Position = new Vector2(isRefilling ? 0 : 26, 0);
        if (!isUnlimited && !isRefilling)
        {
            (BarText.Text, _shown) = ("Full", null);
            return;
        }
        var left = new TimeLeft(
            isUnlimited ? hearts.TimeUntilUnlimitedEnds : PlayerResources.Instance.GetTimeSpanUntilNextLife()
        );
        if (left == _shown)
            return;
        _shown = left;
        BarText.Write($"{left}");
    }
}
