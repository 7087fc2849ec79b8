/*
 * Gives each picture one shared object, made from its key when the class is initialised, so that
 * screens refer to a field and not to a string. The first part of a key is brand, items or level,
 * and the fields are grouped to match. The compiler catches a wrong field name but not a wrong
 * key, so a key and the picture it stands for have to be changed together.
 */
namespace Quorvel.Shell.Theme;

/// <summary>The pictures that screens show: the brand, what the player owns, and a level's ornaments.</summary>
public static class Art
{
    public static readonly Picture AppIcon = new("brand/app-icon");
    public static readonly Picture Logo = new("brand/logo");
    public static readonly Picture Splash = new("brand/splash");
    public static readonly Picture Television = new("brand/television");
    /// <summary>
    /// RandomScreen passes this through Recolored with the ramp it is given, so one key serves
    /// backdrops of different colour families.
    /// </summary>
    public static readonly Picture UtensilPattern = new("brand/utensil-pattern");

    public static readonly Picture BundleFeastTrolley = new("items/bundle-feast-trolley");
    public static readonly Picture BundleHamper = new("items/bundle-hamper");
    public static readonly Picture BundleLunchBox = new("items/bundle-lunch-box");
    public static readonly Picture BundlePicnicBasket = new("items/bundle-picnic-basket");
    public static readonly Picture ChestBigClosed = new("items/chest-big-closed");
    public static readonly Picture ChestBigOpen = new("items/chest-big-open");
    public static readonly Picture ChestBigOpening = new("items/chest-big-opening");
    /// <summary>
    /// Only the big chest has a lid of its own. The medium and small ones have just closed, open
    /// and opening, so code that picks a chest by size cannot count on a lid.
    /// </summary>
    public static readonly Picture ChestBigLid = new("items/chest-big-lid");
    public static readonly Picture ChestMediumClosed = new("items/chest-medium-closed");
    public static readonly Picture ChestMediumOpen = new("items/chest-medium-open");
    public static readonly Picture ChestMediumOpening = new("items/chest-medium-opening");
    public static readonly Picture ChestSmallClosed = new("items/chest-small-closed");
    public static readonly Picture ChestSmallOpen = new("items/chest-small-open");
    public static readonly Picture ChestSmallOpening = new("items/chest-small-opening");
    /// <summary>
    /// Ui.PriceButton draws this at 0.52 of the button's height, which is 88.4 on a button 170
    /// high.
    /// </summary>
    public static readonly Picture Coin = new("items/coin");
    /// <summary>
    /// Six separate fields and not an array, so code that goes from a number to a picture has to
    /// choose the field itself, within 1 to 6.
    /// </summary>
    public static readonly Picture Coins1 = new("items/coins-1");
    public static readonly Picture Coins2 = new("items/coins-2");
    public static readonly Picture Coins3 = new("items/coins-3");
    public static readonly Picture Coins4 = new("items/coins-4");
    public static readonly Picture Coins5 = new("items/coins-5");
    public static readonly Picture Coins6 = new("items/coins-6");
    public static readonly Picture GiftClosed = new("items/gift-closed");
    public static readonly Picture GiftOpen = new("items/gift-open");
    public static readonly Picture Heart = new("items/heart");
    /// <summary>
    /// The key turns the words round, so unlike the other keys here it cannot be worked out from
    /// the field's name.
    /// </summary>
    public static readonly Picture BrokenHeart = new("items/heart-broken");
    public static readonly Picture HeartHeap = new("items/heart-heap");
    public static readonly Picture Payment = new("items/payment");
    public static readonly Picture PurchaseComplete = new("items/purchase-complete");
    public static readonly Picture PurchaseFailed = new("items/purchase-failed");

    /// <summary>
    /// Icons.Arrow has the same short name but another key, icons/arrow, so the class name decides
    /// which picture is shown.
    /// </summary>
    public static readonly Picture Arrow = new("level/arrow");
    public static readonly Picture BonusBadge = new("level/bonus-badge");
    public static readonly Picture CelebrationEmblem = new("level/celebration-emblem");
    public static readonly Picture ExtraMoves = new("level/extra-moves");
    public static readonly Picture FireworkRocket = new("level/firework-rocket");
    public static readonly Picture GoldStar = new("level/gold-star");
    public static readonly Picture HardBadge = new("level/hard-badge");
    public static readonly Picture PointingHand = new("level/pointing-hand");
    public static readonly Picture SuperHardBadge = new("level/super-hard-badge");
}
