/*
 * Holds one shared Picture for each piece of interface art, which the factories in Ui and widgets
 * such as Banner pass to images and plaques. Callers wanting another colour use the result of
 * Recolored. Slices sets the borders that stay unstretched when a picture grows. The padding
 * around content is set separately in Ui, so changing a border here does not move what lies
 * inside.
 */
namespace Quorvel.Shell.Theme;

/// <summary>The pictures from which the interface is built. Those drawn in red take any of the <see cref="Ramps"/>.</summary>
public static class UiArt
{
    /// <summary>
    /// Only the first and third borders, the left and right ends, are set, since a badge widens
    /// with its text from 72 to 220.
    /// </summary>
    public static readonly Picture Badge = new("ui/badge") { Slices = new(35, 0, 35, 0) };
    /// <summary>
    /// The reverse of a badge: Banner anchors it from 0 to 1 across its parent, so it has upper and
    /// lower borders but no ends to keep.
    /// </summary>
    public static readonly Picture BannerStrip = new("ui/banner-strip") { Slices = new(0, 90, 0, 100) };
    public static readonly Picture Bubble = new("ui/bubble") { Slices = new(68, 68, 68, 78) };
    /// <summary>
    /// Drawn pointing down: Ui.WithTail flips it for Tail.Up and overlaps it with the bubble by 14,
    /// or by 22 when it points down.
    /// </summary>
    public static readonly Picture BubbleTail = new("ui/bubble-tail");
    public static readonly Picture Button = new("ui/button") { Slices = new(64, 64, 64, 72) };
    public static readonly Picture ButtonClose = new("ui/button-close");
    public static readonly Picture ButtonPressed = new("ui/button-pressed") { Slices = new(64, 64, 64, 72) };
    public static readonly Picture ButtonRound = new("ui/button-round");
    public static readonly Picture ButtonRoundPressed = new("ui/button-round-pressed");
    public static readonly Picture ButtonSquare = new("ui/button-square");
    public static readonly Picture ButtonSquarePressed = new("ui/button-square-pressed");
    public static readonly Picture Card = new("ui/card") { Slices = new(48, 48, 48, 56) };
    public static readonly Picture CardColor = new("ui/card-colour") { Slices = new(60, 64, 60, 72) };
    public static readonly Picture Counter = new("ui/counter") { Slices = new(0, 70, 0, 10) };
    public static readonly Picture Divider = new("ui/divider") { Slices = new(16, 0, 16, 0) };
    public static readonly Picture Fade = new("ui/fade");
    public static readonly Picture Header = new("ui/header") { Slices = new(100, 0, 100, 0) };
    public static readonly Picture HudPanel = new("ui/hud-panel") { Slices = new(64, 108, 64, 68) };
    public static readonly Picture PanelWood = new("ui/panel-wood") { Slices = new(80, 80, 80, 100) };
    public static readonly Picture Pill = new("ui/pill") { Slices = new(36, 35, 36, 35) };
    public static readonly Picture PillCream = new("ui/pill-cream") { Slices = new(38, 36, 38, 38) };
    public static readonly Picture PortraitBack = new("ui/portrait-back");
    public static readonly Picture PortraitRing = new("ui/portrait-ring");
    public static readonly Picture ProgressFill = new("ui/progress-fill") { Slices = new(24, 0, 24, 0) };
    public static readonly Picture ProgressTrack = new("ui/progress-track") { Slices = new(32, 0, 32, 0) };
    public static readonly Picture Ribbon = new("ui/ribbon") { Slices = new(170, 0, 170, 0) };
    public static readonly Picture RoundedRect = new("ui/rounded-rect") { Slices = new(32, 32, 32, 32) };
    /// <summary>
    /// Ui.Slot divides the wanted size by this picture's width to get SliceScale, so a seat half as
    /// wide as the picture gets 0.5. Art of another width changes that scale.
    /// </summary>
    public static readonly Picture Slot = new("ui/slot") { Slices = new(56, 56, 56, 64) };
    /// <summary>
    /// Has the same borders as Slot, so swapping one for the other on a seat keeps the frame in
    /// place.
    /// </summary>
    public static readonly Picture SlotSelected = new("ui/slot-selected") { Slices = new(56, 56, 56, 64) };
    public static readonly Picture Spinner = new("ui/spinner");
    /// <summary>
    /// Needs no slices: Ui.Starburst gives 220 as both least and greatest width, so it does not
    /// grow with its text.
    /// </summary>
    public static readonly Picture Starburst = new("ui/starburst");
    public static readonly Picture SwitchKnob = new("ui/switch-knob");
    public static readonly Picture SwitchTrack = new("ui/switch-track") { Slices = new(44, 0, 44, 0) };
    /// <summary>
    /// Ui.Sign turns it by 180 degrees, which makes the 48 and 20 borders change places.
    /// </summary>
    public static readonly Picture TabBar = new("ui/tab-bar") { Slices = new(20, 48, 20, 20) };
    public static readonly Picture TabSelected = new("ui/tab-selected") { Slices = new(56, 60, 56, 12) };
    public static readonly Picture Tag = new("ui/tag") { Slices = new(30, 0, 48, 0) };
    public static readonly Picture Tooltip = new("ui/tooltip") { Slices = new(40, 40, 40, 50) };
    public static readonly Picture TooltipTail = new("ui/tooltip-tail");
    public static readonly Picture Vignette = new("ui/vignette");
    public static readonly Picture Well = new("ui/well") { Slices = new(44, 48, 44, 44) };
    public static readonly Picture Window = new("ui/window") { Slices = new(140, 150, 140, 180) };
}
