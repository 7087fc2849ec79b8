/*
 * Holds the icons as shared objects whose keys all lie under icons/. The last part of a key does
 * more than find the picture: Ui.RoundButton and Ui.SquareButton name the button after it, so
 * EyeDropper gives a button called eye-dropper. Changing a key therefore also changes the name by
 * which a test finds such a button.
 */
namespace Quorvel.Shell.Theme;

/// <summary>Small square pictures for buttons and rows. Arrows and chevrons point right.</summary>
public static class Icons
{
    /// <summary>
    /// Art.Arrow's key ends in the same word, so an icon button made from either is named arrow.
    /// </summary>
    public static readonly Picture Arrow = new("icons/arrow");
    public static readonly Picture Brush = new("icons/brush");
    public static readonly Picture Chevron = new("icons/chevron");
    public static readonly Picture Clock = new("icons/clock");
    /// <summary>
    /// An icon button with this picture is named close in lower case, while Ui.CloseButton uses
    /// another picture and the name Close.
    /// </summary>
    public static readonly Picture Close = new("icons/close");
    public static readonly Picture Cloud = new("icons/cloud");
    public static readonly Picture Eraser = new("icons/eraser");
    public static readonly Picture Exit = new("icons/exit");
    public static readonly Picture EyeDropper = new("icons/eye-dropper");
    public static readonly Picture Gear = new("icons/gear");
    public static readonly Picture Haptics = new("icons/haptics");
    public static readonly Picture Hint = new("icons/hint");
    public static readonly Picture Infinity = new("icons/infinity");
    public static readonly Picture Info = new("icons/info");
    public static readonly Picture Lock = new("icons/lock");
    public static readonly Picture LockOpen = new("icons/lock-open");
    public static readonly Picture Mail = new("icons/mail");
    public static readonly Picture Minus = new("icons/minus");
    public static readonly Picture Moon = new("icons/moon");
    public static readonly Picture Music = new("icons/music");
    public static readonly Picture OffSlash = new("icons/off-slash");
    public static readonly Picture Play = new("icons/play");
    public static readonly Picture Plus = new("icons/plus");
    public static readonly Picture Retry = new("icons/retry");
    public static readonly Picture Save = new("icons/save");
    public static readonly Picture Skip = new("icons/skip");
    public static readonly Picture Sound = new("icons/sound");
    public static readonly Picture Tick = new("icons/tick");
    public static readonly Picture VideoAd = new("icons/video-ad");
}
