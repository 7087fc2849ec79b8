namespace Quorvel.Shell.Popups;

/// <summary>Asks before the game is closed.</summary>
public sealed class ExitModal : Modal
{
    public override void OnOkButton() => App.Current.Quit();

    protected override Node BuildBody() =>
        Ui.Window(
            Ui.Header("Leaving?"),
            Ui.Well(Ui.Image(ChefArt.Sad, height: 380)).Padded(new Insets(0, 24, 0, 0)).FullWidth(),
            Ui.Text("Do you want to close the kitchen for now?", TextStyle.Body),
            Ui.Spacer(height: 4),
            Ui.Row(
                spacing: 32,
                Ui.Button("Exit", ButtonStyle.Danger.Half(), OnOkButton),
                Ui.Button("Stay", ButtonStyle.Primary.Half(), OnCancelButton)
            )
        );
}

/// <summary>Opens the exit dialogue on Escape, and closes it on the next.</summary>
public sealed class ExitPrompt : Component, IUpdate
{
    private readonly ExitModal _modal = new();

    public ExitPrompt() => Node.AddChild(Ui.FullScreenCanvas(SortingLayers.Overlay).Containing(_modal));

    public void Update()
    {
        if (!Keyboard.WasPressed(KeyCode.Escape) || App.Current.IsCovered)
            return;
        if (_modal.Node.Active)
            _modal.OnCancelButton();
        else
            _modal.Node.Active = true;
    }
}
