/*
 * Maps remote colours and coin amounts to the ramps and pictures that products are drawn with.
 * Colours go through two dictionaries with a fallback, and amounts through ascending thresholds.
 */
namespace Quorvel.Meta.Store;

/// <summary>The shop's furniture, and the picture and the colours that a product is shown with.</summary>
internal static class ShopArt
{
    public static readonly Picture Awning = new("lobby/shop-awning");
    public static readonly Picture Backdrop = new("lobby/shop-backdrop");

    /// <summary>
    /// Used by both the bundle and the ribbon table, so a change here recolours both.
    /// </summary>
    private static readonly Ramp LightBlue = new(0xd2f6ff, 0x6fd3fa, 0x2f9fdc, 0x14558f);
    private static readonly Ramp NeonGreen = new(0xeaff8f, 0xa6e619, 0x63ad0c, 0x31600a);
    private static readonly Ramp Midnight = new(0x9a8cff, 0x4f3fc9, 0x2d2185, 0x17104d);

    /// <summary>
    /// Names all the members of ShopBundleColor. A new member without an entry would silently turn
    /// out blue.
    /// </summary>
    private static readonly Dictionary<ShopBundleColor, Ramp> BundleRamps = new()
    {
        [ShopBundleColor.Blue] = Ramps.Blue,
        [ShopBundleColor.Gold] = Ramps.Gold,
        [ShopBundleColor.Green] = Ramps.Green,
        [ShopBundleColor.LightBlue] = LightBlue,
        [ShopBundleColor.NeonGreen] = NeonGreen,
        [ShopBundleColor.Pink] = Ramps.Pink,
        [ShopBundleColor.Purple] = Ramps.Purple,
        [ShopBundleColor.Red] = Ramps.Red,
        [ShopBundleColor.Special] = Midnight,
        [ShopBundleColor.Turquoise] = Ramps.Teal,
    };

    /// <summary>
    /// Ribbons number their colours separately from bundles: 1 is LightBlue here but Gold there, so
    /// the two enums can't be exchanged.
    /// </summary>
    private static readonly Dictionary<ShopRibbonColor, Ramp> RibbonRamps = new()
    {
        [ShopRibbonColor.Blue] = Ramps.Blue,
        [ShopRibbonColor.LightBlue] = LightBlue,
        [ShopRibbonColor.Pink] = Ramps.Pink,
        [ShopRibbonColor.Purple] = Ramps.Purple,
        [ShopRibbonColor.Red] = Ramps.Red,
    };

    /// <summary>A remote number that names no colour gives blue.</summary>
    public static Ramp RampOf(ShopBundleColor color) => BundleRamps.GetValueOrDefault(color, Ramps.Blue);

    /// <summary>A remote number that names no colour gives red.</summary>
    public static Ramp RampOf(ShopRibbonColor color) => RibbonRamps.GetValueOrDefault(color, Ramps.Red);

    /// <summary>
    /// The first matching arm wins, so the bounds must stay in ascending order, and each is
    /// exclusive: 2,499 coins give Coins1 and 2,500 give Coins2. Zero also gives Coins1.
    /// </summary>
    public static Picture HeapOf(int coins) =>
        coins switch
        {
            < 2_500 => Art.Coins1,
            < 7_500 => Art.Coins2,
            < 20_000 => Art.Coins3,
            < 40_000 => Art.Coins4,
            < 80_000 => Art.Coins5,
            _ => Art.Coins6,
        };

    /// <summary>
    /// The thresholds differ from those of HeapOf: 5,000 coins give Coins2 there and BundleLunchBox
    /// here. An amount of 0, which ShopProductData.Coins yields when no prize is coins, gets the
    /// blue gift.
    /// </summary>
    public static Picture BundleOf(int coins) =>
        coins switch
        {
            < 4_000 => Art.GiftClosed.Recolored(Ramps.Blue),
            < 8_000 => Art.BundleLunchBox,
            < 20_000 => Art.BundlePicnicBasket,
            < 40_000 => Art.BundleHamper,
            _ => Art.BundleFeastTrolley,
        };
}
