namespace Quorvel.Meta.Items.Bars;

/// <summary>
/// The counter of one item, which is a button as a whole. An automatic bar follows the item. A manual one waits to be
/// told, so that it can keep the old amount while a reward flies to it.
/// </summary>
public abstract class ResourceBar : Component
{
    public const float Height = 116;

    private readonly bool _isUpdatedAutomatically;

    private protected ResourceBar(InventoryItemType type, float width, bool isUpdatedAutomatically)
    {
        (InventoryItemType, _isUpdatedAutomatically) = (type, isUpdatedAutomatically);
        Icon = Ui.Icon(MissionSpritesSO.GetInventoryItemSprite(type), Height).Docked(Anchor.Left);
        BuyPlus = Ui.Image(UiArt.ButtonRound.Recolored(Ramps.Green), width: 80)
            .Containing(Ui.Icon(Icons.Plus, 50).At(0, 3))
            .Docked(Anchor.Right, y: -2);
        var back = new Image(UiArt.PillCream).Stretched(new Insets(Height / 2, 18, 8, 18));
        BarText = new Label("", TextStyle.Body.Sized(46)).Stretched(new Insets(Height + 2, 24, 86, 30));
        BuyButton = Node.Sized(width, Height)
            .AddChild(Ui.Clickable(Ui.Box(width, Height, back, BarText, Icon, BuyPlus)));
    }

    public InventoryItemType InventoryItemType { get; }

    public Button BuyButton { get; }

    /// <summary>The item's picture, where rewards land.</summary>
    public Node Icon { get; }

    /// <summary>What the bar shows; null until <see cref="Init"/>.</summary>
    public VisualItem? VisualItem { get; private set; }

    /// <summary>What stands between the picture and the plus.</summary>
    private protected Label BarText { get; }

    private protected abstract Label AmountText { get; }

    private protected Node BuyPlus { get; }

    private static List<ResourceBar> ManualResourceBars => App.Slot<List<ResourceBar>>();

    /// <summary>The screen's own bar of an item, which a popup's bar of the same item lies over.</summary>
    public static ResourceBar? Shown(InventoryItemType type) =>
        ManualResourceBars.Find(bar => bar.InventoryItemType == type && bar.Node.IsActiveInScene);

    /// <summary>Makes every manual bar show what the player really has.</summary>
    public static void UpdateManualBars() => ManualResourceBars.ForEach(bar => bar.VisualItem!.Mirror());

    /// <summary>Binds the bar to the inventory. A second call only refreshes it.</summary>
    public void Init() => (VisualItem ??= Bind()).Mirror();

    /// <summary>Shows a prize that has landed on the bar.</summary>
    public void Add(Prize prize)
    {
        if (_isUpdatedAutomatically)
            Log.Warning("Adding to a automatic resource bar should not happen, the bar is updated automatically.");
        VisualItem?.Add(prize);
        Icon.Punch();
    }

    private VisualItem Bind()
    {
        var item = Inventory.Instance[InventoryItemType];
        var shown = new VisualItem(item);
        shown.Changed += () => AmountText.Text = shown.Quantity.ToCoinsText();
        if (_isUpdatedAutomatically)
        {
            item.Changed += shown.Mirror;
            WhenDestroyed(() => item.Changed -= shown.Mirror);
        }
        else
        {
            ManualResourceBars.Add(this);
            WhenDestroyed(() => ManualResourceBars.Remove(this));
        }
        return shown;
    }
}
