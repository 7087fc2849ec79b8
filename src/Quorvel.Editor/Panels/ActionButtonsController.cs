/*
 * Builds the card with the level's name and the row of buttons. Dark mode is toggled directly on
 * the component passed in, whereas saving and playing are only announced through events, so this
 * panel needs no access to the level. Both lambdas read their event at the moment of the click,
 * which lets subscribers join after construction, and a click without subscribers does nothing.
 */
namespace Quorvel.Editor.Panels;

/// <summary>The level's name, over the buttons for dark mode, speed, saving and playing.</summary>
internal sealed class ActionButtonsController : Component
{
    private const float ButtonHeight = 76;

    /// <summary>
    /// Starts empty, and is filled by SetLevelName each time the display is refreshed from the
    /// record.
    /// </summary>
    private readonly Label _levelName = EditorUi.Title("").Sized(EditorUi.ContentWidth, 48);

    public ActionButtonsController(DarkModeEnabler darkMode) =>
        Node.With(new ColumnLayout(10) { Padding = new Insets(0, 0, 0, 10) }, EditorUi.Card())
            .Blocking()
            .Containing(
                _levelName,
                Ui.Row(
                    8,
                    Ui.SquareButton(Icons.Moon, new ButtonStyle(Ramps.Purple), darkMode.Toggle, size: 72)
                        .Named("DarkMode"),
                    new TimeScaleButton(new ButtonStyle(Ramps.Blue, 100, ButtonHeight)),
                    Ui.Button(
                        "Save",
                        new ButtonStyle(Ramps.Orange, 154, ButtonHeight),
                        () => SaveButtonClicked?.Invoke(),
                        Icons.Save
                    ),
                    Ui.Button(
                        "Play",
                        new ButtonStyle(Ramps.Green, 162, ButtonHeight),
                        () => PlayButtonClicked?.Invoke(),
                        Icons.Play
                    )
                )
            );

    public event Action? PlayButtonClicked;
    public event Action? SaveButtonClicked;

    public void SetLevelName(string levelName) => _levelName.Text = levelName;
}
