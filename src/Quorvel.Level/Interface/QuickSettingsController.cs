/*
 * Builds the gear button and a hidden layer holding a dimmed back panel and a column of captioned
 * buttons. Opening and closing both go through ToggleSettingsPanel: the gear opens, while the back
 * panel, Escape, the close button and the two action buttons close. The action buttons then raise
 * an event and leave the popup to the subscriber. The mute buttons keep the panel open and
 * announce their new value on the event bus.
 */
using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Interface;

/// <summary>The gear in the level screen's lower right corner, and the column of buttons that rises from it.</summary>
public sealed class QuickSettingsController : Component
{
    /// <summary>
    /// Shared by the gear and the close button, which must match in size for one to cover the
    /// other.
    /// </summary>
    private const float ButtonSize = 140;
    private const float FadeSeconds = 0.15f;
    private const float StaggerSeconds = 0.035f;
    private const int PanelOrder = 50;

    private readonly Node _settingsPanel;
    private readonly Node _column;

    public QuickSettingsController()
    {
        OpenButton = Ui.RoundButton(Icons.Gear, ButtonStyle.Secondary, () => ToggleSettingsPanel(true), ButtonSize);

        Node[] rows =
        [
            Captioned(
                "Music",
                new MuteButton(Icons.Music, DataParameters.MusicOn, BusEventType.MusicSwitch, ButtonSize)
            ),
            Captioned(
                "Sound",
                new MuteButton(Icons.Sound, DataParameters.SoundOn, BusEventType.SoundSwitch, ButtonSize)
            ),
            Captioned(
                "Vibration",
                new MuteButton(Icons.Haptics, DataParameters.HapticsOn, BusEventType.HapticsSwitch, ButtonSize)
            ),
            Captioned("How to play", Closing(Icons.Info, ButtonStyle.Ad, () => InfoButtonClicked?.Invoke())),
            Captioned("Quit level", Closing(Icons.Exit, ButtonStyle.Danger, () => QuitButtonClicked?.Invoke())),
        ];
        // The delay falls with the index, so the rows appear from the bottom up: of five, the last
        // starts at 0 s and the first at 4 * 0.035 = 0.14 s.
        foreach (var (index, row) in rows.Index())
            row.Appearing(delay: (rows.Length - 1 - index) * StaggerSeconds);

        // The close button lies exactly over the gear, and the rest stand on it.
        _column = Ui.Column(
            spacing: 0,
            Closing(Icons.Close, ButtonStyle.Secondary).Named("CloseSettings"),
            Ui.Column(spacing: 18, rows).Pinned(Anchor.Top, y: 30).Pivoted(Anchor.Bottom)
        );

        var backPanel = new ClickablePanel { OnClickedCallback = () => ToggleSettingsPanel(false) };
        backPanel.PanelImage.Alpha = 0.8f;
        _settingsPanel = Ui.Layer(backPanel, _column)
            .With(new ClosedByEscape(() => ToggleSettingsPanel(false)))
            .Named("SettingsPanel")
            .Sorted(SortingLayers.UI, PanelOrder)
            .Faded(0)
            .Inactive();
        Node.Stretched().Containing(_settingsPanel);
    }

    /// <summary>
    /// The buttons read these events at the moment of the click, so handlers may be added after
    /// construction. With none attached, a click just closes the panel.
    /// </summary>
    public event Action? QuitButtonClicked;
    public event Action? InfoButtonClicked;

    /// <summary>For the bottom bar to hold. The controller's own node covers the canvas.</summary>
    public Node OpenButton { get; }

    public void ToggleSettingsPanel(bool isShown)
    {
        // A fade left over from the opposite call must go first, because its completion would set
        // Active to its own value and could hide a panel that has just been reopened.
        _settingsPanel.KillTweens();
        // Input stops as the closing begins, so a panel that is fading out cannot be clicked
        // again.
        _settingsPanel.TakesInput = isShown;
        // The column is put on the gear's centre at each opening, since the gear sits in another
        // bar that can move. On closing it fades where it stands.
        if (isShown)
            (_settingsPanel.Active, _column.WorldPosition) = (true, OpenButton.WorldRect.Center);
        _settingsPanel.FadeTo(isShown ? 1 : 0, FadeSeconds).OnComplete(() => _settingsPanel.Active = isShown);
    }

    private static Node Captioned(string caption, IHasNode button) =>
        Ui.Column(
                spacing: 0,
                button,
                Ui.Text(caption, TextStyle.Number.Sized(52)).Pinned(Anchor.Left, -24, 4).Pivoted(Anchor.Right)
            )
            .Named(caption);

    private PushButton Closing(Picture icon, ButtonStyle style, Action? then = null) =>
        Ui.RoundButton(
            icon,
            style,
            () =>
            {
                // The panel starts to close before the action runs, so a popup that the action
                // opens does not compete with it for input.
                ToggleSettingsPanel(false);
                then?.Invoke();
            },
            ButtonSize
        );
}
