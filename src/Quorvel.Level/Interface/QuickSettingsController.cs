namespace Quorvel.Level.Interface;

/// <summary>The level's settings. Its node covers the game canvas; its button lies in the bottom bar.</summary>
public sealed class QuickSettingsController : Component
{
    private readonly Node _settingsPanel;

    public QuickSettingsController()
    {
        OpenButton = Ui.RoundButton(Icons.Gear, ButtonStyle.Secondary, () => ToggleSettingsPanel(true)).Node;
        _settingsPanel = Ui.Column(
                spacing: 16,
                Ui.RoundButton(Icons.Info, ButtonStyle.Secondary, () => Choose(InfoButtonClicked)),
                Ui.RoundButton(Icons.Exit, ButtonStyle.Danger, () => Choose(QuitButtonClicked))
            )
            .Docked(Anchor.BottomRight, -40, 270)
            .Inactive();
        Node.Stretched().Containing(_settingsPanel);
    }

    public event Action? QuitButtonClicked;
    public event Action? InfoButtonClicked;

    public Node OpenButton { get; }

    public void ToggleSettingsPanel(bool isShown) => _settingsPanel.Active = isShown;

    private void Choose(Action? choice)
    {
        ToggleSettingsPanel(false);
        choice?.Invoke();
    }
}
