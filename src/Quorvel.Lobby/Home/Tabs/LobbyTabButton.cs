/*
 * Draws one tab's button and animates it between resting and selected. LobbyTabSwitcher joins the
 * sequence from ToggleSelection into its own for every tab, and does so once at the start without
 * animation to settle the first state.
 */
namespace Quorvel.Lobby.Home.Tabs;

/// <summary>A tab's button. Selected, it widens and lifts its icon.</summary>
internal sealed class LobbyTabButton : Component
{
    /// <summary>
    /// The switcher sizes its highlight from this too: with three tabs on a width of 1050, a
    /// resting button takes 1050 / 3.5 = 300 and the selected one 450.
    /// </summary>
    public const float SelectedFlex = 1.5f;

    private const float IconSize = 180;
    private const float RestingIconScale = 0.66f;
    private const float RestingIconY = 10;
    private const float UpwardsOffset = 56;

    private readonly Node _icon;
    private readonly Label _defaultText;
    private readonly Label _selectedText;

    public LobbyTabButton(string tabName, Picture icon)
    {
        _icon = Ui.Icon(icon, IconSize).Scaled(RestingIconScale).At(0, RestingIconY);
        _defaultText = Ui.Text(tabName, TextStyle.Caption.Sized(34).Colored(Palette.Cream))
            .Pinned(Anchor.Bottom, y: 28);
        _selectedText = Ui.Text(tabName, TextStyle.Number.Sized(56).On(Ramps.Red)).Pinned(Anchor.Bottom, y: 44);
        Button = Ui.Clickable(Ui.Box(IconSize, LobbyTabSwitcher.BarHeight, _icon, _defaultText, _selectedText));
        Node.Named($"{tabName}Tab").Flexible().FullHeight().Containing(Button.Stretched());
    }

    public Button Button { get; }

    public Sequence ToggleSelection(bool isSelected, float seconds)
    {
        (_selectedText.Node.Active, _defaultText.Node.Active) = (isSelected, !isSelected);
        // A selected icon rests at 10 + 56 = 66.
        var iconPosition = new Vector2(0, RestingIconY + (isSelected ? UpwardsOffset : 0));
        // A deselected icon drops back at once, while the button's width still takes the full time
        // to shrink.
        var iconSeconds = isSelected ? seconds : 0;
        return new Sequence(Node)
            .Join(Tween.To(Node, () => Node.Flex, flex => Node.Flex = flex, isSelected ? SelectedFlex : 1, seconds))
            .Join(_icon.SlideTo(iconPosition, iconSeconds).Eased(Ease.OutBack))
            .Join(_icon.ScaleTo(isSelected ? 1 : RestingIconScale, iconSeconds).Eased(Ease.OutBack));
    }
}
